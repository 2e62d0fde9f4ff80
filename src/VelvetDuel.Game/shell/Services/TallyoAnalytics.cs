namespace VelvetDuel.Game.Shell;

/// <summary>Starts the analytics service, and passes events on once it is ready.</summary>
public sealed class TallyoAnalytics : Component
{
    public static bool isReady => Engine.Shared<Readiness>().Ready;

    public static void LogEvent(string name) => Send(name, null);

    public static void LogEvent(string name, string parameterName, string parameterValue) =>
        Send(name, (parameterName, parameterValue));

    protected override void Start()
    {
        // The answer may come on another thread, where no game is current.
        var (readiness, log) = (Engine.Shared<Readiness>(), Log);
        Engine.Platform.Analytics.CheckAndFixDependencies().ContinueWith(check =>
        {
            var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.Unavailable;
            if (status == DependencyStatus.Available) readiness.Ready = true;
            else log.Error($"Could not resolve all Tallyo dependencies: {status}");
        }, TaskContinuationOptions.ExecuteSynchronously);
    }

    private static void Send(string name, (string, string)? parameter)
    {
        if (isReady) Engine.Platform.Analytics.LogEvent(name, parameter);
    }

    private sealed class Readiness
    {
        public volatile bool Ready;
    }
}

namespace VelvetDuel.Game.Shell;

/// <summary>Stands in for an analytics service. It sends nothing.</summary>
public sealed class SilentAnalytics : IAnalytics
{
    public Task<DependencyStatus> CheckAndFixDependencies() => Task.FromResult(DependencyStatus.Available);

    public void LogEvent(string name, (string Name, string Value)? parameter) { }
}

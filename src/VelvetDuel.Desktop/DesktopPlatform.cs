/*
 * Bundles the services the engine runs on: DesktopGame.Run passes in an open save and speaker,
 * then gives the resulting Platform to VelvetDuelGame.Open.
 */
using VelvetDuel.Content;
using VelvetDuel.Game.Shell;

namespace VelvetDuel.Desktop;

/// <summary>The real world, as a game on a desktop is handed it.</summary>
public static class DesktopPlatform
{
    /// <summary>
    /// DoNotVerify yields the folder's path even before the folder exists; the default option would
    /// yield an empty string, leaving a path relative to the working directory.
    /// </summary>
    public static string SavePath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "VelvetDuel",
        "preferences.db");

    /// <summary>Whether debug lines are logged too.</summary>
    public static bool IsVerbose { get; } = Environment.GetEnvironmentVariable("VELVET_DUEL_LOG") == "debug";

    /// <summary>
    /// The caller still owns both arguments and must dispose them after the engine.
    /// </summary>
    public static Platform Create(Preferences preferences, IAudioOutput audio)
    {
        var log = new Log((level, line) =>
        {
            if (IsVerbose || level > LogLevel.Debug) Console.Error.WriteLine($"[{level}] {line}");
        });
        return new()
        {
            Resources = ContentLibrary.Shared,
            Preferences = preferences,
            Clock = TimeProvider.System,
            Random = new Random(),
            Audio = audio,
            Adverts = new HouseAdverts(),
            Analytics = new SilentAnalytics(),
            OpenLink = Browser.Open,
            Log = log,
        };
    }
}

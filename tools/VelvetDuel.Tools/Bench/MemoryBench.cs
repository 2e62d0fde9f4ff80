using System.Diagnostics;
using VelvetDuel.Desktop;

namespace VelvetDuel.Tools;

/// <summary>Plays twenty matches through all the themes, in long steps, and watches the process's memory.</summary>
internal static class MemoryBench
{
    private const int Matches = 20, Settled = 5;
    private const float StepSeconds = 0.1f;
    private const double Megabyte = 1 << 20;

    /// <summary>
    /// How long a player looks at the hub between matches: long enough for the game to hand back what the match used.
    /// </summary>
    private static readonly TimeSpan HubPause = TimeSpan.FromSeconds(2.5);

    public static void Run(GameWindow window, Setup setup)
    {
        using var game = new Playthrough(setup with { FramesPerSecond = 1 / StepSeconds });
        var loop = new FrameLoop(window, game.Engine);
        // Where the peak falls, as read after each step: the process's own peak may fall between two readings.
        var highest = new Dictionary<string, double>();
        game.Stepped += () =>
        {
            // Game time runs far ahead of the clock here; in play all that is drawn ahead of need would get done.
            for (loop.Draw(); !game.Engine.Sprites.IsIdle; loop.Draw()) Thread.Sleep(20);
            var screen = game.Engine.Screens.CurrentName;
            highest[screen] = Math.Max(highest.GetValueOrDefault(screen), Environment.WorkingSet / Megabyte);
        };

        game.WaitForScreen(ScreenName.Hub);
        var after = new List<double>();
        for (var match = 0; match < Matches; match++)
        {
            game.Tap("Store");
            game.Tap("Cash_600");
            game.Tap("CloseStore");
            game.PlayMatch(Theme.All[match % Theme.All.Count], () =>
            {
                game.DressForFree(match);
                game.QuickLipstick();
            });
            for (var pause = Stopwatch.StartNew(); pause.Elapsed < HubPause; Thread.Sleep(50)) game.Step();
            after.Add(Environment.WorkingSet);
        }

        using var self = Process.GetCurrentProcess();
        Bench.Report("peak_mb", self.PeakWorkingSet64 / Megabyte);
        foreach (var (screen, mb) in highest) Bench.Report($"highest_mb_on_{screen}", mb);
        Bench.Report("growth_percent", 100 * (Around(after, Matches - 1) / Around(after, Settled - 1) - 1));
    }

    /// <summary>
    /// The memory after a match, as the middle of it and its neighbours' readings: a single reading moves by a tenth
    /// with where the last collection happened to fall.
    /// </summary>
    private static double Around(List<double> after, int match) =>
        after[Math.Clamp(match - 1, 0, after.Count - 3)..][..3].Order().ElementAt(1);
}

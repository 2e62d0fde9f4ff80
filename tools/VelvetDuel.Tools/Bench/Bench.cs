using VelvetDuel.Desktop;
using VelvetDuel.Game;

namespace VelvetDuel.Tools;

internal static class Bench
{
    public static int Run()
    {
        using var window = new GameWindow(VelvetDuelGame.Title, new(540, 960)) { WaitsForDisplay = false };
        Console.WriteLine($"floor {Floor.MedianMilliseconds(window)}");
        using var game = new Playthrough(new());
        var meter = new FrameMeter(game, window);
        void M(string n, Action a) { var g = GC.CollectionCount(0); var pause = GC.GetTotalPauseDuration(); var s = meter.Measure(a); Console.WriteLine($"{n} n={s.Count} med {s.Percentile(50):0.0} p99 {s.Percentile(99):0.0} max {s.Percentile(100):0.0} bytes {s.Average(x => x.Bytes):0} gcs {GC.CollectionCount(0) - g} {(GC.GetTotalPauseDuration() - pause).TotalMilliseconds:0}ms rss {Environment.WorkingSet >> 20} heap {GC.GetTotalMemory(false) >> 20}"); }
        M("splash", () => game.WaitForScreen(ScreenName.Hub));
        M("hub", () => game.Wait(2));
        M("hub", () => game.Wait(2));
        M("store", () => { game.Tap("Store"); game.Wait(2); game.Tap("CloseStore"); });
        M("profile", () => { game.Tap("Profile"); game.Tap("EditAvatar"); game.Wait(2); game.Tap("CloseAvatars"); game.Tap("CloseProfile"); });
        M("roulette", () => game.StartMatch());
        M("versus", () => game.Wait(2.8f));
        foreach (var c in meter.Changes) Console.WriteLine(c);
        return 0;
    }
}

using VelvetDuel.Desktop;
using VelvetDuel.Game.Studio;

namespace VelvetDuel.Tools;

/// <summary>Plays one match and one board of tiles in real time, and compares each screen's frames with the floor.</summary>
internal static class FrameBench
{
    public static void Run(GameWindow window, Setup setup)
    {
        var floor = Floor.MedianMilliseconds(window);
        using var game = new Playthrough(setup);
        var meter = new FrameMeter(game, window, floor);
        var screens = new Dictionary<string, List<Sample>>();

        game.WaitForScreen(ScreenName.Hub);
        screens["hub"] = meter.Measure(() => game.Wait(4));
        var idle = meter.Measure(() => game.Wait(4));

        game.StartMatch(Theme.Prom);
        game.AwaitStudio();
        screens["studio"] = meter.Measure(() => Browse(game));

        game.DressForFree();
        game.EnterMakeup();
        var strokes = new List<Sample>();
        var resting = new List<Sample>();
        foreach (var kind in MakeupCategory.All.Where(kind => kind.Name != "Lense"))
        {
            game.ChooseMakeup(MakeupRoutes.FreeMakeup(kind));
            resting.AddRange(meter.Measure(() => game.Wait(0.5f)));
            strokes.AddRange(meter.Measure(() => Scribble(game)));
            game.DropTool();
        }
        screens["painting"] = strokes;
        // Said at once, so that a fault further on in the match does not lose it.
        Bench.Report("paint_ms", strokes.Percentile(50) - resting.Percentile(50));
        game.LeaveMakeup();

        game.Submit();
        game.AwaitContest();
        screens["contest"] = meter.Measure(game.FinishContest);
        screens["results"] = meter.Measure(() =>
        {
            game.WaitForScreen(ScreenName.Results);
            game.CollectRewards();
        });
        game.GoHome();

        game.OpenTileMatch();
        screens["tilematch"] = meter.Measure(() => game.PlayTilesGreedily());

        Bench.Report("floor_ms", floor);
        Bench.Report("frame_median_ratio", screens.Values.Max(frames => frames.Percentile(50)) / floor);
        Bench.Report("frame_p99_ratio", screens.Values.Max(frames => frames.Percentile(99)) / floor);
        // The single longest frame away from a screen change (see FrameMeter): one stall is a hitch the player sees.
        Bench.Report("longest_ratio", screens.Values.Max(frames => frames.Percentile(100)) / floor);
        // The same between the measured passages too: a press that opens a card, a show that starts.
        Bench.Report("longest_anywhere_ratio", meter.LongestAnywhere / floor);
        Bench.Report("screen_change_ratio", meter.Changes.Values.Max() / floor);
        Bench.Report("idle_bytes_per_frame", idle.Average(frame => frame.Bytes));
        foreach (var (name, frames) in screens)
        {
            Bench.Report($"{name}_median_ms", frames.Percentile(50));
            Bench.Report($"{name}_p99_ms", frames.Percentile(99));
            Bench.Report($"{name}_longest_ms", frames.Percentile(100));
        }
        foreach (var (name, longest) in meter.Changes) Bench.Report($"change_to_{name}_ms", longest);
    }

    private static void Scribble(Playthrough game) =>
        game.Stroke(40, [.. Enumerable.Range(0, 8).Select(turn => new Vector2(turn % 2 == 0 ? 410 : 590, 260 + turn * 17))]);

    /// <summary>Goes down three lists, trying on an item every third of a second or so.</summary>
    private static void Browse(Playthrough game)
    {
        foreach (var category in Category.SideGroups[0].Take(4).Skip(1))
        {
            game.OpenCategory(category);
            foreach (var item in category.ItemsIn(Theme.Prom).Where(item => !item.IsVideo).Take(14))
            {
                game.Tap(item.Name);
                game.Wait(0.3f);
            }
        }
    }
}

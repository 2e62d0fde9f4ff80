/*
 * Draws three spirals in each painting demonstration and photographs the result once. Walk opens a
 * new playthrough per layout, taps that layout's button before each stroke, and gives Loop a
 * starting point around the frame.
 */
using VelvetDuel.Game.Painting.Demos;

namespace VelvetDuel.Tools;

internal static class DemoTour
{
    /// <summary>For each demonstration, what is tapped before each of three strokes.</summary>
    private static readonly Dictionary<string, string[]> Taps = new()
    {
        ["panel"] = ["Rose", "Dot", "Rainbow"],
        ["panel2"] = ["Gold", "Cyan", "Eraser"],
        ["panel-ui"] = ["Spacing", "Heart", "Bow"],
        ["mask"] = ["Rose", "Cyan", "Gold"],
        ["scribble"] = ["Beach", "Prom", "Fairy"],
        ["mesh"] = ["Rose", "Cyan", "Gold"],
    };

    public static void Walk(Tour tour)
    {
        foreach (var name in PaintDemos.Layouts.Keys)
        {
            using var game = new Playthrough(new() { Screen = name, Layouts = PaintDemos.Layouts });
            for (var stroke = 0; stroke < 3; stroke++)
            {
                // A layout without an entry in Taps is still drawn on, just with no taps. An entry
                // needs three names, as the stroke number indexes it.
                if (Taps.TryGetValue(name, out var taps)) game.TapAt(Playthrough.PointOf(game.Find(taps[stroke])));
                // The starts are shifted by (-130, 70), (0, 0) and (130, -70), so the strokes lie
                // along a diagonal.
                Loop(game, Playthrough.PointOf(game.Find("Frame")) + new Vector2(stroke - 1, 1 - stroke) * new Vector2(130, 70));
            }
            tour.Shoot(game, name);
        }
    }

    private static void Loop(Playthrough game, Vector2 from)
    {
        game.Press(from);
        // The radius grows with the angle, from 0 to about 262 (6.9 * 38) at the last step, which
        // is a little over one full turn.
        for (var turn = 0f; turn < 7; turn += 0.15f) game.MoveTo(from + new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * turn * 38);
        game.Release();
    }
}

using SkiaSharp;

namespace VelvetDuel.Game.Tests;

/// <summary>Plays a screen of a test's own, and looks at its pixels.</summary>
internal static class OneScreen
{
    public static Playthrough Play(Func<ScreenObject> layout) =>
        new(new() { Screen = "Test", Layouts = new Dictionary<string, Func<ScreenObject>> { ["Test"] = layout } });

    /// <summary>The colour that the player sees at a screen point.</summary>
    public static SKColor ColourAt(this Playthrough game, Vector2 point)
    {
        using var bitmap = Bitmaps.Blank(1, 1);
        using var canvas = new SKCanvas(bitmap);
        game.Engine.Draw(canvas, SKRect.Create(-(int)point.X, -(int)point.Y, Stage.Width, Stage.Height), Patience.Endless);
        return bitmap.GetPixel(0, 0);
    }

    public static int Difference(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
}

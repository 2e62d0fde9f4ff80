/*
 * Times a fixed scene drawn straight through Skia and returns the median frame in milliseconds, by
 * which FrameBench divides its own figures. Pictures, font and paint are made once before the
 * loop, so each time covers only BeginFrame, the draw calls and EndFrame.
 */
using System.Diagnostics;
using SkiaSharp;
using VelvetDuel.Content;
using VelvetDuel.Desktop;

namespace VelvetDuel.Tools;

/// <summary>The yardstick: one backdrop, 50 sprites, 200 particles and 15 labels, drawn straight through Skia.</summary>
internal static class Floor
{
    private const int WarmUpFrames = 100, Frames = 600;

    public static double MedianMilliseconds(GameWindow window)
    {
        using SKImage backdrop = Picture("Scenes/Hub"), sprite = Picture("ChangeIcons/BoxUnSelect"), particle = Picture("Particles/Sparkle");
        using var font = new SKFont(Lettering.Typeface(FontFace.Bold), 20);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var times = new List<double>();
        for (var frame = 0; frame < WarmUpFrames + Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            var canvas = window.BeginFrame();
            canvas.DrawImage(backdrop, window.Viewport, Easel.Smooth);
            for (var i = 0; i < 50; i++) canvas.DrawImage(sprite, Spot(i, 100), Easel.Smooth);
            for (var i = 0; i < 200; i++) canvas.DrawImage(particle, Spot(i + 50, 20), Easel.Smooth);
            for (var i = 0; i < 15; i++) canvas.DrawText("Velvet Duel 1000", 40, 50 + i * 60, SKTextAlign.Left, font, paint);
            window.EndFrame();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);

            // Moves 0.7 to the right per frame and wraps: x stays below 440 and y below 860, so a
            // sprite of 100 fits within 540 × 960.
            SKRect Spot(int i, float size) => SKRect.Create((i * 97 + frame * 0.7f) % 440, i * 173 % 860, size, size);
        }
        // Leaves out the 100 warm-up frames; of the 600 others, sorted, Percentile takes index 599
        // * 50 / 100 = 299.
        return times[WarmUpFrames..].Percentile(50);
    }

    private static SKImage Picture(string path)
    {
        using var bitmap = ContentLibrary.Shared.FindSprite(path)!.Rasterise(0.5f);
        return SKImage.FromBitmap(bitmap);
    }
}

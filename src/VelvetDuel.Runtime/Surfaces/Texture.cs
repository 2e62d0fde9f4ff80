using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>A picture as pixels in memory, for materials to paint with: premultiplied RGBA, rows from the top.</summary>
public class Texture
{
    /// <summary>Samples are placed to a 32nd of a pixel, so rounding errors in a position cannot blur an exact copy.</summary>
    private const int Steps = 32;

    private readonly Lazy<uint[]>? source;

    /// <summary>
    /// A canvas's pixels come from, and go back to, the pool of the game that made it, since they may be first touched
    /// on any core. Made outside a game, it has none.
    /// </summary>
    private readonly PixelPool? pool;

    private uint[]? pixels;

    private protected Texture(int width, int height, Func<uint[]>? make = null)
    {
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
        if (make is not null) source = new(make);
        else pool = Engine.OnThisThread?.Pixels;
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Every pixel outside this rectangle is transparent.</summary>
    public virtual SKRectI Ink => Whole;

    internal SKRectI Whole => new(0, 0, Width, Height);

    /// <summary>Made on first use, once, even when several cores ask at the same time.</summary>
    internal uint[] Pixels => pixels ?? MakePixels();

    /// <summary>One pixel, counted from the top left, with its colour not multiplied by its alpha.</summary>
    public SKColor this[int x, int y]
    {
        get
        {
            var pixel = Rgba.Unpack(Pixels[y * Width + x]);
            if (pixel.W == 0) return SKColors.Empty;
            return (SKColor)new SKColorF(pixel.X / pixel.W, pixel.Y / pixel.W, pixel.Z / pixel.W, pixel.W);
        }
    }

    /// <summary>A sprite's whole sheet, at <paramref name="scale"/> pixels per art unit.</summary>
    public static Texture Of(Sprite sprite, float scale = 1) => Of(sprite, SKRect.Create(sprite.Size.X, sprite.Size.Y), scale);

    /// <summary>One area of a sprite's sheet. It costs nothing until its pixels are first needed.</summary>
    public static Texture Of(Sprite sprite, SKRect area, float scale) =>
        new((int)MathF.Round(area.Width * scale), (int)MathF.Round(area.Height * scale), () =>
        {
            using var bitmap = sprite.Rasterise(area, scale);
            return MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
        });

    /// <summary>A rectangle of one colour.</summary>
    public static Texture Plain(int width, int height, SKColor colour = default) =>
        new(width, height, () => [.. Enumerable.Repeat(Rgba.Pack(Rgba.Premultiplied(colour)), Math.Max(1, width * height))]);

    /// <summary>
    /// Makes the pixels ahead of their first use, so that the first stroke need not wait for them: a picture's on a
    /// worker thread, and a blank canvas's at once, since it costs little more than taking them from the pool.
    /// </summary>
    public void Prepare()
    {
        if (source is null) _ = Pixels;
        else if (!source.IsValueCreated) Task.Run(() => source.Value);
    }

    /// <summary>The area that changed since the reader last asked; <paramref name="seen"/> is the reader's bookmark.</summary>
    internal virtual SKRectI TakeChanges(ref long seen) => SKRectI.Empty;

    /// <summary>The smoothed colour at a place that runs from (0, 0) at the top left to (1, 1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal Vector4 Sample(Vector2 at)
    {
        var all = Pixels;
        var x = Math.Clamp((int)((at.X * Width - 0.5f) * Steps + 0.5f), 0, (Width - 1) * Steps);
        var y = Math.Clamp((int)((at.Y * Height - 0.5f) * Steps + 0.5f), 0, (Height - 1) * Steps);
        var (index, across, down) = (y / Steps * Width + x / Steps, x % Steps, y % Steps);
        if (across == 0 && down == 0) return Rgba.Unpack(all[index]);

        var (right, below) = (across == 0 ? 0 : 1, down == 0 ? index : index + Width);
        return Vector4.Lerp(
            Vector4.Lerp(Rgba.Unpack(all[index]), Rgba.Unpack(all[index + right]), (float)across / Steps),
            Vector4.Lerp(Rgba.Unpack(all[below]), Rgba.Unpack(all[below + right]), (float)across / Steps),
            (float)down / Steps);
    }

    private uint[] MakePixels()
    {
        var made = source?.Value ?? PixelPool.Take(pool, Width * Height);
        if (Interlocked.CompareExchange(ref pixels, made, null) is not { } first) return made;
        if (source is null) pool?.Give(made);
        return first;
    }

    /// <summary>A canvas's old pixels go back to the pool; it takes new ones when it is next painted or read.</summary>
    private protected void Reallocate(int width, int height)
    {
        if (source is null && pixels is { } old) pool?.Give(old);
        (Width, Height, pixels) = (Math.Max(1, width), Math.Max(1, height), null);
    }
}

using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>What visuals draw with: the frame's canvas, and paints that are reused so that a frame allocates nothing.</summary>
public sealed class Easel(SpriteCache sprites) : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const int MostTints = 256;

    private readonly SKPaint paint = new();
    private readonly SKRoundRect roundRect = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private SKColor tint = SKColors.White;

    public SKCanvas Canvas { get; internal set; } = null!;

    public SpriteCache Sprites { get; } = sprites;

    /// <summary>Where the canvas's top left corner lies in the window.</summary>
    internal Vector2 Origin { get; set; }

    public void Place(Matrix3x2 toPixels)
    {
        Canvas.SetMatrix((Origin == Vector2.Zero ? toPixels : toPixels * Matrix3x2.CreateTranslation(-Origin)).ToSkia());
        // Upright edges are cheaper, and meet without a seam, when they are not smoothed.
        paint.IsAntialias = toPixels.M12 != 0;
    }

    public void Clip(SKRect rect, float cornerRadius = 0, bool keepInside = true)
    {
        roundRect.SetRect(rect, cornerRadius, cornerRadius);
        Canvas.ClipRoundRect(roundRect, keepInside ? SKClipOperation.Intersect : SKClipOperation.Difference, cornerRadius > 0);
    }

    /// <summary>A paint that multiplies a bitmap by a colour. It is good until the next paint is asked for.</summary>
    public SKPaint Tinting(SKColor colour, float alpha)
    {
        if (colour != tint) paint.ColorFilter = colour == SKColors.White ? null : Filter(colour);
        tint = colour;
        paint.Color = SKColors.White.WithAlpha((byte)(alpha * 255 + 0.5f));
        return paint;
    }

    /// <summary>A paint of one flat colour. It is good until the next paint is asked for.</summary>
    public SKPaint Flat(SKColor colour, float alpha)
    {
        Tinting(SKColors.White, alpha).Color = colour.WithAlpha(paint.Color.Alpha);
        return paint;
    }

    public void Dispose()
    {
        paint.Dispose();
        roundRect.Dispose();
        ForgetTints();
    }

    private SKColorFilter Filter(SKColor colour)
    {
        if (tints.TryGetValue(colour, out var known)) return known;
        if (tints.Count >= MostTints) ForgetTints();
        return tints[colour] = SKColorFilter.CreateBlendMode(colour, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values) filter.Dispose();
        tints.Clear();
    }
}

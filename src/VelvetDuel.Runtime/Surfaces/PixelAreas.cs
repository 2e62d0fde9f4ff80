using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>Arithmetic on areas of pixels, in which a rectangle without width or height is nowhere.</summary>
internal static class PixelAreas
{
    public static bool IsNowhere(this SKRectI area) => area.Width <= 0 || area.Height <= 0;

    public static SKRectI Including(this SKRectI area, SKRectI other) =>
        area.IsNowhere() ? other : other.IsNowhere() ? area : SKRectI.Union(area, other);

    /// <summary>The pixels of <paramref name="limit"/> that a rectangle touches.</summary>
    public static SKRectI Within(this SKRect rect, SKRectI limit) => SKRectI.Intersect(limit,
        new((int)MathF.Floor(rect.Left), (int)MathF.Floor(rect.Top),
            (int)MathF.Ceiling(rect.Right), (int)MathF.Ceiling(rect.Bottom)));

    /// <summary>
    /// The pixels that an area of a texture can affect when the texture is stretched over <paramref name="frame"/>.
    /// </summary>
    public static SKRectI Stretched(this Texture texture, SKRectI area, SKRect frame, SKRectI limit)
    {
        if (area.IsNowhere()) return SKRectI.Empty;
        var toFrame = Matrix3x2.CreateScale(new Vector2(frame.Width, frame.Height) / texture.Size)
            * Matrix3x2.CreateTranslation(frame.Left, frame.Top);
        // Smoothing spreads a pixel over its neighbours.
        return toFrame.Map(SKRect.Inflate(area, 1, 1)).Within(limit);
    }
}

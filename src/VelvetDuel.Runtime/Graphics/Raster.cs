using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>A bitmap of one area of a sprite's sheet, at <see cref="Scale"/> pixels per art unit.</summary>
public sealed class Raster(SKImage image, SKRect area, float scale)
{
    public SKImage Image { get; } = image;

    public SKRect Area { get; } = area;

    public float Scale { get; } = scale;

    /// <summary>Nothing shows through any of it.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>A frame has drawn it, as opposed to its being made ahead of need and kept for later.</summary>
    internal bool Shown { get; set; }

    internal long LastWanted { get; set; }
}

/// <summary>A wish for a bitmap of a sprite.</summary>
/// <param name="Scale">Window pixels per art unit.</param>
/// <param name="InView">The area of the sheet that the window shows.</param>
/// <param name="Steady">The size is not changing, so a bitmap that fits exactly is worth making.</param>
/// <param name="MayBeLate">The frame need not wait for it.</param>
public readonly record struct RasterWish(float Scale, SKRect InView, bool Steady = true, bool MayBeLate = false);

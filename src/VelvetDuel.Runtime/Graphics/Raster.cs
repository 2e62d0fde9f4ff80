using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>A bitmap of one area of a sprite's sheet, at <see cref="Scale"/> pixels per art unit.</summary>
public sealed class Raster(SKImage image, SKRect area, float scale)
{
    public const int BandRows = 64;

    public SKImage Image { get; private set; } = image;

    public SKRect Area { get; } = area;

    public float Scale { get; } = scale;

    /// <summary>The longest run of its rows through which nothing shows, as first row and row after the last.</summary>
    public (int Top, int Bottom) SolidRows { get; init; }

    /// <summary>
    /// For a large picture with gaps, the columns that have ink in each band of <see cref="BandRows"/> rows, so that
    /// the gaps need not be drawn.
    /// </summary>
    public (int Left, int Right)[]? InkBands { get; init; }

    /// <summary>The area of the sheet that a rectangle of the bitmap's pixels shows.</summary>
    public SKRect ToSheet(SKRect pixels)
    {
        var (across, down) = (Area.Width / Image.Width, Area.Height / Image.Height);
        return new(Area.Left + pixels.Left * across, Area.Top + pixels.Top * down, Area.Left + pixels.Right * across, Area.Top + pixels.Bottom * down);
    }

    /// <summary>Nothing shows through any of it.</summary>
    public bool IsOpaque => SolidRows.Bottom - SolidRows.Top == Image.Height;

    /// <summary>A frame has drawn it, as opposed to its being made ahead of need and kept for later.</summary>
    internal bool Shown { get; set; }

    internal long LastWanted { get; set; }

    /// <summary>Leaves the bitmap for a texture, once it is drawn on a driver's context (see <see cref="Bitmaps.MovedTo"/>).</summary>
    internal void MoveTo(GRContext gpu) => Image = Image.MovedTo(gpu);
}

/// <summary>A wish for a bitmap of a sprite.</summary>
/// <param name="Scale">Window pixels per art unit.</param>
/// <param name="InView">The area of the sheet that the window shows.</param>
/// <param name="Steady">The size is not changing, so a bitmap that fits exactly is worth making.</param>
/// <param name="MayBeLate">The frame need not wait for it.</param>
public readonly record struct RasterWish(float Scale, SKRect InView, bool Steady = true, bool MayBeLate = false);

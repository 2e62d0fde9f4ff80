using SkiaSharp;

namespace VelvetDuel.Runtime;

public enum FillFrom { Left, Bottom }

/// <summary>Shows a sprite in its object's rectangle, in the world or on a canvas. A sliced sprite keeps its borders.</summary>
public sealed class Image(Sprite? sprite = null) : Visual
{
    private float lastScale;
    private RasterWish wish;
    private Sprite? drawn;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The share of the rectangle that is drawn.</summary>
    public float Fill { get; set; } = 1;

    public FillFrom FillFrom { get; init; }

    public bool FlipX { get; set; }

    /// <summary>Fits the sprite into the rectangle in its own proportions, instead of stretching it.</summary>
    public bool KeepAspect { get; init; }

    /// <summary>Where the middle of the picture lies from its object's origin, y up.</summary>
    public Vector2 Offset { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>For pictures that are slow to draw: until a new sprite's bitmap is ready the old one stays, and no frame waits.</summary>
    public bool MayBeLate { get; set; }

    /// <summary>Drawn in the sprite's stead for a while: a button's pressed or disabled look.</summary>
    internal Sprite? Substitute { get; set; }

    protected internal override SKRect? Bounds => Shown is { } shown ? Frame(shown) : SKRect.Empty;

    internal override IEnumerable<Sprite?> Pictures => [Sprite, Substitute, drawn];

    private Sprite? Shown => Substitute ?? Sprite;

    /// <summary>The world position of a point of the sprite's sheet.</summary>
    public Vector2 SheetToWorld(Vector2 point) =>
        Owner.ToWorld(Vector2.Transform(point, SheetToLocal(Sprite!)) * new Vector2(1, -1));

    internal override Component CopyLook() => WithLookOf(new Image(Sprite)
    {
        Fill = Fill,
        FillFrom = FillFrom,
        FlipX = FlipX,
        KeepAspect = KeepAspect,
        Offset = Offset,
        CornerRadius = CornerRadius,
    });

    protected internal override void Want(SpriteCache sprites, in Placement placement)
    {
        if (Shown is not { } shown) return;
        var sheetToPixels = (shown.Slice == default ? SheetToLocal(shown) : Matrix3x2.CreateScale(BorderScale(shown))) * placement.ToPixels;
        var scale = (placement with { ToPixels = sheetToPixels }).PixelsPerUnit;
        if (!Matrix3x2.Invert(sheetToPixels, out var pixelsToSheet)) return;

        var steady = lastScale == 0 || MathF.Abs(scale / lastScale - 1) < 0.002f;
        wish = new(scale, pixelsToSheet.Map(placement.Viewport), steady, MayBeLate);
        lastScale = scale;
        sprites.Want(shown, wish);
    }

    protected internal override SKRect Hides(SpriteCache sprites, in Placement placement)
    {
        if (wish.Scale == 0 || Shown is not { } shown || Fill < 1 || CornerRadius > 0 || Color.Alpha < 255
            || placement.ToPixels.M12 != 0 || placement.ToPixels.M21 != 0 || sprites.Find(shown, wish) is not { } raster)
            return SKRect.Empty;
        if (raster.IsOpaque && raster.Area.Size == new SKSize(shown.Size.X, shown.Size.Y)) return placement.ToPixels.Map(Frame(shown));
        if (shown.Slice != default || raster.SolidRows.Bottom - raster.SolidRows.Top < 3) return SKRect.Empty;

        // A row next to a gap is smoothed into it, which may let the background through.
        var (area, rows, (top, bottom)) = (raster.Area, raster.Image.Height, raster.SolidRows);
        var solid = area with
        {
            Top = area.Top + area.Height * (top > 0 ? top + 1 : 0) / rows,
            Bottom = area.Top + area.Height * (bottom < rows ? bottom - 1 : rows) / rows,
        };
        return (SheetToLocal(shown) * placement.ToPixels).Map(solid);
    }

    protected internal override Appearance? Appearance(SpriteCache sprites, in Placement placement)
    {
        if (Chosen(sprites) is not ({ } shown, { } raster)) return Runtime.Appearance.Blank;

        var shape = new Vector4(Fill, Offset.X, Offset.Y, CornerRadius);
        if (shown.Slice != default) return new(raster, shape, FlipX, placement.ToPixels.Map(Frame(shown)));
        var inked = raster.InkBands is { } bands && placement.ToPixels.M12 == 0 ? Inked(raster, bands) : raster.Area;
        // Smoothing reaches a pixel beyond the ink.
        return new(raster, shape, FlipX, SKRect.Inflate((SheetToLocal(shown) * placement.ToPixels).Map(inked), 1, 1));
    }

    protected internal override void Draw(Easel easel, in Placement placement)
    {
        if (Chosen(easel.Sprites) is not ({ } shown, { } raster)) return;
        drawn = shown;

        var frame = Frame(shown);
        var filled = FillFrom == FillFrom.Left
            ? frame with { Right = frame.Left + frame.Width * Math.Min(1, Fill) }
            : frame with { Top = frame.Bottom - frame.Height * Math.Min(1, Fill) };
        if (Fill < 1 || CornerRadius > 0) easel.Clip(filled, CornerRadius);

        var paint = easel.Tinting(Color, placement.Alpha);
        if (shown.Slice == default)
        {
            easel.Place(SheetToLocal(shown) * placement.ToPixels);
            // Filtering is a third of the cost of a backdrop, and does nothing for one that is shown pixel for pixel.
            var exact = raster.IsOpaque && raster.Scale == wish.Scale && placement.ToPixels.M12 == 0;
            if (raster.InkBands is { } bands && !paint.IsAntialias) DrawBands(easel.Canvas, raster, bands, paint);
            else easel.Canvas.DrawImage(raster.Image, raster.Area, exact ? SKSamplingOptions.Default : Easel.Smooth, paint);
            return;
        }

        // A partly filled bar keeps its rounded end as soon as there is room for it.
        var (slice, border) = (shown.Slice, BorderScale(shown));
        filled.Right = Math.Max(filled.Right, frame.Left + (slice.Left + slice.Right) * border);
        filled.Top = Math.Min(filled.Top, frame.Bottom - (slice.Top + slice.Bottom) * border);
        var pixel = border / raster.Scale;
        easel.Place(Matrix3x2.CreateScale(pixel) * placement.ToPixels);
        easel.Canvas.DrawImageNinePatch(
            raster.Image, Middle(raster, slice), Matrix3x2.CreateScale(1 / pixel).Map(filled), SKFilterMode.Linear, paint);
    }

    private static SKRectI Middle(Raster raster, Insets slice)
    {
        var (width, height) = (raster.Image.Width, raster.Image.Height);
        var left = Math.Min((int)(slice.Left * raster.Scale), width - 1);
        var top = Math.Min((int)(slice.Top * raster.Scale), height - 1);
        return new(left, top,
            Math.Max(left + 1, width - (int)(slice.Right * raster.Scale)),
            Math.Max(top + 1, height - (int)(slice.Bottom * raster.Scale)));
    }

    /// <summary>
    /// Draws only the inked columns of each band. The bands meet without a seam, since upright edges are not smoothed
    /// and smoothing reads across them.
    /// </summary>
    private static void DrawBands(SKCanvas canvas, Raster raster, (int Left, int Right)[] bands, SKPaint paint)
    {
        var image = raster.Image;
        for (var band = 0; band < bands.Length; band++)
        {
            var (left, right) = bands[band];
            if (right <= left) continue;
            var source = new SKRect(left, band * Raster.BandRows, right, Math.Min(image.Height, (band + 1) * Raster.BandRows));
            canvas.DrawImage(image, source, raster.ToSheet(source), Easel.Smooth, paint);
        }
    }

    /// <summary>
    /// The sprite and bitmap to draw: the sprite's own, or while that is not ready, the one drawn before. None while
    /// there is nothing to show.
    /// </summary>
    private (Sprite Shown, Raster Raster)? Chosen(SpriteCache sprites)
    {
        if (Fill <= 0 || wish.Scale == 0 || Shown is not { } shown) return null;
        if (sprites.Find(shown, wish) is { } raster) return (shown, raster);
        return drawn is not null && sprites.Find(drawn, wish) is { } old ? (drawn, old) : null;
    }

    /// <summary>The part of the sheet that the inked columns of the bands cover.</summary>
    private static SKRect Inked(Raster raster, (int Left, int Right)[] bands)
    {
        var (left, right, top, bottom) = (int.MaxValue, int.MinValue, -1, -1);
        for (var band = 0; band < bands.Length; band++)
        {
            if (bands[band].Right <= bands[band].Left) continue;
            (left, right) = (Math.Min(left, bands[band].Left), Math.Max(right, bands[band].Right));
            (top, bottom) = (top < 0 ? band : top, band + 1);
        }
        if (top < 0) return SKRect.Empty;
        return raster.ToSheet(new(left, top * Raster.BandRows, right, Math.Min(raster.Image.Height, bottom * Raster.BandRows)));
    }

    /// <summary>Borders keep their size, unless the rectangle is too small for them.</summary>
    private float BorderScale(Sprite shown) => Math.Min(1, Math.Min(
        Owner.Size.X / (shown.Slice.Left + shown.Slice.Right),
        Owner.Size.Y / (shown.Slice.Top + shown.Slice.Bottom)));

    private SKRect Frame(Sprite shown)
    {
        var size = Owner.Size;
        if (KeepAspect) size = shown.Size * Math.Min(size.X / shown.Size.X, size.Y / shown.Size.Y);
        var frame = size.Centred();
        frame.Offset(Offset.X, -Offset.Y);
        return frame;
    }

    private Matrix3x2 SheetToLocal(Sprite shown)
    {
        var frame = Frame(shown);
        var scale = new Vector2(frame.Width, frame.Height) / shown.Size;
        return FlipX ? new(-scale.X, 0, 0, scale.Y, frame.Right, frame.Top) : new(scale.X, 0, 0, scale.Y, frame.Left, frame.Top);
    }
}

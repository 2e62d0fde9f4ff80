using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>All that has been drawn of one sprite. Only <see cref="Work"/> runs on a worker thread.</summary>
internal sealed class SpriteEntry(Sprite sprite)
{
    private const float SurveyPixels = 320;
    private const int MostInkPoints = 300;

    // Small bitmaps are drawn a little finer than they are shown, which keeps them crisp between whole pixels. A fifth
    // is enough: a studio holds hundreds of icons, and each tenth more costs it several megabytes.
    private const float SmallPixels = 120_000;
    private const float Finer = 1.2f;

    /// <summary>Below this, leaving out the gaps in a picture saves less than it costs to draw it in bands.</summary>
    private const int LargePixels = 160 * 160;

    private readonly SKRect sheet = SKRect.Create(sprite.Size.X, sprite.Size.Y);
    private SKRect ink;

    public List<Raster> Rasters { get; } = [];

    /// <summary>Points of the sheet that have ink on them; none until the sprite has been looked at.</summary>
    public Vector2[]? InkPoints { get; private set; }

    /// <summary>The last screen, by count, that has a use for this sprite.</summary>
    public int Screen { get; set; }

    /// <summary>The screens that it was drawn ahead for, by name, before the next one came.</summary>
    public HashSet<string>? AheadFor { get; set; }

    /// <summary>The work that has been asked for and not yet collected.</summary>
    public SpriteJob? Job { get; set; }

    public bool IsBroken { get; set; }

    /// <summary>The bitmap that serves a wish best, and whether it is good enough to stop at.</summary>
    public (Raster? Raster, bool Good) Best(in RasterWish wish, float viewportPixels)
    {
        if (Rasters.Count == 0) return default;

        var (area, scale) = Plan(wish, viewportPixels);
        Raster? best = null;
        var bestMiss = float.MaxValue;
        foreach (var raster in Rasters)
        {
            // Too coarse looks worse than too fine, and a missing part worst of all.
            var octaves = MathF.Log2(raster.Scale / scale);
            var miss = (octaves < 0 ? -2 * octaves : octaves) + (area.IsEmpty || raster.Area.Contains(area) ? 0 : 100);
            if (miss < bestMiss) (best, bestMiss) = (raster, miss);
        }
        return (best, wish.Steady ? bestMiss < 0.25f : bestMiss < 100 && (best!.Scale > scale * 0.6f || area != ink));
    }

    public Raster Work(RasterWish wanted, float viewportPixels)
    {
        // A drawing can weigh more than its bitmap, and is quick to read again if another size is wanted.
        using var drawing = sprite.Record();
        if (InkPoints is null) Survey(drawing);

        // What is growing will soon be larger.
        var (area, scale) = Plan(wanted with { Scale = wanted.Scale * (wanted.Steady ? 1 : 1.5f) }, viewportPixels);
        if (area != ink) area = SKRect.Intersect(ink, SKRect.Inflate(wanted.InView, wanted.InView.Width / 16, wanted.InView.Width / 16));
        if (area.IsEmpty) area = SKRect.Create(1, 1);

        using var bitmap = drawing.Rasterise(area, scale);
        bitmap.SetImmutable();
        var solid = bitmap.SolidRows();
        var isLarge = bitmap.Width * bitmap.Height >= LargePixels && solid.Bottom - solid.Top < bitmap.Height;
        return new Raster(SKImage.FromBitmap(bitmap), area, scale)
        {
            SolidRows = solid,
            InkBands = isLarge ? bitmap.InkBands(Raster.BandRows) : null,
            // A size in passing, as in a zoom, is freed as soon as a later one takes over, whether or not it was in
            // time to be drawn: unlike a picture made ahead, it will not be wanted again.
            Shown = !wanted.Steady,
        };
    }

    /// <summary>
    /// Frees the sizes that the sprite passed through on its way to the present one: one that has been shown, as soon
    /// as another has taken over from it, as in a zoom; one made ahead of need, once it has gone unused for a while. A
    /// close-up is no substitute for the whole picture, which will be needed the moment the view draws back.
    /// </summary>
    public void FreeSpareSizes(int unusedForFrames, int shownUnusedForFrames)
    {
        if (Rasters.Count < 2) return;
        var (newest, newestWhole) = (0L, 0L);
        foreach (var raster in Rasters)
        {
            newest = Math.Max(newest, raster.LastWanted);
            if (raster.Area == ink) newestWhole = Math.Max(newestWhole, raster.LastWanted);
        }
        // A loop and not a predicate: this runs every frame, and must leave no garbage.
        for (var i = Rasters.Count - 1; i >= 0; i--)
        {
            var raster = Rasters[i];
            var unused = raster.Shown ? shownUnusedForFrames : unusedForFrames;
            if (raster.LastWanted <= (raster.Area == ink ? newestWhole : newest) - unused) FreeAt(i);
        }
    }

    /// <summary>Frees every bitmap that no frame since <paramref name="frame"/> has wanted.</summary>
    public void FreeUnusedSince(long frame)
    {
        for (var i = Rasters.Count - 1; i >= 0; i--)
            if (Rasters[i].LastWanted < frame) FreeAt(i);
    }

    private void FreeAt(int index)
    {
        Rasters[index].Image.Dispose();
        Rasters.RemoveAt(index);
    }

    /// <summary>Empty margins are left out; so is whatever a zoomed picture has far outside the window.</summary>
    private (SKRect Area, float Scale) Plan(in RasterWish wish, float viewportPixels)
    {
        var pixels = ink.Width * ink.Height * wish.Scale * wish.Scale;
        var area = pixels > 1.5f * viewportPixels && sprite.Slice == default ? SKRect.Intersect(ink, wish.InView) : ink;
        return (area, pixels < SmallPixels ? wish.Scale * Finer : wish.Scale);
    }

    private void Survey(SKPicture recorded)
    {
        var scale = Math.Min(0.5f, SurveyPixels / Math.Max(sheet.Width, sheet.Height));
        using var sketch = recorded.Rasterise(sheet, scale);
        var inked = sketch.InkBounds();
        var unit = new Vector2(sheet.Width / sketch.Width, sheet.Height / sketch.Height);
        ink = sprite.Slice != default
            ? sheet
            : SKRect.Intersect(sheet, Matrix3x2.CreateScale(unit).Map(SKRect.Inflate(inked, 2, 2)));

        var points = new List<Vector2>();
        var pixels = sketch.GetPixelSpan();
        var stride = Math.Max(1, (int)MathF.Sqrt((float)inked.Width * inked.Height / MostInkPoints));
        for (var y = inked.Top; y < inked.Bottom; y += stride)
            for (var x = inked.Left; x < inked.Right; x += stride)
                if (pixels[(y * sketch.Width + x) * 4 + 3] > 64) points.Add(new Vector2(x + 0.5f, y + 0.5f) * unit);
        InkPoints = [.. points];
    }
}

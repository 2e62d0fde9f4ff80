using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>
/// Shares the rows of a big area of pixels out among the cores, in bands. Only for work in which no row reads what
/// another row writes.
/// </summary>
internal static class Bands
{
    /// <summary>Below this many pixels or rows a band costs more to hand out than it saves.</summary>
    private const int LeastPixels = 8192, LeastRows = 8;

    /// <summary>
    /// Does <paramref name="work"/> on bands of rows from top to bottom, and returns all that the bands say they
    /// changed.
    /// </summary>
    public static SKRectI Run(SKRectI area, Func<int, int, SKRectI> work)
    {
        if (area.IsNowhere()) return SKRectI.Empty;
        var count = Math.Clamp(Math.Min(area.Height / LeastRows, area.Width * area.Height / LeastPixels), 1, Environment.ProcessorCount);
        if (count == 1) return work(area.Top, area.Bottom);

        var changed = new SKRectI[count];
        Parallel.For(0, count, band => changed[band] = work(Row(band), Row(band + 1)));
        return changed.Aggregate(SKRectI.Empty, (all, one) => all.Including(one));

        int Row(int band) => area.Top + band * area.Height / count;
    }
}

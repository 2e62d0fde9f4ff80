using System.Runtime.InteropServices;
using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>
/// Bitmaps of runs of visuals, next to one another in the drawing order, that look as they did last frame. A make-up
/// close-up stacks a dozen layers of the figure and a panel of buttons that stay put while a brush moves; on a software
/// driver every layer costs its pixels again, and a bitmap of them costs them once.
/// </summary>
internal sealed class KeptRuns : IDisposable
{
    /// <summary>
    /// A bitmap is kept where its visuals together cost this many times its pixels to draw, which showing it costs once.
    /// </summary>
    private const float LeastLayers = 1.25f;

    /// <summary>
    /// A visual costs at least this many pixels' worth to draw, however few it colours: a software driver spends about
    /// as much on setting up a small picture or a line of text as on filling this many pixels.
    /// </summary>
    private const int LeastCost = 10_000;

    /// <summary>All bitmaps together hold at most this many windows' worth of pixels.</summary>
    private const float MostWindows = 3;

    private readonly Dictionary<Visual, Run> runs = [];
    private readonly List<Visual> gone = [];

    // Runs come and go with whatever moves between them; theirs are reused, so that a frame allocates nothing.
    private readonly Stack<Run> spare = [];
    private long pixels;

    /// <summary>Counts the frames drawn.</summary>
    public long Frame { get; private set; }

    public void BeginFrame() => Frame++;

    /// <summary>
    /// The bitmap of a run of visuals that each look as they did last frame, where one is worth keeping. It is yet to be
    /// drawn when the run is new. Bitmaps are found by their first visual.
    /// </summary>
    public Run? Find(ReadOnlySpan<Visual> visuals, SKRect viewport)
    {
        ref var run = ref CollectionsMarshal.GetValueRefOrAddDefault(runs, visuals[0], out _);
        run ??= spare.TryPop(out var old) ? old : new();
        // Each of these visuals looks as it did last frame, so the same ones as last frame make the same picture.
        var same = run.Seen == Frame - 1 && run.Holds(visuals);
        run.Seen = Frame;
        if (same) return run.IsDrawn ? run : null;
        pixels -= run.Forget();
        run.Remember(visuals);

        var (area, layers) = (SKRect.Empty, 0f);
        foreach (var visual in visuals)
        {
            var seen = visual.LastDrawn.Look.Seen;
            if (seen.Width <= 0 || seen.Height <= 0) continue;
            area = layers == 0 ? seen : SKRect.Union(area, seen);
            layers += Math.Max(LeastCost, seen.Width * seen.Height);
        }
        var whole = SKRectI.Intersect(SKRectI.Ceiling(area, outwards: true), SKRectI.Floor(viewport, inwards: true));
        var size = (long)whole.Width * whole.Height;
        if (size == 0 || layers < LeastLayers * size || pixels + size > MostWindows * viewport.Width * viewport.Height) return null;
        pixels += size;
        run.Area = whole;
        return run;
    }

    /// <summary>Lets go of the bitmaps of runs that were not drawn this frame.</summary>
    public void EndFrame()
    {
        foreach (var (first, run) in runs)
            if (run.Seen != Frame) gone.Add(first);
        foreach (var first in gone)
        {
            pixels -= runs[first].Forget();
            runs.Remove(first, out var run);
            spare.Push(run!);
        }
        gone.Clear();
    }

    public void Dispose()
    {
        foreach (var run in runs.Values) run.Forget();
        runs.Clear();
        pixels = 0;
    }

    /// <summary>One visual of a run, as it is drawn this frame.</summary>
    /// <param name="Seen">The window pixels where it shows.</param>
    internal readonly record struct Look(Visual Visual, Placement Placement, SKColor Tint, Vector2 Size, SKRect? Clip, SKRect Open, Appearance Appearance)
    {
        public SKRect Seen => SKRect.Intersect(SKRect.Intersect(Appearance.Reach, Open), Clip ?? Open);
    }

    internal sealed class Run
    {
        private readonly List<Visual> visuals = [];
        private SKSurface? surface;

        public long Seen { get; set; }

        public SKRectI Area { get; set; }

        public SKImage? Picture { get; private set; }

        public bool IsDrawn => Picture is not null;

        /// <summary>A canvas to draw the run on, in window pixels.</summary>
        public SKCanvas Begin(SKCanvas window)
        {
            var info = new SKImageInfo(Area.Width, Area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = window.Context is { } gpu ? SKSurface.Create(gpu, false, info) : null;
            surface ??= SKSurface.Create(info);
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.Translate(-Area.Left, -Area.Top);
            return surface.Canvas;
        }

        public void End()
        {
            Picture = surface!.Snapshot();
            surface.Dispose();
            surface = null;
        }

        public bool Holds(ReadOnlySpan<Visual> now) => CollectionsMarshal.AsSpan(visuals).SequenceEqual(now);

        public void Remember(ReadOnlySpan<Visual> now)
        {
            visuals.Clear();
            foreach (var visual in now) visuals.Add(visual);
        }

        /// <summary>Lets go of the bitmap and the visuals, and returns how many pixels it held.</summary>
        public long Forget()
        {
            visuals.Clear();
            var held = Area.Width * (long)Area.Height;
            Picture?.Dispose();
            Picture = null;
            Area = SKRectI.Empty;
            return held;
        }
    }
}

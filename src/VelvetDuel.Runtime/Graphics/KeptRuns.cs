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
    /// A bitmap is kept where its visuals together colour this many times its pixels, which showing it costs once.
    /// </summary>
    private const float LeastLayers = 1.25f;

    /// <summary>All bitmaps together hold at most this many windows' worth of pixels.</summary>
    private const float MostWindows = 3;

    private readonly Dictionary<Visual, Run> runs = [];
    private readonly List<Visual> gone = [];
    private long frame;
    private long pixels;

    public void BeginFrame() => frame++;

    /// <summary>
    /// The bitmap of a run whose first visual is <paramref name="first"/>, where one is worth keeping; it is
    /// <see cref="Run.IsDrawn"/> once its visuals have looked the same for two frames.
    /// </summary>
    public Run? Find(Visual first, ReadOnlySpan<Look> looks, SKRect viewport)
    {
        ref var run = ref CollectionsMarshal.GetValueRefOrAddDefault(runs, first, out _);
        run ??= new();
        run.Seen = frame;
        if (!run.Matches(looks))
        {
            pixels -= run.Forget();
            run.Remember(looks);
            return null;
        }
        if (run.IsDrawn) return run;

        var (area, layers) = (SKRect.Empty, 0f);
        foreach (ref readonly var look in looks)
        {
            var seen = look.Seen;
            if (seen.Width <= 0 || seen.Height <= 0) continue;
            area = layers == 0 ? seen : SKRect.Union(area, seen);
            layers += seen.Width * seen.Height;
        }
        var whole = SKRectI.Intersect(SKRectI.Ceiling(SKRect.Intersect(area, viewport)), SKRectI.Ceiling(viewport));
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
            if (run.Seen != frame) gone.Add(first);
        foreach (var first in gone)
        {
            pixels -= runs[first].Forget();
            runs.Remove(first);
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
        private readonly List<Look> looks = [];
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

        public bool Matches(ReadOnlySpan<Look> now) => CollectionsMarshal.AsSpan(looks).SequenceEqual(now);

        public void Remember(ReadOnlySpan<Look> now)
        {
            looks.Clear();
            foreach (var look in now) looks.Add(look);
        }

        /// <summary>Lets go of the bitmap, and returns how many pixels it held.</summary>
        public long Forget()
        {
            var held = Area.Width * (long)Area.Height;
            Picture?.Dispose();
            Picture = null;
            Area = SKRectI.Empty;
            return held;
        }
    }
}

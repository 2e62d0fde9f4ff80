using System.Runtime.InteropServices;
using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>Draws every visible visual, back to front, leaving out what opaque pictures in front of it hide.</summary>
internal sealed class Renderer(ScreenObject root, SpriteCache sprites) : IDisposable
{
    private readonly DrawOrder<Visual> order = new();
    private readonly List<(Visual Visual, Placement Placement, SKRect? Clip, SKRect Covers)> visible = [];

    /// <summary>For each visible visual, the part of the window that those in front of it leave to be seen.</summary>
    private readonly List<SKRect> open = [];
    private readonly Easel easel = new(sprites);
    private readonly KeptRuns kept = new();

    /// <summary>For each visible visual, whether it looks as it did last frame.</summary>
    private readonly List<bool> still = [];

    private readonly List<Visual> run = [];

    public void Draw(SKCanvas canvas, SKRect viewport, Patience patience)
    {
        sprites.BeginFrame(viewport, patience, canvas.Context as GRContext);
        FindVisible(viewport);
        foreach (var (visual, placement, _, _) in visible) visual.Want(sprites, placement);
        sprites.AwaitWanted();

        var first = FindOpen(viewport);
        kept.BeginFrame();
        FindStill(first);
        var outside = canvas.Save();
        canvas.ClipRect(viewport);
        for (var i = first; i < visible.Count; i++)
        {
            if (!IsSeen(i)) continue;
            var end = StillRunFrom(i);
            if (run.Count > 1 && kept.Find(CollectionsMarshal.AsSpan(run), viewport) is { } bitmap)
                Show(canvas, bitmap, i, end, viewport);
            else DrawRange(canvas, i, end, viewport, default);
            i = end - 1;
        }
        canvas.RestoreToCount(outside);
        kept.EndFrame();
    }

    public void Dispose()
    {
        easel.Dispose();
        kept.Dispose();
    }

    private bool IsSeen(int i) => visible[i].Covers.IntersectsWith(open[i]);

    /// <summary>Notes how each visual from <paramref name="first"/> on looks, and which look as they did last frame.</summary>
    private void FindStill(int first)
    {
        still.Clear();
        for (var i = 0; i < visible.Count; i++)
        {
            var (visual, placement, clip, _) = visible[i];
            if (i < first || !IsSeen(i) || visual.Masking != Masking.None || visual.Appearance(sprites, placement) is not { } appearance)
            {
                still.Add(false);
                continue;
            }
            var look = new KeptRuns.Look(visual, placement, visual.Color, visual.Owner.Size, clip, open[i], appearance);
            var (last, frame) = visual.LastDrawn;
            visual.LastDrawn = (look, kept.Frame);
            still.Add(frame == kept.Frame - 1 && last == look);
        }
    }

    /// <summary>
    /// Where the run of visuals that look as they did, starting at <paramref name="first"/>, ends; they are left in
    /// <see cref="run"/>. A visual that is not seen does not break a run.
    /// </summary>
    private int StillRunFrom(int first)
    {
        run.Clear();
        var end = first + 1;
        for (var i = first; i < visible.Count; i++)
        {
            if (!IsSeen(i)) continue;
            if (!still[i]) break;
            run.Add(visible[i].Visual);
            end = i + 1;
        }
        return end;
    }

    /// <summary>Shows a run from its bitmap, drawing that first if it is new.</summary>
    private void Show(SKCanvas canvas, KeptRuns.Run run, int from, int to, SKRect viewport)
    {
        if (!run.IsDrawn)
        {
            DrawRange(run.Begin(canvas), from, to, viewport, new(run.Area.Left, run.Area.Top));
            run.End();
        }
        canvas.ResetMatrix();
        canvas.DrawImage(run.Picture, run.Area.Left, run.Area.Top, SKSamplingOptions.Default);
    }

    /// <summary>Draws some visuals on a canvas whose top left corner lies at <paramref name="origin"/> of the window.</summary>
    private void DrawRange(SKCanvas canvas, int from, int to, SKRect viewport, Vector2 origin)
    {
        (easel.Canvas, easel.Origin) = (canvas, origin);
        for (var i = from; i < to; i++)
        {
            if (!IsSeen(i)) continue;
            var (visual, placement, clip, _) = visible[i];
            var unclipped = canvas.Save();
            if (clip is { } rect) canvas.ClipRect(rect);
            if (open[i] != viewport) canvas.ClipRect(open[i]);
            if (visual.Masking != Masking.None && order.Mask is { } mask) ClipToMask(mask, visual.Masking, viewport);
            easel.Place(placement.ToPixels);
            visual.Draw(easel, placement);
            canvas.RestoreToCount(unclipped);
        }
    }

    private void FindVisible(SKRect viewport)
    {
        visible.Clear();
        var worldToPixels = Placement.WorldToPixels(viewport);
        foreach (ref readonly var entry in order.Collect(root))
        {
            var visual = entry.Component;
            var placement = Placement.Of(entry.ToWorld, Math.Min(1, entry.Alpha * visual.Alpha), viewport);
            if (placement.Alpha <= 0.002f || (visual.Masking == Masking.InsideMask && order.Mask is null)) continue;

            var clip = worldToPixels.Map(SKRect.Intersect(entry.Clip, visual.ClipRect ?? entry.Clip));
            var covers = visual.Bounds is { } bounds ? placement.ToPixels.Map(bounds) : viewport;
            if (covers.Width <= 0 || covers.Height <= 0 || !covers.IntersectsWith(viewport) || !covers.IntersectsWith(clip)) continue;
            visible.Add((visual, placement, clip.Contains(covers) ? null : clip, covers));
        }
    }

    /// <summary>
    /// Works from the front back, narrowing the open part of the window by each opaque band that spans it, and returns
    /// the first visual that is seen at all.
    /// </summary>
    private int FindOpen(SKRect viewport)
    {
        open.Clear();
        if (visible.Count == 0) return 0;
        for (var i = 0; i < visible.Count; i++) open.Add(viewport);
        var left = viewport;
        for (var i = visible.Count - 1; i > 0; i--)
        {
            open[i] = left;
            if (visible[i] is not ({ Masking: Masking.None } visual, { Alpha: 1 } placement, null, _)) continue;
            left = Uncovered(left, visual.Hides(sprites, placement));
            if (left.Width <= 0 || left.Height <= 0) return i;
        }
        open[0] = left;
        return 0;
    }

    /// <summary>What is left of a rectangle once a band across the whole of one of its ends is taken away.</summary>
    private static SKRect Uncovered(SKRect open, SKRect hidden)
    {
        // Only whole pixels count as hidden, so that the edge of a clip never needs smoothing.
        const float Slack = 0.5f;
        if (hidden.Left <= open.Left + Slack && hidden.Right >= open.Right - Slack)
        {
            if (hidden.Top <= open.Top + Slack) open.Top = Math.Clamp(MathF.Floor(hidden.Bottom), open.Top, open.Bottom);
            else if (hidden.Bottom >= open.Bottom - Slack) open.Bottom = Math.Clamp(MathF.Ceiling(hidden.Top), open.Top, open.Bottom);
        }
        else if (hidden.Top <= open.Top + Slack && hidden.Bottom >= open.Bottom - Slack)
        {
            if (hidden.Left <= open.Left + Slack) open.Left = Math.Clamp(MathF.Floor(hidden.Right), open.Left, open.Right);
            else if (hidden.Right >= open.Right - Slack) open.Right = Math.Clamp(MathF.Ceiling(hidden.Left), open.Left, open.Right);
        }
        return open;
    }

    private void ClipToMask(SpriteMask mask, Masking masking, SKRect viewport)
    {
        easel.Place(Placement.Of(mask.Owner.LocalToWorld, 1, viewport).ToPixels);
        easel.Clip(mask.Owner.Size.Centred(), mask.CornerRadius, keepInside: masking == Masking.InsideMask);
    }
}

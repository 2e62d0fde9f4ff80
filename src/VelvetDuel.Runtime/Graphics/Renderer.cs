using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>Draws every visible visual, back to front.</summary>
internal sealed class Renderer(ScreenObject root, SpriteCache sprites) : IDisposable
{
    private readonly DrawOrder<Visual> order = new();
    private readonly List<(Visual Visual, Placement Placement, SKRect? Clip)> visible = [];
    private readonly Easel easel = new(sprites);

    public void Draw(SKCanvas canvas, SKRect viewport, Patience patience)
    {
        sprites.BeginFrame(viewport, patience);
        FindVisible(viewport);
        foreach (var (visual, placement, _) in visible) visual.Want(sprites, placement);
        sprites.AwaitWanted();

        easel.Canvas = canvas;
        var outside = canvas.Save();
        canvas.ClipRect(viewport);
        for (var i = FirstSeen(); i < visible.Count; i++)
        {
            var (visual, placement, clip) = visible[i];
            var unclipped = canvas.Save();
            if (clip is { } rect) canvas.ClipRect(rect);
            if (visual.Masking != Masking.None && order.Mask is { } mask) ClipToMask(mask, visual.Masking, viewport);
            easel.Place(placement.ToPixels);
            visual.Draw(easel, placement);
            canvas.RestoreToCount(unclipped);
        }
        canvas.RestoreToCount(outside);
    }

    public void Dispose() => easel.Dispose();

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
            if (!covers.IntersectsWith(viewport) || !covers.IntersectsWith(clip)) continue;
            visible.Add((visual, placement, clip.Contains(covers) ? null : clip));
        }
    }

    private int FirstSeen()
    {
        for (var i = visible.Count - 1; i > 0; i--)
        {
            if (visible[i] is ({ Masking: Masking.None } visual, { Alpha: 1 } placement, null) && visual.HidesStage(sprites, placement))
                return i;
        }
        return 0;
    }

    private void ClipToMask(SpriteMask mask, Masking masking, SKRect viewport)
    {
        easel.Place(Placement.Of(mask.Owner.LocalToWorld, 1, viewport).ToPixels);
        easel.Clip(mask.Owner.Size.Centred(), mask.CornerRadius, keepInside: masking == Masking.InsideMask);
    }
}

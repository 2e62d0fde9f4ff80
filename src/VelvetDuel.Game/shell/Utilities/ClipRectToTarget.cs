namespace VelvetDuel.Game.Shell;

/// <summary>Cuts what its own object draws to the rectangle of another object, and follows that one when it moves.</summary>
public sealed class ClipRectToTarget(ScreenObject? target = null) : Component
{
    private Visual? canvasRenderer;
    private Vector2 lastPos;

    public ScreenObject? Target
    {
        get => target;
        set
        {
            target = value;
            if (IsLive) Clip();
        }
    }

    private Vector2? currentPos => target?.Position;

    protected override void Created() => canvasRenderer = Owner.TryGet<Visual>();

    protected override void LiveChanged() => Clip();

    protected override void Start() => Run(Follow());

    private static bool IsRootCanvas(ScreenObject it) => it.TryGet<Canvas>() is not null && !IsOnCanvas(it.Parent);

    private static bool IsOnCanvas(ScreenObject? it) =>
        it is not null && (it.TryGet<Canvas>() is not null || IsOnCanvas(it.Parent));

    // At the end of the frame, so that the cut never trails a target that a tween or an animator is moving.
    private IEnumerable<Wait> Follow()
    {
        while (true)
        {
            yield return EndOfFrame;
            if (IsLive && currentPos is { } now && now != lastPos) Clip();
        }
    }

    private void Clip()
    {
        if (!IsLive || target is null)
        {
            canvasRenderer?.ClipRect = null;
            return;
        }

        // Only places are summed on the way up: scales and turns below the root canvas do not count.
        var (place, above) = (target.LocalPosition, target.Parent);
        for (; above is not null && !IsRootCanvas(above); above = above.Parent) place += above.LocalPosition;
        var toWorld = Matrix3x2.CreateTranslation(place) * (above?.LocalToWorld ?? Matrix3x2.Identity);
        canvasRenderer?.ClipRect = toWorld.Map(target.Size.Centred());
        lastPos = target.Position;
    }
}

namespace VelvetDuel.Runtime;

/// <summary>A number that is set by pressing or dragging along its object's width.</summary>
public sealed class Slider(float least, float most) : Component, IPressHandler
{
    public required ScreenObject Knob { get; init; }

    /// <summary>Filled as far as the knob.</summary>
    public required Image Fill { get; init; }

    public float Value
    {
        get => Math.Clamp(field, least, most);
        set;
    }

    /// <summary>How far the knob's middle can go, so that the knob stays on the track.</summary>
    private float Travel => Owner.Size.X - Knob.Size.X;

    void IPressHandler.PointerDown() => FollowPointer();

    void IPressHandler.PointerHeld() => FollowPointer();

    protected override void Attached() => Owner.Require<HitArea>();

    protected override void Start() => Animate();

    protected internal override void Animate()
    {
        var x = ((Value - least) / (most - least) - 0.5f) * Travel;
        Knob.LocalPosition = Knob.LocalPosition with { X = x };
        Fill.Fill = x / Fill.Owner.Size.X + 0.5f;
    }

    private void FollowPointer()
    {
        if (Owner.ToLocal(Pointer.WorldPosition) is { } local) Value = float.Lerp(least, most, local.X / Travel + 0.5f);
    }
}

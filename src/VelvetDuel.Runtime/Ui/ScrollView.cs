namespace VelvetDuel.Runtime;

public enum Axis { Horizontal, Vertical }

/// <summary>Slides <paramref name="content"/> behind its object's rectangle, by drag, flick or wheel. Both are centred.</summary>
public sealed class ScrollView(ScreenObject content, Axis axis) : Component, IDragHandler
{
    private const float WheelNotch = 150;
    private const float Friction = 3.5f;

    private float velocity;
    private float dragged;
    private bool isHeld;

    public ScreenObject Content { get; } = content;

    public Axis Axis { get; } = axis;

    /// <summary>Vertically 0 shows the bottom and 1 the top; horizontally 0 shows the left end and 1 the right.</summary>
    public float Position
    {
        get => Slack > 0 ? 0.5f - Offset / Slack : Beginning;
        set
        {
            // A list that scrolls by itself must not fight the finger.
            if (isHeld) return;
            velocity = 0;
            Offset = (0.5f - (Slack > 0 ? value : Beginning)) * Slack;
        }
    }

    private float Beginning => Axis == Axis.Vertical ? 1 : 0;

    private float Slack => Along(Content.Size - Owner.Size);

    private float Offset
    {
        get => Along(Content.LocalPosition);
        set => Content.LocalPosition = Axis == Axis.Vertical
            ? Content.LocalPosition with { Y = value }
            : Content.LocalPosition with { X = value };
    }

    void IDragHandler.BeginDrag() => (isHeld, velocity) = (true, 0);

    void IDragHandler.Drag(Vector2 movement)
    {
        var world = movement * new Vector2(1, -1) * Stage.UnitsPerPixel;
        var step = Along(Owner.ToLocal(Owner.Position + world) ?? default);
        dragged += step;
        Slide(step);
    }

    void IDragHandler.EndDrag() => isHeld = false;

    /// <summary>Scrolls by notches of the wheel; positive is towards the start.</summary>
    internal void Wheel(float notches)
    {
        velocity = 0;
        Slide(notches * WheelNotch * (Axis == Axis.Vertical ? -1 : 1));
    }

    protected override void Attached()
    {
        Owner.Require<HitArea>();
        Owner.Require<ClipArea>();
        Position = Beginning;
    }

    protected override void LiveChanged() => (isHeld, velocity) = (false, 0);

    protected internal override void Update()
    {
        if (isHeld && DeltaTime > 0) velocity = float.Lerp(velocity, dragged / DeltaTime, Math.Min(1, DeltaTime * 20));
        else if (Pointer.WentDown || Math.Abs(velocity) < 5) velocity = 0;
        else
        {
            Slide(velocity * DeltaTime);
            velocity *= MathF.Exp(-Friction * DeltaTime);
        }
        dragged = 0;
    }

    private void Slide(float step)
    {
        if (Slack > 0) Offset = Math.Clamp(Offset + step, -Slack / 2, Slack / 2);
    }

    private float Along(Vector2 vector) => Axis == Axis.Vertical ? vector.Y : vector.X;
}

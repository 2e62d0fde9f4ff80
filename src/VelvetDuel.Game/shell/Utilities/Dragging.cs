namespace VelvetDuel.Game.Shell;

/// <summary>Makes its object follow the pointer while it is held, by the spot where it was grabbed.</summary>
public abstract class PointerFollower : Component, IPressHandler
{
    private bool grabbed;

    public event Action? ActionDownEvent;

    public event Action? ActionMoveEvent;

    public event Action? ActionUpEvent;

    /// <summary>The depth at which the pointer is read into the world: always 0, the camera's own plane.</summary>
    public Vector3 screenPoint => Vector3.Zero;

    /// <summary>From the pointer to the object at the moment of the press, in world units.</summary>
    public Vector2 offset { get; private set; }

    /// <summary>Always true; dragging does not depend on it.</summary>
    public bool flag => true;

    // A component that is added in the middle of a press has missed the grab, and sits that press out.
    private bool IsHeld => grabbed && Owner.TryGet<HitArea>() is { IsLive: true };

    void IPressHandler.PointerDown()
    {
        grabbed = true;
        offset = Owner.Position - Pointer.WorldPosition;
        Pointer.CursorVisible = true;
        ActionDownEvent?.Invoke();
        Grabbed();
    }

    void IPressHandler.PointerHeld()
    {
        if (!IsHeld) return;
        Owner.Position = Pointer.WorldPosition + offset;
        ActionMoveEvent?.Invoke();
        Moved();
    }

    void IPressHandler.PointerUp()
    {
        var wasHeld = IsHeld;
        grabbed = false;
        if (!wasHeld) return;
        Pointer.CursorVisible = true;
        ActionUpEvent?.Invoke();
        Released();
    }

    protected override void Attached() => Owner.Require<HitArea>();

    protected override void Start() => Pointer.MultiTouch = false;

    protected virtual void Grabbed() { }

    protected virtual void Moved() { }

    protected virtual void Released() { }
}

/// <summary>Its object can be dragged, and jumps back when it is let go.</summary>
public sealed class Drag : PointerFollower
{
    /// <summary>The world position that it returns to.</summary>
    public Vector2 pos { get; private set; }

    protected override void Grabbed() => pos = Owner.Position;

    protected override void Released() => Owner.Position = pos;
}

/// <summary>Its object can be dragged, and stays where it is let go. One named "bg" only slides along a rail.</summary>
public sealed class DragSelection : PointerFollower
{
    private const string RailedName = "bg";
    private const float RailY = 1.06f;
    private const float RailReach = 2.49f;

    protected override void Moved()
    {
        if (Owner.Name == RailedName) Owner.LocalPosition = new(Math.Clamp(Owner.LocalPosition.X, -RailReach, RailReach), RailY);
    }
}

namespace VelvetDuel.Runtime;

/// <summary>The box collider: its object's rectangle takes presses, unless something is drawn over it that does too.</summary>
public sealed class HitArea : Component
{
    internal static bool Covers(ScreenObject target, Vector2 world) =>
        target.ToLocal(world) is { } local && target.Size.Centred().Contains(local.X, local.Y);
}

/// <summary>Hears of a press on its own object's hit area, of every frame that it lasts, and of its release anywhere.</summary>
public interface IPressHandler
{
    void PointerDown() { }

    void PointerHeld() { }

    void PointerUp() { }
}

/// <summary>Hears of a drag that began on its object or below it. A drag cancels the click under it.</summary>
public interface IDragHandler
{
    void BeginDrag();

    /// <summary>The pointer moved by <paramref name="movement"/> screen pixels.</summary>
    void Drag(Vector2 movement);

    void EndDrag();
}

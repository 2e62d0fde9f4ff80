namespace VelvetDuel.Runtime;

/// <summary>One press on an object, from down to up. It ends as a click, as a drag or as neither.</summary>
internal sealed class Gesture(ScreenObject target, Vector2 start)
{
    /// <summary>Screen pixels that a finger may wander and still be clicking.</summary>
    private const float Slop = 20;

    /// <summary>Where the pressed object stood, for a button that moves or grows under a finger that stays.</summary>
    private readonly Matrix3x2 pressedFrame = target.LocalToWorld;

    private IDragHandler? dragging;
    private Vector2 last = start;

    /// <summary>The button that will be clicked, if all goes well.</summary>
    public Button? Button { get; private set; } = ButtonOf(target) is { IsPressable: true } button ? button : null;

    /// <summary>The live component of that kind on an object or the nearest above it.</summary>
    public static T? Nearest<T>(ScreenObject? from) where T : class =>
        from is null ? null : from.TryGet<T>() is Component { IsLive: true } and T found ? found : Nearest<T>(from.Parent);

    public static Button? ButtonOf(ScreenObject? from) => from is null ? null : from.TryGet<Button>() ?? ButtonOf(from.Parent);

    public void Begin()
    {
        Button?.IsHeld = true;
        Tell(static handler => handler.PointerDown());
    }

    public void Continue(Vector2 point)
    {
        Tell(static handler => handler.PointerHeld());
        if (point == last) return;
        if (dragging is null)
        {
            // Only where a click is at stake must a drag prove itself first.
            if (Button is not null && Vector2.Distance(point, last) < Slop) return;
            if (Nearest<IDragHandler>(target) is not { } handler) return;
            Button?.IsHeld = false;
            (dragging, Button) = (handler, null);
            Engine.Current.Guard(handler, static it => it.BeginDrag());
        }
        if (dragging is Component { IsLive: true })
            Engine.Current.Guard((dragging, point - last), static it => it.dragging.Drag(it.Item2));
        last = point;
    }

    /// <summary>Returns the button that the press has clicked, if any.</summary>
    public Button? End(ScreenObject? under, Vector2 point)
    {
        Button?.IsHeld = false;
        Tell(static handler => handler.PointerUp());
        if (dragging is Component { IsRemoved: false }) Engine.Current.Guard(dragging, static it => it.EndDrag());
        return Button is { IsPressable: true } && (ButtonOf(under) == Button || StayedOnTarget(point)) ? Button : null;
    }

    /// <summary>Whether the finger let go inside the pressed object as it stood at the press.</summary>
    private bool StayedOnTarget(Vector2 point) =>
        Matrix3x2.Invert(pressedFrame, out var toLocal)
        && Vector2.Transform(Stage.ToWorld(point), toLocal) is var local && target.Size.Centred().Contains(local.X, local.Y);

    private void Tell(Action<IPressHandler> news)
    {
        for (var i = 0; i < target.Components.Count; i++)
            if (target.Components[i] is IPressHandler handler and Component { IsLive: true }) Engine.Current.Guard(handler, news);
    }
}

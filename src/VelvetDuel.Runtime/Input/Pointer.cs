namespace VelvetDuel.Runtime;

/// <summary>The one finger. The window queues what it does; a frame takes at most one press or release from the queue.</summary>
public sealed class Pointer
{
    private readonly Queue<(Act Act, Vector2 Point, float Notches)> queue = [];
    private readonly DrawOrder<HitArea> order = new();
    private readonly ScreenObject root;
    private Gesture? gesture;
    private float wheel;

    internal Pointer(ScreenObject root) => this.root = root;

    /// <summary>Raised with a clicked button's object, just before its handler runs.</summary>
    public event Action<ScreenObject>? Clicking;

    private enum Act { Move, Press, Release, Wheel }

    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; private set; }

    public Vector2 WorldPosition => Stage.ToWorld(Position);

    public bool IsDown { get; private set; }

    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    /// <summary>The object of the button pressed last; a handler shared by many buttons asks this.</summary>
    public ScreenObject? Selected { get; private set; }

    /// <summary>A mouse is a single finger whatever this says; screens still state what they expect.</summary>
    public bool MultiTouch { get; set; } = true;

    /// <summary>Whether the window shows the system's cursor.</summary>
    public bool CursorVisible { get; set; } = true;

    public void Move(Vector2 point) => queue.Enqueue((Act.Move, point, 0));

    public void Press(Vector2 point) => queue.Enqueue((Act.Press, point, 0));

    public void Release(Vector2 point)
    {
        Move(point);
        queue.Enqueue((Act.Release, point, 0));
    }

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    public void Wheel(Vector2 point, float notches) => queue.Enqueue((Act.Wheel, point, notches));

    /// <summary>The topmost object that would take a press at a screen point.</summary>
    public ScreenObject? HitAt(Vector2 point)
    {
        var world = Stage.ToWorld(point);
        var areas = order.Collect(root);
        for (var i = areas.Length - 1; i >= 0; i--)
            if (areas[i].Clip.Contains(world.X, world.Y) && HitArea.Covers(areas[i].Component.Owner, world))
                return areas[i].Component.Owner;
        return null;
    }

    /// <summary>Whether a tap on the middle of an object would click its button.</summary>
    public bool CanClick(ScreenObject target) =>
        target.TryGet<Button>() is { IsPressable: true } button
        && Stage.ToScreen(target.Position) is { X: >= 0 and < Stage.Width, Y: >= 0 and < Stage.Height } middle
        && Gesture.ButtonOf(HitAt(middle)) == button;

    /// <summary>Every object that <see cref="CanClick"/> holds for.</summary>
    public List<ScreenObject> Clickable() => [.. order.Collect(root).ToArray().Select(area => area.Component.Owner).Where(CanClick)];

    internal void ReadQueue()
    {
        (WentDown, WentUp, wheel) = (false, false, 0);
        var start = Position;
        while (!WentDown && !WentUp && queue.TryPeek(out var next))
        {
            // The end of a stroke gets a held frame of its own before the release.
            if (next.Act == Act.Release && Position != start) break;
            queue.Dequeue();
            Position = next.Point;
            wheel += next.Notches;
            (WentDown, WentUp) = (next.Act == Act.Press && !IsDown, next.Act == Act.Release && IsDown);
        }
        IsDown = WentDown || (IsDown && !WentUp);
    }

    internal void Dispatch()
    {
        if (wheel != 0) Gesture.Nearest<ScrollView>(HitAt(Position))?.Wheel(wheel);

        if (WentDown)
        {
            gesture = HitAt(Position) is { } hit ? new Gesture(hit, Position) : null;
            Selected = gesture?.Button?.Owner ?? Selected;
            gesture?.Begin();
        }
        else if (WentUp)
        {
            if (gesture?.End(HitAt(Position), Position) is { } button)
            {
                Clicking?.Invoke(button.Owner);
                Engine.Current.Guard(button, static it => it.Click());
            }
            gesture = null;
        }
        else gesture?.Continue(Position);
    }
}

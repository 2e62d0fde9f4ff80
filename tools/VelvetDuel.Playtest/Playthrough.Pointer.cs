namespace VelvetDuel.Playtest;

public sealed partial class Playthrough
{
    private const float Patient = 15;

    private Pointer Pointer => Engine.Pointer;

    public static Vector2 PointOf(ScreenObject target) => Stage.ToScreen(target.Position);

    /// <summary>Whether an object of that name is active, larger than nothing, and has its middle on the screen.</summary>
    public bool Shows(string name) => Engine.Screens.Find(name) is { } found && Shows(found);

    public bool Shows(ScreenObject target) =>
        target.ActiveInHierarchy && target.ToLocal(default) is not null
        && PointOf(target) is { X: >= 0 and < Stage.Width, Y: >= 0 and < Stage.Height };

    /// <summary>Whether a tap on the middle of an object would click its button.</summary>
    public bool CanTap(ScreenObject target) => Shows(target) && Pointer.CanClick(target);

    /// <summary>
    /// Taps a button the moment the game would let it be pressed, scrolling it into view if need be, however it may still
    /// be moving or growing; and fails if the tap clicks nothing.
    /// </summary>
    public void Tap(string name) =>
        Tap(name, () => Engine.Screens.Root.Descendants().Where(it => it.Name == name && it.ActiveInHierarchy && it.TryGet<Button>() is not null));

    /// <inheritdoc cref="Tap(string)"/>
    public void Tap(ScreenObject target) => Tap($"{target}", () => [target]);

    /// <summary>Presses and releases at a screen point, whatever is there.</summary>
    public void TapAt(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    public void Press(Vector2 point)
    {
        Pointer.Press(point);
        Step();
    }

    /// <summary>Moves the pointer to a point in a straight line, over so many frames.</summary>
    public void MoveTo(Vector2 point, int frames = 1)
    {
        var from = Pointer.Position;
        for (var frame = 1; frame <= frames; frame++)
        {
            Pointer.Move(Vector2.Lerp(from, point, (float)frame / frames));
            Step();
        }
    }

    public void Release(Vector2? point = null)
    {
        Pointer.Release(point ?? Pointer.Position);
        do Step();
        while (Pointer.IsDown);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Press(from);
        MoveTo(to, frames);
        Release();
    }

    public void Type(string text, params EditKey[] then)
    {
        Engine.Keyboard.Type(text);
        foreach (var key in then) Engine.Keyboard.Press(key);
        Step();
    }

    /// <summary>Sits through the rewarded video that has just been asked for.</summary>
    public void WatchVideo()
    {
        var video = Find(AdvertLayout.VideoName);
        WaitUntil(() => video.IsDestroyed);
    }

    public void SkipVideo() => Tap(AdvertLayout.SkipName);

    private void Tap(string what, Func<IEnumerable<ScreenObject>> candidates)
    {
        ScreenObject? target = null;
        WaitUntil(() =>
        {
            var found = candidates().ToList();
            target = found.Find(CanTap);
            if (target is null) found.ForEach(ScrollTowards);
            return target is not null;
        }, Patient, $"\"{what}\" to be pressable");

        // A shown button that the game lets a finger press must take the press.
        var clicked = false;
        void Hear(ScreenObject button) => clicked |= button == target;
        Pointer.Clicking += Hear;
        try
        {
            TapAt(PointOf(target!));
        }
        finally
        {
            Pointer.Clicking -= Hear;
        }
        if (!clicked) throw new PlaytestException($"A tap on \"{what}\", shown and pressable, clicked nothing.");
    }

    private void ScrollTowards(ScreenObject target)
    {
        var holder = target.Parent;
        while (holder is not null && holder.TryGet<ScrollView>() is null) holder = holder.Parent;
        if (holder?.ToLocal(target.Position) is not { } away || !Shows(holder)) return;

        const float Notch = 150;
        Pointer.Wheel(PointOf(holder), (holder.Get<ScrollView>().Axis == Axis.Vertical ? away.Y : -away.X) / Notch);
    }
}

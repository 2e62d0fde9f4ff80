namespace VelvetDuel.Desktop;

/// <summary>Tells the debug log of screens, clicks, and where the buttons stand, so that a script can play the real window.</summary>
internal sealed class PlayLog : Component
{
    private const float LookEvery = 0.2f;

    protected override void Created()
    {
        Screens.Changed += name => Log.Debug($"Screen: {name}");
        Pointer.Clicking += button => Log.Debug($"Click: {button.Name}");
    }

    protected override void Start() => Run(WatchButtons());

    private static string Describe(ScreenObject button)
    {
        var middle = Stage.ToScreen(button.Position);
        return $"{button.Name}@{(int)middle.X},{(int)middle.Y}";
    }

    /// <summary>A button that is on the move is left out: a tap would come too late for it.</summary>
    private static IEnumerable<Wait> WatchButtons()
    {
        var (before, told) = (new List<string>(), "");
        while (true)
        {
            var now = Pointer.Clickable().ConvertAll(Describe);
            var atRest = string.Join(';', now.Intersect(before));
            if (atRest != told) Log.Debug($"Buttons: {atRest}");
            (before, told) = (now, atRest);
            yield return Seconds(LookEvery);
        }
    }
}

namespace VelvetDuel.Desktop;

/// <summary>Tells the debug log of screens, clicks, and where the buttons stand, so that a script can play the real window.</summary>
internal sealed class PlayLog : Component
{
    private const float LookEvery = 0.2f;

    private List<string> seen = [];
    private string told = "";

    protected override void Created()
    {
        Screens.Changed += name => Tell($"Screen: {name}");
        Pointer.Clicking += button => Tell($"Click: {button.Name}");
    }

    protected override void Start() => Run(WatchButtons());

    private static string Describe(ScreenObject button)
    {
        var middle = Stage.ToScreen(button.Position);
        return $"{button.Name}@{(int)middle.X},{(int)middle.Y}";
    }

    /// <summary>After such news the buttons are told afresh, even if they are the same.</summary>
    private void Tell(string news)
    {
        Log.Debug(news);
        (seen, told) = ([], "");
    }

    /// <summary>A button that is on the move is left out: a tap would come too late for it.</summary>
    private IEnumerable<Wait> WatchButtons()
    {
        while (true)
        {
            var now = Pointer.Clickable().ConvertAll(Describe);
            var atRest = string.Join(';', now.Intersect(seen));
            if (atRest != told) Log.Debug($"Buttons: {atRest}");
            (seen, told) = (now, atRest);
            yield return Seconds(LookEvery);
        }
    }
}

namespace VelvetDuel.Game.Painting;

/// <summary>
/// The pixels that canvases leave when their screen goes wait in the engine's pool for the next canvas of their size.
/// A screen that paints takes them; one that paints nothing lets them go, rather than carry them to the next match.
/// </summary>
internal sealed class LeftPixels
{
    private bool watching;

    /// <summary>Called as a painter makes its canvas, from which time the game's screen changes are watched.</summary>
    public static void Watch(Engine engine)
    {
        var left = engine.Shared<LeftPixels>();
        if (left.watching) return;
        left.watching = true;
        engine.Screens.Changed += _ =>
        {
            if (!engine.Screens.Current.Descendants().Any(it => it.TryGet<StrokePainter>() is not null)) engine.Pixels.LetGo();
        };
    }
}

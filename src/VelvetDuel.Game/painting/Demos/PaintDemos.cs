namespace VelvetDuel.Game.Painting.Demos;

/// <summary>The painting demonstrations by name. The tools open them; the game does not.</summary>
public static class PaintDemos
{
    public static IReadOnlyDictionary<string, Func<ScreenObject>> Layouts { get; } = new Dictionary<string, Func<ScreenObject>>
    {
        ["panel"] = PanelLayout.WithCanvasPainter,
        ["panel2"] = PanelLayout.WithSecondPainter,
        ["panel-ui"] = PanelLayout.WithRawImage,
        ["mask"] = ColouringLayout.Mask,
        ["scribble"] = ColouringLayout.Scribble,
        ["erase"] = EraseLayout.WithCanvasPainter,
        ["erase2"] = EraseLayout.WithRawImage,
        ["mesh"] = VaseLayout.Build,
    };
}

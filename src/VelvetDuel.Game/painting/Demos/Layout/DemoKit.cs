using SkiaSharp;

namespace VelvetDuel.Game.Painting.Demos;

/// <summary>
/// What the demonstrations' screens share: a titled frame, a tray of controls below it, and the things that go on
/// both.
/// </summary>
internal static class DemoKit
{
    /// <summary>The width and height of what is in the frame, in pixels.</summary>
    public const int Side = 880;

    public static readonly (string Name, SKColor Colour)[] Colours =
    [
        ("Rose", Palette.Rose), ("Berry", Palette.Berry), ("Orchid", Palette.Orchid), ("Cyan", Palette.Cyan),
        ("Green", Palette.Green), ("Gold", Palette.Gold), ("Coral", new(0xFFFA7A4C)),
    ];

    private const float FrameHeight = 1040;

    /// <summary>
    /// A screen. What is <paramref name="framed"/> is in pixels; a <paramref name="painted"/> object is in hundreds of
    /// them.
    /// </summary>
    public static ScreenObject Build(string title, ScreenObject tray, ScreenObject framed, ScreenObject? painted = null)
    {
        var middle = tray.Size.Y / 2 - 20;
        var canvas = Ui.Canvas("Canvas", 0,
            Ui.Picture("Scenes/Curtain").Tinted(new(0xFFA496E0)),
            Ui.PopUp("Frame", 1030, FrameHeight, framed, Ui.Ribbon(title, 760).At(0, FrameHeight / 2 + 6)).At(0, middle),
            tray.At(0, middle - (FrameHeight + tray.Size.Y) / 2 - 20));
        var layer = Ui.Group("Layer", painted is null ? [] : [painted]).At(0, middle * Stage.UnitsPerPixel)
            .With(new Native2DLayerScaler { referenceCanvas = canvas });
        return Ui.Group(title, canvas, layer);
    }

    public static ScreenObject Tray(float height, params IEnumerable<ScreenObject> controls) =>
        Ui.Picture("Kit/PanelPlum", 1010, height).Named("Tray").Holding(controls);

    public static ScreenObject Hint(string text) => Ui.Text(text, TextStyles.Light, 900, 60);

    public static ScreenObject Paper() => Ui.Group("Paper").Sized(Side, Side).With(new Solid());

    /// <summary>A second painter on a rectangle of its own.</summary>
    public static ScreenObject OnQuad(Painter painter) =>
        Ui.Group("Painter").With(Sized(painter), new MeshRenderer { Material = painter.canvasMat }, new ResizePainterQuad());

    /// <summary>A second painter on a raw image.</summary>
    public static ScreenObject OnRawImage(Painter painter)
    {
        painter.isUI = true;
        return Ui.Group("Painter").Sized(Side, Side).With(Sized(painter), new RawImage { Material = painter.canvasMat! });
    }

    /// <summary>The square in the middle of a sprite, as a texture of so many pixels each way.</summary>
    public static Texture Square(string path, float pixels = Side)
    {
        var sprite = Resources.Sprite(path)!;
        var side = Math.Min(sprite.Size.X, sprite.Size.Y);
        return Texture.Of(sprite, StrokePainter.Around(sprite.Size / 2, new(side)), pixels / side);
    }

    /// <summary>A row of toggles of which the first is on.</summary>
    public static ScreenObject Choices(string name, float spacing, params ScreenObject[] choices) =>
        Ui.Group(name, choices.Select((choice, index) => choice
                .Holding(Ui.Picture("Kit/Selection", choice.Size.X + 40, choice.Size.Y + 40).As(out var mark))
                .With(new Toggle(mark) { IsOn = index == 0 })
                .At((index - (choices.Length - 1) / 2f) * spacing, 0)))
            .With(new ToggleGroup());

    public static ScreenObject Swatches(Action<SKColor>? chosen = null) =>
        Choices("Colours", 132, [.. Colours.Select(swatch =>
            Ui.Picture("Kit/Category", 92, 92).Named(swatch.Name).Tinted(swatch.Colour)
                .OnClick(() => chosen?.Invoke(swatch.Colour)))]);

    private static Painter Sized(Painter painter)
    {
        painter.renderTexWidth = painter.renderTexHeight = Side;
        return painter;
    }
}

/*
 * Assembles the two colouring screens from DemoKit's frame and tray. Each public method makes a
 * painter, gives it to a controller, wires the tray's choices to that controller and returns a
 * screen that carries it. The starting colour or scene is set by hand to the first choice, because
 * that is the toggle DemoKit.Choices turns on.
 */
namespace VelvetDuel.Game.Painting.Demos;

/// <summary>The two colouring screens: dyeing a gown within its outline, and scribbling with scenery.</summary>
internal static class ColouringLayout
{
    private const string Gown = Wardrobe.IconPrefix + "DressesFolder/WeddingDress/WeddingDress_3";

    private static readonly string[] Scenery = ["Beach", "Prom", "Fairy", "Christmas", "Wedding"];

    public static ScreenObject Mask()
    {
        var gown = new RawImage { Texture = DemoKit.Square(Gown) };
        var painter = NewPainter(Painter.PaintType.DrawLine, 90);
        var controller = new PainterCanva2Controller2
        {
            rawImg = gown,
            painterCanvas = painter,
            drawOtherRtMat = new(Shader.Silhouette),
            penAlpha = 0.55f,
            penColor = DemoKit.Colours[0].Colour,
        };
        var tray = DemoKit.Tray(290,
            DemoKit.Hint("Dye the gown. The colour stays inside it.").At(0, 75),
            DemoKit.Swatches(colour => controller.penColor = colour).At(0, -40));
        var framed = Ui.Picture("Kit/WellDark", DemoKit.Side, DemoKit.Side)
            .Holding(Ui.Group("Gown").Sized(DemoKit.Side, DemoKit.Side).With(gown), DemoKit.OnRawImage(painter).Hidden());
        return DemoKit.Build("Colouring in", tray, framed).With(controller);
    }

    public static ScreenObject Scribble()
    {
        var painter = NewPainter(Painter.PaintType.ScribbleOverlay, 150, overlay: new(Shader.Scribble));
        var controller = new ScribbleImage2Controller { painter = painter };
        painter.sourceTex = DemoKit.Square(Backdrop(Scenery[0]));
        // Five scenes, 186 apart, sit at -372 to 372. Each is 130 wide and its selection mark 40
        // wider, so 16 pixels stay free between neighbouring marks.
        var tray = DemoKit.Tray(350,
            DemoKit.Hint("Pick a scene and scribble it on.").At(0, 105),
            DemoKit.Choices("Scenes", 186, [.. Scenery.Select(theme => Scene(theme, controller))]).At(0, -42));
        return DemoKit.Build("Scribbles", tray, DemoKit.Paper(), DemoKit.OnQuad(painter)).With(controller);
    }

    private static string Backdrop(string theme) => $"BGs/{theme}/BG_{theme}_1";

    private static ScreenObject Scene(string theme, ScribbleImage2Controller controller)
    {
        // Made once as the screen is built and kept by the click handler, so a press hands over a
        // ready texture.
        var picture = DemoKit.Square(Backdrop(theme));
        return Ui.Picture(Backdrop(theme), 130, 170).Named(theme).Set(it => it.Image.CornerRadius = 22)
            .OnClick(() => controller.ChangeScribbleTexture(picture));
    }

    /// <summary>
    /// The pen's width is in texture pixels, on a canvas that DemoKit makes 880 wide. Without an
    /// overlay, as for the gown, canvasMat2 stays null.
    /// </summary>
    private static Painter NewPainter(Painter.PaintType type, int penWidth, Material? overlay = null) => new()
    {
        paintType = type,
        penMat = new() { MainTexture = DemoKit.Square("Kit/Disc", penWidth) },
        canvasMat = new(),
        canvasMat2 = overlay,
        isAutoInit = true,
    };
}

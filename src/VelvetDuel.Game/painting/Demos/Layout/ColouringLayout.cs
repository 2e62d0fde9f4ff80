namespace VelvetDuel.Game.Painting.Demos;

/// <summary>The two colouring screens: dyeing a gown within its outline, and scribbling with scenery.</summary>
internal static class ColouringLayout
{
    private const string Gown = Wardrobe.IconPrefix + "DressesFolder/WeddingDress/WeddingDress_3";

    private static readonly string[] Scenery = ["Beach", "Prom", "Fairy", "Christmas", "Wedding"];

    public static ScreenObject Mask()
    {
        var gown = new RawImage { Texture = Easel.Square(Gown) };
        var painter = NewPainter(Painter.PaintType.DrawLine, 90);
        var controller = new PainterCanva2Controller2
        {
            rawImg = gown,
            painterCanvas = painter,
            drawOtherRtMat = new(Shader.Silhouette),
            penAlpha = 0.55f,
            penColor = Easel.Colours[0].Colour,
        };
        var tray = Easel.Tray(290,
            Easel.Hint("Dye the gown. The colour stays inside it.").At(0, 75),
            Easel.Swatches(colour => controller.penColor = colour).At(0, -40));
        var framed = Ui.Picture("Kit/WellDark", Easel.Side, Easel.Side)
            .Holding(Ui.Group("Gown").Sized(Easel.Side, Easel.Side).With(gown), Easel.OnRawImage(painter).Hidden());
        return Easel.Build("Colouring in", tray, framed).With(controller);
    }

    public static ScreenObject Scribble()
    {
        var painter = NewPainter(Painter.PaintType.ScribbleOverlay, 150, overlay: new(Shader.Scribble));
        var controller = new ScribbleImage2Controller { painter = painter };
        painter.sourceTex = Easel.Square(Backdrop(Scenery[0]));
        var tray = Easel.Tray(350,
            Easel.Hint("Pick a scene and scribble it on.").At(0, 105),
            Easel.Choices("Scenes", 186, [.. Scenery.Select(theme => Scene(theme, controller))]).At(0, -42));
        return Easel.Build("Scribbles", tray, Easel.Paper(), Easel.OnQuad(painter)).With(controller);
    }

    private static string Backdrop(string theme) => $"BGs/{theme}/BG_{theme}_1";

    private static ScreenObject Scene(string theme, ScribbleImage2Controller controller)
    {
        var picture = Easel.Square(Backdrop(theme));
        return Ui.Picture(Backdrop(theme), 130, 170).Named(theme).Set(it => it.Image.CornerRadius = 22)
            .OnClick(() => controller.ChangeScribbleTexture(picture));
    }

    private static Painter NewPainter(Painter.PaintType type, int penWidth, Material? overlay = null) => new()
    {
        paintType = type,
        penMat = new() { MainTexture = Easel.Square("Kit/Disc", penWidth) },
        canvasMat = new(),
        canvasMat2 = overlay,
        isAutoInit = true,
    };
}

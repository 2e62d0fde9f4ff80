/*
 * Builds two scratch cards that differ in their painter: one has a RenderTexturePainter on an
 * object outside the frame, the other a Painter on a raw image inside it. Each method puts the
 * painter on the card first, then the checker, then the controller, because the checker reads the
 * painter on its own object when its points are set.
 */
namespace VelvetDuel.Game.Painting.Demos;

/// <summary>The two scratch cards: gold foil over a picture.</summary>
internal static class EraseLayout
{
    private const string Foil = "Painting/Foil";

    public static ScreenObject WithCanvasPainter()
    {
        var (foil, pen) = (DemoKit.Square(Foil), Pen());
        var card = Ui.Group("Painter").With(new RenderTexturePainter
        {
            paintType = PaintType.None,
            sourceTexture = foil,
            penTex = pen,
            isErase = true,
            isShowSource = true,
            isAutoInit = true,
        });
        // The checker gets the painter's own foil and pen. A quarter of the 140-pixel pen makes a
        // step of 35, so the 880-pixel foil yields at most 26 by 26 points.
        card.Add(new PaintCompleteChecker()).SetDataByTexture(foil, pen, 1);

        var tray = Tray((bar, text) => card.Add(new EarseController { proBar = bar, proTex = text }));
        return DemoKit.Build("Scratch card", tray, Prize("BGs/Fairy/BG_Fairy_1", "Icons/Crown"), card);
    }

    public static ScreenObject WithRawImage()
    {
        var (foil, pen) = (DemoKit.Square(Foil), Pen());
        var painter = new Painter
        {
            paintType = Painter.PaintType.None,
            penMat = new() { MainTexture = pen },
            canvasMat = new(),
            sourceTex = foil,
            isErase = true,
            isShowSource = true,
            isAutoInit = true,
        };
        var card = DemoKit.OnRawImage(painter);
        var checker = card.Add(new PainterProgressChecker());
        checker.SetDataByTexture(foil, pen, 1);

        var tray = Tray((bar, text) =>
            card.Add(new Earse2Controller { proBar = bar, proTex = text, painter = painter, proChecker = checker }));
        return DemoKit.Build("Lucky ticket", tray, Prize("BGs/Beach/BG_Beach_1", "Icons/GiftOpen").Holding(card));
    }

    private static Texture Pen() => DemoKit.Square("Kit/Disc", 140);

    private static ScreenObject Prize(string backdrop, string prize) =>
        Ui.Group("Prize", Ui.Picture("Kit/Rays", 860, 860), Ui.Icon(prize, 520))
            .Sized(DemoKit.Side, DemoKit.Side).With(new RawImage { Texture = DemoKit.Square(backdrop) });

    /// <summary>
    /// Takes a factory because the controller needs the bar and the text made here, and the Reset
    /// button needs the controller.
    /// </summary>
    private static ScreenObject Tray(Func<ScreenObject, Label, EraseToReveal> newController)
    {
        // The bar starts with no width at 150 left of the track's middle, the edge that
        // EraseToReveal.Show keeps still. The track is 12 wider than a full bar, which leaves 6 at
        // each end.
        var tray = DemoKit.Tray(310,
            DemoKit.Hint("Rub the gold away.").At(0, 85),
            Ui.Text("Progress:0%", TextStyles.Number, 420, 56).Named("Progress").At(-220, -8).As(out var text),
            Ui.Picture("Kit/BarTrack", EraseToReveal.BarWidth + 12, 48).At(-220, -76)
                .Holding(Ui.Picture("Kit/BarGold", 0, 36).Named("Bar").At(-EraseToReveal.BarWidth / 2, 0)
                    .Undrawn().As(out var bar)));
        return tray.Holding(
            Ui.Button("Reset", "Glyphs/Retry", Tone.Berry, 360, 116, newController(bar, text.Label).OnClickReset).At(220, -44));
    }
}

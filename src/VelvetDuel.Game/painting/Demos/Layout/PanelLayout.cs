/*
 * Builds three paint screens around one shared tray of pens, colours, sliders and switches. Each
 * public method makes its painter, passes it to Tray with a factory for the matching controller,
 * and then places it: outside the frame for the first two, on a raw image inside it for the third.
 * Tray makes the controls, then the controller from them, then the Clear button that calls it.
 */
using SkiaSharp;

namespace VelvetDuel.Game.Painting.Demos;

/// <summary>The three paint panels, which differ only in their painter.</summary>
internal static class PanelLayout
{
    private static readonly SKColorF[] Rainbow = [Palette.Rose, Palette.Gold, Palette.Green, Palette.Cyan, Palette.Orchid];

    public static ScreenObject WithCanvasPainter()
    {
        var painter = new RenderTexturePainter { paintType = PaintType.DrawLine, isAutoInit = true };
        // Set by hand here; for the other two screens, OnQuad and OnRawImage give the painter this
        // size.
        painter.canvasWidth = painter.canvasHeight = DemoKit.Side;
        var tray = Tray(painter, controls => new GameViewController(controls, painter));
        return DemoKit.Build("Sketchbook", tray, DemoKit.Paper(), Ui.Group("Painter").With(painter));
    }

    public static ScreenObject WithSecondPainter()
    {
        var painter = SecondPainter();
        var tray = Tray(painter, controls => new PaintCanvas2Controller(controls, painter));
        return DemoKit.Build("Drawing board", tray, DemoKit.Paper(), DemoKit.OnQuad(painter));
    }

    public static ScreenObject WithRawImage()
    {
        var painter = SecondPainter();
        var tray = Tray(painter, controls => new PaintCanvas2UIController(controls, painter));
        return DemoKit.Build("Notepad", tray, DemoKit.Paper().Holding(DemoKit.OnRawImage(painter)));
    }

    /// <summary>
    /// TPainter ties the panel to the kind of painter it drives, so a controller for the other kind
    /// does not compile.
    /// </summary>
    private static ScreenObject Tray<TPainter>(TPainter painter, Func<PanelControls, PaintPanel<TPainter>> newPanel)
        where TPainter : StrokePainter
    {
        (painter.useVectorGraphic, painter.paintColorful, painter.colorChangeRate) = (false, Rainbow, 3);
        // Pens and colours are seven each, 132 apart, so their middles run from -396 to 396. An
        // eighth colour, with its mark 132 wide, would reach 528, past the tray's edge at 505.
        var tray = DemoKit.Tray(620,
            DemoKit.Choices("Pens", 132,
                Pen("Kit/Disc"), Pen("Particles/Dot"), Pen("Particles/Heart"), Pen("Particles/Star"), Pen("Particles/Snowflake"),
                Pen("Tiles/Faces/Bow", ownColours: true), Pen("Icons/Gem", ownColours: true)).At(0, 215).As(out var pens),
            DemoKit.Swatches().At(0, 85).As(out var colours),
            Slider("Size", 0.1f, 2, 0.5f).At(-315, -85).As(out var size),
            Slider("Opacity", 0.05f, 1, 1).At(0, -85).As(out var opacity),
            Slider("Spacing", 0.05f, 2, 0.1f).At(315, -85).As(out var spacing),
            Switch("Eraser").At(-315, -215).As(out var eraser),
            Switch("Rainbow").At(0, -215).As(out var rainbow));

        // The three sliders share a type, as do the two toggles, so a swapped pair would still
        // compile but drive the wrong setting.
        var panel = newPanel(new(
            pens.Get<ToggleGroup>(), colours.Get<ToggleGroup>(), size.Get<Slider>(), opacity.Get<Slider>(), spacing.Get<Slider>(),
            eraser.Get<Toggle>(), rainbow.Get<Toggle>()));
        return tray.Holding(Ui.Button("Clear", Tone.Berry, 280, 104, panel.OnClickClearCanvas).At(315, -215)).With(panel);
    }

    /// <summary>
    /// New materials on each call keep the drawing board and the notepad from sharing one.
    /// </summary>
    private static Painter SecondPainter() =>
        new() { paintType = Painter.PaintType.DrawLine, penMat = new(), canvasMat = new(), isAutoInit = true };

    private static ScreenObject Pen(string path, bool ownColours = false) =>
        Ui.Icon(path, 92).With(new PenSetting { isRawImg = ownColours });

    /// <summary>
    /// The initializer sets Knob and Fill before Value, so both are in place when the starting
    /// value arrives.
    /// </summary>
    private static ScreenObject Slider(string name, float least, float most, float value) =>
        Ui.Group(name,
                Ui.Text(name, TextStyles.Light with { Size = 32 }, 280, 44).At(0, 58),
                Ui.Bar("Track", 280, 44).As(out var track),
                Ui.Picture("Kit/RoundBerry", 68, 68).As(out var knob))
            .Sized(290, 96).With(new Slider(least, most) { Knob = knob, Fill = track[0].Image, Value = value });

    private static ScreenObject Switch(string name) =>
        Ui.Group(name,
                Ui.Picture("Kit/KnobOff", 88, 88).At(-100, 0).Holding(Ui.Picture("Kit/KnobOn", 88, 88).As(out var mark)),
                Ui.Text(name, TextStyles.Light with { Align = SKTextAlign.Left }, 190, 56).At(50, 0))
            .Sized(290, 96).With(new Toggle(mark));
}

namespace VelvetDuel.Game.Shell;

public static class NoticeLayout
{
    /// <summary>
    /// Just below the wallet bars, in the gap they leave above the hub's settings and the rate-us pop-up, so that the
    /// notice never hides the panel whose button brought it up.
    /// </summary>
    private const float PlateY = 740;

    public static ScreenObject Build() =>
        Ui.Canvas("Notices", 1100,
            Ui.Picture("Kit/PanelPlum", 980, 150).Named("Notice").At(0, PlateY).Fading(0).Hidden().As(out var plate).Holding(
                Ui.Icon("Glyphs/Info", 72).Tinted(Palette.Gold).At(-410, 2),
                Ui.Text("", TextStyles.Light with { Size = 44 }, 790, 110).At(45, 2)))
            .With(new Notice { Plate = plate });
}

namespace VelvetDuel.Game.Shell;

public static class NoticeLayout
{
    public static ScreenObject Build() =>
        Ui.Canvas("Notices", 1100,
            Ui.Picture("Kit/PanelPlum", 980, 190).Named("Notice").At(0, -560).Fading(0).Hidden().As(out var plate).Holding(
                Ui.Icon("Glyphs/Info", 72).Tinted(Palette.Gold).At(-410, 2),
                Ui.Text("", TextStyles.Light with { Size = 44 }, 790, 140).At(45, 2)))
            .With(new Notice { Plate = plate });
}

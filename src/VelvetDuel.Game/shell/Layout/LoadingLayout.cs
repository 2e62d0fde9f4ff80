namespace VelvetDuel.Game.Shell;

/// <summary>The screen between activities: two rivals before the curtain, the logo and the bar.</summary>
public static class LoadingLayout
{
    /// <summary>The sorting order of what lies before the figures.</summary>
    public const int FrontOrder = 100;

    public static ScreenObject Build()
    {
        var bar = LoadingBarLayout.Build();
        var canvas = Ui.Canvas("Canvas", FrontOrder,
            Ui.Picture("Logo/Velvet").At(-30, 686),
            Ui.Picture("Logo/Duel").At(171, 440),
            bar.Bar,
            bar.Caption);

        return Ui.Group(ScreenName.Loading, Stage(out var curtain), canvas, NamedSound.Complete.Build()).With(
            new SoundsOnOff_Script(),
            new Loading { LoadingBar = bar.Bar, BG = curtain, Bar2 = bar.Marker, Bar2Dummy = bar.MarkerEnd });
    }

    /// <summary>
    /// The theatre that the start-up screen shares. Its curtain is in evening light, so that the pink logo stands out.
    /// </summary>
    public static ScreenObject Stage(out ScreenObject curtain) =>
        Ui.Group("Stage",
            Ui.Canvas("Backdrop", 0,
                Ui.Picture("Scenes/Curtain").Tinted(new(0xFFA496E0)).As(out curtain),
                Ui.Effect("Twinkles", Effects.Twinkles, playWhenShown: true)),
            Models.Challenger.Build(size: 0.86f).At(2.45f, -2.4f),
            Models.Star.Build(size: 0.88f, raised: true).At(-2.4f, -2.4f));
}

namespace VelvetDuel.Game.Shell;

/// <summary>The screen between activities: the curtain, the logo and the bar.</summary>
public static class LoadingLayout
{
    public static ScreenObject Build()
    {
        var bar = LoadingBarLayout.Build();
        var canvas = Ui.Canvas("Canvas", 0,
            Curtain().As(out var curtain),
            Ui.Effect("Twinkles", Effects.Twinkles, playWhenShown: true),
            Logo().At(0, 600),
            bar.Bar,
            bar.Caption);

        return Ui.Group(ScreenName.Loading, canvas, NamedSound.Complete.Build()).With(
            new SoundsOnOff_Script(),
            new Loading { LoadingBar = bar.Bar, BG = curtain, Bar2 = bar.Marker, Bar2Dummy = bar.MarkerEnd });
    }

    /// <summary>The curtain in evening light, dark enough for the pink logo to stand out.</summary>
    public static ScreenObject Curtain() => Ui.Picture("Scenes/Curtain").Tinted(new(0xFF8C84D8));

    /// <summary>The two words of the logo as they come to rest on the start-up screen; about 1000 × 620.</summary>
    public static ScreenObject Logo() =>
        Ui.Group("Logo", Ui.Picture("Logo/Velvet").At(-30, 86), Ui.Picture("Logo/Duel").At(171, -160));
}

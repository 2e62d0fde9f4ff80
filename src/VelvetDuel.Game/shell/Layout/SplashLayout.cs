/*
 * Builds the start-up screen's object tree and hands the pieces that move to one SplashLoading.
 * The theatre comes from LoadingLayout.Stage and the bar from LoadingBarLayout, so a change to
 * either also shows on the loading screen.
 */
namespace VelvetDuel.Game.Shell;

/// <summary>The start-up screen: the logo lands on a theatre curtain, over two rivals and the loading bar.</summary>
public static class SplashLayout
{
    public static ScreenObject Build()
    {
        var bar = LoadingBarLayout.Build();
        // The pieces start away from where LoadingLayout rests them: "Velvet" at y 1250 instead of
        // 686, "Duel" at x 950 instead of 171. DummyBar marks x 0 for the bar, which waits at
        // -1100.
        var canvas = Ui.Canvas("Canvas", LoadingLayout.FrontOrder,
            Ui.Group("Title",
                Ui.Picture("Logo/Velvet").At(-30, 1250),
                Ui.Picture("Logo/Duel").At(950, 440)).As(out var title),
            bar.Bar.At(-1100, LoadingBarLayout.Y),
            Ui.Marker("DummyBar", 0, LoadingBarLayout.Y).As(out var barPlace),
            bar.Caption.Scaled(0));

        // The marker's sway is made paused, so it stays still until the tweens under this id are
        // resumed.
        bar.Marker.RotateTo(14, 0.35f, Ease.InOutSine).Yoyo().WithId(SplashLoading.LoadingTweens).Paused();

        var stage = LoadingLayout.Stage(out var curtain);
        var sounds = Ui.Group("Sounds", NamedSound.Title.Build(), NamedSound.Move.Build(), NamedSound.Complete.Build());
        return Ui.Group(ScreenName.Splash, stage, canvas, sounds).With(
            new SoundsOnOff_Script(),
            new TallyoAnalytics(),
            new SplashLoading
            {
                LoadingBar = bar.Bar,
                TitleObj = title,
                BG = curtain,
                Bar2 = bar.Marker,
                LoadingText = bar.Caption,
                DummyBar = barPlace,
                Bar2Dummy = bar.MarkerEnd,
            });
    }
}

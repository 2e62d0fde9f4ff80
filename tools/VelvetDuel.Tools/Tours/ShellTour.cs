/*
 * Photographs what surrounds the game itself: start-up, loading, adverts and the link notice. The
 * second playthrough is one chain, in which each advert is dismissed before the next thing is
 * shown.
 */
namespace VelvetDuel.Tools;

internal static class ShellTour
{
    public static void Walk(Tour tour)
    {
        using (var game = new Playthrough(new()))
        {
            game.Wait(4.5f);
            tour.Shoot(game, "start-up");
        }
        // The loading screen needs its destination beforehand; with Hub set, the later wait for
        // that screen can end.
        using (var game = Playthrough.At(ScreenName.Loading, () => GameManager.Instance.SceneChangeTo = Route.Hub))
        {
            game.Wait(2.5f);
            tour.Shoot(game, "loading");
            game.WaitForScreen(ScreenName.Hub);
            game.Wait(0.3f);
            tour.Shoot(game, "interstitial");
            game.Tap(AdvertLayout.InterstitialName);

            // Called directly, not through a button, so the callback has no reward to hand out.
            game.Engine.Platform.Adverts.ShowRewardedVideo((_, _) => { });
            game.Wait(1.2f);
            tour.Shoot(game, "rewarded-video");
            game.SkipVideo();

            Links.Open(Links.PrivacyPolicy);
            game.Wait(0.5f);
            tour.Shoot(game, "notice");
        }
    }
}

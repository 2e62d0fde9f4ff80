/*
 * Photographs the results screen for a win, a loss and a draw, with the scores set before the
 * screen opens. Win follows the whole sequence from banner to pay-out, including the bonus and the
 * rating pop-up. The shorter playthroughs collect the rewards and take one picture, or check a
 * rating without a store page.
 */
namespace VelvetDuel.Tools;

internal static class ResultsTour
{
    public static void Walk(Tour tour)
    {
        Win(tour);
        // With no store page set, a good rating brings up a notice instead.
        using (var unlinked = Playthrough.At(ScreenName.Results, () => ResultsRoutes.SetScores(48, 66)))
            tour.After(unlinked, "rated-unlinked", "Continue", "Star_4");
        foreach (var (what, player, rival) in new[] { ("loss", 48, 66), ("draw", 57, 57) })
        {
            using var game = Playthrough.At(ScreenName.Results, () => ResultsRoutes.SetScores(player, rival));
            game.CollectRewards();
            tour.After(game, what);
        }
    }

    private static void Win(Tour tour)
    {
        // The store link is set so that Star_4 does not end in the notice seen in the unlinked
        // playthrough.
        using var game = Playthrough.At(new()
        {
            Screen = ScreenName.Results,
            Links = new("https://store.example/details"),
            Arrange = () => ResultsRoutes.SetScores(78, 61),
        });
        // The waits add up: the banner is taken at 0.9 s and the count-up at 3.4 s, while the
        // sequence is still running.
        game.Wait(0.9f);
        tour.Shoot(game, "banner");
        game.Wait(2.5f);
        tour.Shoot(game, "count-up");

        game.AwaitOffer();
        game.Wait(0.45f);
        tour.Shoot(game, "slider");
        game.WatchForBonus();
        game.Wait(0.6f);
        tour.Shoot(game, "bonus-won");
        tour.After(game, "bonus-counted");

        tour.After(game, "rate-us", "Continue");
        tour.After(game, "rated", "Star_4");
        game.Tap("CloseRateUs");
        game.Wait(0.8f);
        tour.Shoot(game, "pay-out");
        game.AwaitHome();
        tour.After(game, "win");
    }
}

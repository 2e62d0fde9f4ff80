using VelvetDuel.Game.Contest;

namespace VelvetDuel.Playtest;

/// <summary>Ways through the results screen, by pointer.</summary>
public static class ResultsRoutes
{
    /// <summary>Leaves the scores that a contest would have left.</summary>
    public static void SetScores(int player, int rival) =>
        (GameManager.Instance.CharScore, GameManager.Instance.RandomCharScore) = (player, rival);

    /// <summary>Leaves what a contest leaves when Next is pressed: the scores, and its prizes owed to the results screen.</summary>
    public static void Decide(int player, int rival)
    {
        SetScores(player, rival);
        Winnings.Draw(ResultsOutcome.Latest).Owe();
        Winnings.CountGame();
    }

    /// <summary>Waits until the bonus slider runs.</summary>
    public static void AwaitOffer(this Playthrough game) => game.WaitUntil(() => game.CanTap(game.Find<SliderAd>().AdPanel));

    /// <summary>Watches the bonus video, and returns the cash that it promised.</summary>
    public static int WatchForBonus(this Playthrough game)
    {
        game.Tap("AdPanel");
        game.WatchVideo();
        return game.Find<SliderAd>().AdPanel[3].Number;
    }

    /// <summary>Waits until the pay-out is over.</summary>
    public static void AwaitHome(this Playthrough game) => game.WaitUntil(() => game.CanTap(game.Find("Home")));

    /// <summary>Continues, closes the rate-us pop-up and waits for the pay-out.</summary>
    public static void CollectRewards(this Playthrough game)
    {
        game.Tap("Continue");
        game.Tap("CloseRateUs");
        game.AwaitHome();
    }

    /// <summary>Presses Home and goes through the loading screen, until nothing covers the hub.</summary>
    public static void GoHome(this Playthrough game)
    {
        game.Tap("Home");
        game.WaitForScreen(ScreenName.Hub);
        game.WaitUntil(() => !game.Shows(AdvertLayout.InterstitialName));
    }

    /// <summary>From the press on Next to the hub, without a bonus.</summary>
    public static void FinishResults(this Playthrough game)
    {
        game.WaitForScreen(ScreenName.Results);
        game.CollectRewards();
        game.GoHome();
    }
}

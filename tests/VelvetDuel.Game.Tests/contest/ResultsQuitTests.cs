/*
 * Plays the results screen up to a chosen moment, compares the save with the amounts held by the
 * screen, then restarts the game and compares again. A case pairs a score with the name of a
 * moment, and `Moments` supplies the steps that lead there. The expected sums are built from the
 * screen's own numbers, so no amount of pay is fixed here. Meanwhile a handler on `Stepped`
 * follows the counting rows, to set what was shown against what was saved.
 */
using VelvetDuel.Game.Contest;
using VelvetDuel.Game.Hub;
using VelvetDuel.Game.Progression;

namespace VelvetDuel.Game.Tests;

/// <summary>The results screen pays as it opens, so that quitting at any moment of its show loses nothing.</summary>
public class ResultsQuitTests
{
    /// <summary>Where the player is when she quits, and whether a video has paid its bonus by then.</summary>
    private static readonly (string Moment, bool Bonus, Action<Playthrough> PlayTo)[] Moments =
    [
        ("first frame", false, _ => { }),
        ("trophy shown", false, game => game.Wait(0.3f)),
        ("gems counted, cash counting", false, game => game.Wait(3.5f)),
        ("offer", false, game => game.AwaitOffer()),
        ("video granted", true, game => game.WatchForBonus()),
        ("bonus counting", true, game =>
        {
            game.WatchForBonus();
            game.Wait(1.6f);
        }),
        ("rate-us", false, game =>
        {
            game.Tap("Continue");
            game.Wait(0.6f);
        }),
        ("cash flown", false, game =>
        {
            game.Tap("Continue");
            game.Tap("CloseRateUs");
            game.Wait(1.6f);
        }),
        ("Home", true, game =>
        {
            game.WatchForBonus();
            game.CollectRewards();
        }),
        ("loading", false, game =>
        {
            game.CollectRewards();
            game.Tap("Home");
        }),
    ];

    /// <summary>Every moment, on a win, a loss and a draw.</summary>
    public static TheoryData<int, string> Quits()
    {
        var quits = new TheoryData<int, string>();
        foreach (var score in (int[])[70, 40, 55])
            foreach (var (moment, _, _) in Moments) quits.Add(score, moment);
        return quits;
    }

    [Theory, MemberData(nameof(Quits))]
    public void Quitting_at_any_moment_keeps_everything_the_screen_shows_and_a_restart_pays_nothing_more(int score, string moment)
    {
        // `Single` throws if two moments share a name, so the names in the table must stay unique.
        var (_, bonus, playTo) = Moments.Single(it => it.Moment == moment);
        using var game = Playthrough.At(new()
        {
            Screen = ScreenName.Results,
            Arrange = () =>
            {
                // On day 4 the Cash3000 and Gem50 tasks count the pay, and `Saved` reads both.
                TaskCounter.Day.Value = 4;
                ResultsRoutes.Decide(score, 55);
            },
        });
        var results = game.Find<Script_WinLose>();
        var shown = (Cash: 0, Gems: 0);
        // Keeps the highest number that either row has reached, so a row that overshoots and falls
        // back is still caught. Once the screen is removed, the last pair is held.
        game.Stepped += () => shown = results.IsRemoved ? shown : (Math.Max(shown.Cash, results.CashBar[1].Number), Math.Max(shown.Gems, results.GemBar[1].Number));
        playTo(game);
        var cash = results.CashNo1 + (bonus ? results.AdPanel[3].Number : 0);
        // The player starts with 1000 cash and 100 gems. A score of 70 against 55 earns one
        // trophy, while 40 and the draw at 55 earn none. The tasks hold the pay without the
        // opening balance, and one game is counted.
        var expected = (score > 55 ? 1 : 0, 1000 + cash, 100 + results.GemsNo, cash, results.GemsNo, 1);
        Assert.Equal(expected, Saved(game));

        // The rows count up to what is saved, and never past it.
        Assert.True(shown.Cash <= cash && shown.Gems <= results.GemsNo, $"{shown} is shown of {cash} cash and {results.GemsNo} gems.");
        if (moment == "Home") Assert.Equal((cash, results.GemsNo), shown);

        using var later = game.Restart();
        later.Wait(0.5f);
        // A second payment on restart would raise one of these numbers.
        Assert.Equal(expected, Saved(later));
        var hub = later.Find<SelectionScene>();
        Assert.Equal((1000 + cash, 100 + results.GemsNo), (hub.CashBar[1].Number, hub.GemBar[1].Number));
        Assert.False(later.Shows("Notice"));
    }

    private static (int Trophies, int Cash, int Gems, int CashTask, int GemTask, int Games) Saved(Playthrough game) =>
        (game.Save.GetInt("Trophies"), game.Save.GetInt("CashTotal"), game.Save.GetInt("GemsTotal"),
            TaskCounter.Cash3000.Count.Value, TaskCounter.Gem50.Count.Value, Profile.TotalGames.Value);
}

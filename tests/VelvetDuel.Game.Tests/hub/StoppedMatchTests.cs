/*
 * Stops an event match at several moments by restarting the game, then checks what the player's
 * books hold. EnterFairy pays the fee and a step from Stops plays on to the chosen moment. Restart
 * then opens a second game on the saved state, where the notice and the balances are read. A
 * further restart must change nothing, which shows that the refund or prize is given once. Saved
 * gathers the balances into a Books record, so that one comparison covers them all.
 */
using System.Text.RegularExpressions;
using VelvetDuel.Game.Contest;
using VelvetDuel.Game.Progression;

namespace VelvetDuel.Game.Tests;

/// <summary>A match that the game stops in, whatever stops it, leaves the player no worse off, and is made good once.</summary>
public partial class StoppedMatchTests
{
    /// <summary>
    /// Expected cost of entering the Fairy event; from a starting 1000 cash it leaves 700 until it
    /// is refunded.
    /// </summary>
    private const int Fee = 300;

    /// <summary>Where an event's match is when the game stops, from the fee paid to the press on Next.</summary>
    private static readonly Dictionary<string, Action<Playthrough>> Stops = new()
    {
        ["fee paid"] = _ => { },
        ["studio"] = game =>
        {
            game.Tap("Start");
            game.AwaitStudio();
        },
        ["scoring"] = game =>
        {
            Dress(game);
            game.AwaitScores();
        },
        ["decided"] = game =>
        {
            Dress(game);
            // Fixed scores of 70 to 55 make the match a sure win, so the decided cases can expect
            // a prize.
            game.FixScores(70, 55);
            // A short wait lets the match act on the scores before it is stopped, while Next is
            // still unpressed.
            game.Wait(0.2f);
        },
        ["Next"] = game =>
        {
            Dress(game);
            game.FixScores(70, 55);
            game.Tap(game.Find<RandomChar>().NextBtn);
        },
    };

    [Theory]
    [InlineData("fee paid", false)]
    [InlineData("studio", false)]
    [InlineData("scoring", false)]
    [InlineData("decided", true)]
    [InlineData("Next", true)]
    public void A_stopped_match_returns_its_fee_or_pays_its_win_once_and_says_so(string stop, bool decided)
    {
        using var game = EnterFairy();
        // The fee is already paid here, which is why the "fee paid" stop has nothing to do.
        Stops[stop](game);

        using var later = game.Restart();
        var told = later.Find("Notice")[1].Text;
        // The prize varies, so its amount is read from the notice. An undecided match must not be
        // parsed, because the refund text "its 300 cash" fits the same pattern and would be taken
        // for a win.
        var cash = decided ? int.Parse(CashTold().Match(told).Groups[1].Value) : 0;
        Assert.Equal(decided, told.StartsWith("Your last contest paid a trophy,", StringComparison.Ordinal));
        Assert.Equal(!decided, told.Contains($"its {Fee} cash fee is back", StringComparison.Ordinal));
        var won = decided ? 1 : 0;
        // A win adds one to trophies, games and both counting tasks, and its cash to the wallet
        // and the cash task. Winning 500, for example, gives 1000 - 300 + 500 = 1200; an undecided
        // match is back at 1000 with no counts.
        var paid = new Books(decided ? 1000 - Fee + cash : 1000, won, won, won, won, cash);
        Assert.Equal(paid, Saved(later));
        // The upper bound of the prize is exclusive, hence the minus one.
        if (decided) Assert.InRange(cash, ResultsOutcome.Win.Cash.From, ResultsOutcome.Win.Cash.Below - 1);
        Assert.Equal(paid.Cash, later.Find<Hub.SelectionScene>().CashBar[1].Number);

        using var again = later.Restart();
        Assert.Equal(paid, Saved(again));
        Assert.False(again.Shows("Notice"));
    }

    [Fact]
    public void Leaving_the_studio_gives_up_the_fee_and_a_whole_match_pays_once()
    {
        using var game = EnterFairy();
        game.Tap("Start");
        game.AwaitStudio();
        game.Tap("Exit");
        game.Tap("Leave");
        game.WaitForScreen(ScreenName.Hub);
        // Leaving by choice differs from being stopped: the fee stays spent, and no game is
        // counted.
        Assert.Equal(new Books(1000 - Fee, 0, 0, 0, 0, 0), Saved(game));

        game.Wait(1);
        game.JoinEvent(Theme.Fairy);
        game.Tap("PlayFairy");
        Dress(game);
        game.FixScores(70, 55);
        game.FinishContest();
        game.FinishResults();
        var won = Saved(game);
        // The fee is paid twice, once for the match that was left and once for the one played out.
        // The prize is taken from the cash task, so this checks that wallet and task grew by the
        // same amount.
        Assert.Equal(new Books(1000 - 2 * Fee + won.CashTask, 1, 1, 1, 1, won.CashTask), won);

        using var later = game.Restart();
        Assert.Equal(won, Saved(later));
        Assert.False(later.Shows("Notice"));
    }

    private static Playthrough EnterFairy()
    {
        // Opening the events gives the player three trophies, which Saved takes off again.
        var game = Playthrough.At(ScreenName.Hub, HubRoutes.UnlockEvents);
        // The tasks that Saved reads belong to day seven, so the day is set before the match for
        // them to count.
        TaskCounter.Day.Value = 7;
        game.JoinEvent(Theme.Fairy);
        game.Tap("PlayFairy");
        return game;
    }

    /// <summary>From the versus intro's Start to the submitted look.</summary>
    private static void Dress(Playthrough game)
    {
        game.Tap("Start");
        game.AwaitStudio();
        game.DressForFree();
        game.Submit();
    }

    /// <summary>The trophies are those won since the events were opened; the tasks are the seventh day's.</summary>
    private static Books Saved(Playthrough game) => new(
        Wallet.Balance(Currency.Cash).Value, Profile.Trophies.Value - 3, Profile.TotalGames.Value,
        TaskCounter.Comp10Game.Count.Value, TaskCounter.Win7Games.Count.Value, TaskCounter.Cash4000.Count.Value);

    private sealed record Books(int Cash, int Trophies, int Games, int GamesTask, int WinsTask, int CashTask);

    [GeneratedRegex(@"(\d+) cash")]
    private static partial Regex CashTold();
}

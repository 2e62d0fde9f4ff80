using static VelvetDuel.Game.Progression.TaskCounter;

namespace VelvetDuel.Game.Contest;

/// <summary>
/// What a decided contest pays. It is drawn and saved as the contest is decided, and paid whole in one frame: by the
/// results screen as it opens, or by the hub's next start if the game stopped before that. Until Next is pressed, the
/// game itself is owed to the count of games as well.
/// </summary>
public sealed record Winnings(int Trophies, int Cash, int Gems)
{
    // An edited save is owed no more than a contest could have won.
    private static readonly SavedInt OwedTrophies = new("OwedTrophies") { Least = 0, Most = ResultsOutcome.Win.Trophies };
    private static readonly SavedInt OwedCash = new("OwedCash") { Least = 0, Most = ResultsOutcome.Win.Cash.Below - 1 };
    private static readonly SavedInt OwedGems = new("OwedGems") { Least = 0, Most = ResultsOutcome.Win.Gems.Below - 1 };

    /// <summary>1 from the decision until Next counts the game. No edit makes it owe more than the one.</summary>
    private static readonly SavedInt GameUncounted = new("OwedGame") { Least = 0, Most = 1 };

    public static bool GameIsOwed => GameUncounted.Value != 0;

    /// <summary>What is owed, if anything.</summary>
    public static Winnings? Owed => new Winnings(OwedTrophies.Value, OwedCash.Value, OwedGems.Value) is var owed
        && (owed != None || GameIsOwed) ? owed : null;

    private static readonly Winnings None = new(0, 0, 0);

    public static Winnings Draw(ResultsOutcome outcome)
    {
        var dice = Engine.Current.Platform.Random;
        return new(outcome.Trophies, dice.Next(outcome.Cash.From, outcome.Cash.Below), dice.Next(outcome.Gems.From, outcome.Gems.Below));
    }

    /// <summary>Saves the prizes, and the game, as owed.</summary>
    public void Owe() => (OwedTrophies.Value, OwedCash.Value, OwedGems.Value, GameUncounted.Value) = (Trophies, Cash, Gems, 1);

    /// <summary>Next: the game counts, and so do the day's tasks for games played.</summary>
    public static void CountGame()
    {
        Profile.TotalGames.Add(1);
        RaiseAll(1, Comp3Game, Comp6Game, Comp10Game);
        GameUncounted.Value = 0;
    }

    /// <summary>Pays whatever is owed, and returns what that was; null if nothing is.</summary>
    public static Winnings? Pay()
    {
        if (Owed is not { } owed) return null;
        if (GameIsOwed) CountGame();
        owed.Bank();
        (OwedTrophies.Value, OwedCash.Value, OwedGems.Value) = (0, 0, 0);
        return owed;
    }

    /// <summary>Saves these prizes, and the day's tasks for them.</summary>
    public void Bank()
    {
        Profile.Trophies.Add(Trophies);
        Wallet.Add(Currency.Cash, Cash);
        Wallet.Add(Currency.Gems, Gems);
        RaiseAll(Gems, Gems100, Gem50, Gem150);
        RaiseCashTasks(Cash);
    }

    public static void RaiseCashTasks(int cash) => RaiseAll(cash, Cash1500, Cash3000, Cash4000);
}

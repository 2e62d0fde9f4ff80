using VelvetDuel.Game.Progression;
using static VelvetDuel.Game.Progression.TaskCounter;

namespace VelvetDuel.Game.Contest;

/// <summary>
/// What a decided contest pays. It is drawn and saved as the contest is decided, and paid whole in one frame: by the
/// results screen as it opens, or by the hub's next start if the game stopped before that. Until Next is pressed, the
/// game itself is owed to the count of games as well.
/// </summary>
public sealed record Winnings(int Trophies, int Cash, int Gems)
{
    private static readonly SavedInt OwedTrophies = new("OwedTrophies"), OwedCash = new("OwedCash"), OwedGems = new("OwedGems");

    /// <summary>1 from the decision until Next counts the game.</summary>
    private static readonly SavedInt GameUncounted = new("OwedGame");

    private static bool AreOwed => OwedTrophies.Value != 0 || OwedCash.Value != 0 || OwedGems.Value != 0 || GameUncounted.Value != 0;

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
        Profile.TotalGames.Value++;
        RaiseAll(1, Comp3Game, Comp6Game, Comp10Game);
        GameUncounted.Value = 0;
    }

    /// <summary>Pays whatever is owed, with the day's tasks for it, and returns what that was; null if nothing is.</summary>
    public static Winnings? Pay()
    {
        if (!AreOwed) return null;
        if (GameUncounted.Value != 0) CountGame();

        // An edited save is paid no more than a contest could have won.
        var best = ResultsOutcome.Win;
        var owed = new Winnings(
            Math.Clamp(OwedTrophies.Value, 0, best.Trophies),
            Math.Clamp(OwedCash.Value, 0, best.Cash.Below - 1),
            Math.Clamp(OwedGems.Value, 0, best.Gems.Below - 1));
        Profile.Trophies.Value += owed.Trophies;
        Wallet.Add(Currency.Cash, owed.Cash);
        Wallet.Add(Currency.Gems, owed.Gems);
        RaiseAll(owed.Gems, Gems100, Gem50, Gem150);
        RaiseCashTasks(owed.Cash);
        (OwedTrophies.Value, OwedCash.Value, OwedGems.Value) = (0, 0, 0);
        return owed;
    }

    public static void RaiseCashTasks(int cash) => RaiseAll(cash, Cash1500, Cash3000, Cash4000);
}

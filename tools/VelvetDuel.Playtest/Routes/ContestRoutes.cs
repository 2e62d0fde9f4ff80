using VelvetDuel.Game.Contest;

namespace VelvetDuel.Playtest;

/// <summary>Ways through the contest, by pointer.</summary>
public static class ContestRoutes
{
    /// <summary>From the submit to the frame in which the contest takes over, behind the curtain.</summary>
    public static RandomChar AwaitContest(this Playthrough game)
    {
        var contest = game.Find<RandomChar>();
        game.WaitUntil(() => contest.AnimatedLine.Active);
        return contest;
    }

    /// <summary>Waits until both contestants have been scored, just before the board is read.</summary>
    public static void AwaitScores(this Playthrough game)
    {
        var contest = game.Find<RandomChar>();
        game.WaitUntil(() => contest.Player.HasFinished && contest.Rival.HasFinished);
    }

    /// <summary>Lets the scoring run, then overrules the judges, for an ending that luck need not bring.</summary>
    public static void FixScores(this Playthrough game, int player, int rival)
    {
        game.AwaitScores();
        var contest = game.Find<RandomChar>();
        (contest.Player.Score.Number, contest.Rival.Score.Number) = (player, rival);
    }

    /// <summary>Watches what is left of the contest, and presses Next.</summary>
    public static void FinishContest(this Playthrough game)
    {
        var next = game.Find<RandomChar>().NextBtn;
        game.WaitUntil(() => next.Active);
        game.Tap(next);
    }

    /// <summary>A whole match, from the hub back to the hub. Without a <paramref name="style"/> she dresses for free.</summary>
    public static ResultsOutcome PlayMatch(this Playthrough game, string? theme = null, Action? style = null)
    {
        game.StartMatch(theme);
        game.AwaitStudio();
        if (style is null) game.DressForFree();
        else style();
        game.Submit();
        game.FinishContest();
        var outcome = ResultsOutcome.Latest;
        game.FinishResults();
        return outcome;
    }
}

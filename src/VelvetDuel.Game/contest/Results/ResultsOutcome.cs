namespace VelvetDuel.Game.Contest;

/// <summary>How a contest's ending is announced and what it pays. A range leaves out its upper end.</summary>
public sealed record ResultsOutcome(
    string Banner, int Trophies, (int From, int Below) Cash, (int From, int Below) Gems,
    ResultsSound Fanfare, ResultsSound RowSound)
{
    public static readonly ResultsOutcome Win = new("Win", 1, (200, 250), (16, 21), ResultsSound.Win, ResultsSound.WinRow);
    public static readonly ResultsOutcome Loss = new("Lose", 0, (150, 200), (7, 12), ResultsSound.Loss, ResultsSound.LossRow);

    /// <summary>Pays as a loss does, but is spared its sad tune.</summary>
    public static readonly ResultsOutcome Draw = Loss with { Banner = "Draw", Fanfare = ResultsSound.WinRow };

    /// <summary>The outcome of the last contest.</summary>
    public static ResultsOutcome Latest => GameManager.Instance.CharScore.CompareTo(GameManager.Instance.RandomCharScore) switch
    {
        > 0 => Win,
        < 0 => Loss,
        _ => Draw,
    };
}

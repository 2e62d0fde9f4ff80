namespace VelvetDuel.Game.Contest;

/// <summary>The player or the rival: her objects on the stage, and how far her scoring has come.</summary>
/// <param name="panel">Her name panel.</param>
/// <param name="sparkles">Its children are her <see cref="Sparkle"/>s.</param>
public sealed class Contestant(Side side, Figure figure, ScreenObject panel, ScreenObject score, ScreenObject sparkles)
{
    public Side Side => side;

    public Figure Figure => figure;

    /// <summary>The frame of her avatar.</summary>
    public ScreenObject Frame => panel[0];

    public ScreenObject Name => panel[1];

    /// <summary>Her label on the score board.</summary>
    public ScreenObject Score => score;

    /// <summary>The next number that her label will show.</summary>
    public int Counter { get; set; }

    /// <summary>Her points so far, which the counter is climbing to.</summary>
    public int Total { get; set; }

    /// <summary>Her scoring is over, and the result has not begun.</summary>
    public bool HasFinished { get; set; }

    /// <summary>The point that her bag's sparkle swings out to.</summary>
    public Vector2 BagWaypoint { get; set; }

    public ScreenObject this[Sparkle sparkle] => sparkles[(int)sparkle];

    public void TakeCentreStage(float seconds)
    {
        figure.Owner.MoveLocal(side.WinnerPlace, seconds, Ease.Linear);
        panel.MoveLocal(side.WinnerPanel, seconds, Ease.Linear);
    }

    public void StepBack(float seconds)
    {
        side.LoserFigure.Take(figure.Owner, seconds);
        side.LoserFrame.Take(Frame, seconds);
        side.LoserName.Take(Name, seconds);
    }
}

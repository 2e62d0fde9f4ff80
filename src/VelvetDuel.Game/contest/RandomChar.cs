using VelvetDuel.Game.Studio;

namespace VelvetDuel.Game.Contest;

/// <summary>The contest, which takes over the studio screen once the look is submitted.</summary>
public sealed class RandomChar : Component
{
    /// <summary>The score board. Children 0 and 1 are the player's and the rival's panels: an avatar at 0/0 and a name at 1.</summary>
    public required ScreenObject ScoringObj { get; init; }

    /// <summary>Starts the contest, behind the cover that the studio has faded in.</summary>
    public void fun_RandomChar()
    {
        ScoringObj.Show();
        Screens.Find<PopUp>().DarkScreen.MoveLocalY(36.2f, 0.8f, delay: 0.22f);
    }
}

using static VelvetDuel.Game.Hub.VersusPart;

namespace VelvetDuel.Game.Hub;

/// <summary>The animations that the versus intro swaps in, by path: the titles' entrances and a closing beat.</summary>
public static class VersusAnimations
{
    public const string Ending = "NewAnimation/AnimatorEnd";

    public static Animation Load(string path) => path == Ending ? ClosingBeat() : TitleAnimations.Load(path);

    /// <summary>With the halves closed, the contestants square up in turn and the letters throb.</summary>
    private static Animation ClosingBeat() => new Animation(1)
        .Track([Player], Channel.LocalX, (0, 0))
        .Track([Rival], Channel.LocalX, (0, 0))
        .Track([Player, Contestant], Channel.Scale, (0, 1), (0.15f, 1.1f), (0.45f, 1, Ease.OutBack))
        .Track([Rival, Contestant], Channel.Scale, (0.25f, 1), (0.4f, 1.1f), (0.7f, 1, Ease.OutBack))
        .Track([Letters], Channel.Scale, (0.5f, 1), (0.65f, 1.25f), (1, 1, Ease.OutBounce));
}

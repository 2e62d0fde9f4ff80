/*
 * Holds the fixed coordinates for both halves of the contest stage. Player and Rival are each
 * built once from literals, and code that lays out a contestant reads its places from the side she
 * stands on. The loser's figure, frame and name use Pose, which can also carry an object to its
 * place and scale by itself.
 */
namespace VelvetDuel.Game.Contest;

/// <summary>A place under an object's parent, and a scale.</summary>
public readonly record struct Pose(Vector2 Place, Vector2 Scale)
{
    /// <summary>
    /// Both tweens begin together and last equally long, so place and scale arrive at the same
    /// moment. Place is local, so the target must already be under the parent that the numbers were
    /// measured in.
    /// </summary>
    public void Take(ScreenObject target, float seconds)
    {
        target.MoveLocal(Place, seconds, Ease.Linear);
        target.ScaleTo(Scale, seconds, Ease.Linear);
    }
}

/// <summary>Where things stand and fly on one contestant's half of the stage.</summary>
public sealed record Side
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so these must stay above Player and Rival,
    /// which would otherwise read zero scales. The single argument sets both X and Y.
    /// </summary>
    private static readonly Vector2 SmallFrame = new(0.4994335f), SmallName = new(0.08399072f);

    public static readonly Side Player = new()
    {
        Stand = new(-2.39f, -1.62f),
        WinnerPlace = new(-0.84f, -1.7132f),
        WinnerPanel = new(2.52f, -0.38f),
        LoserFigure = new(new(-2.9179f, -1.8245f), new(0.1631211f, 0.1753636f)),
        LoserFrame = new(new(-3.347f, 6.5f), SmallFrame),
        LoserName = new(new(-3.318f, 7.172f), SmallName),
        SparkleEnd = new(-2.09f, -9.58f),
        LookSparkleEnd = new(-2.05f, -9.59f),
        SparkleTargets = new Dictionary<Sparkle, Vector2>
        {
            [Sparkle.Outfit] = new(0.1f, -2),
            [Sparkle.Bottom] = new(-4.52f, -4.21f),
            [Sparkle.Shoes] = new(-5.05f, -8),
            [Sparkle.Look] = new(0.8f, -1),
            [Sparkle.Earring] = new(-4.71f, -0.85f),
            [Sparkle.Necklace] = new(0.67f, -0.21f),
        },
    };

    /// <summary>
    /// Stand mirrors the player's exactly (x 2.39 against -2.39, same y), but the other places do
    /// not, so a change on one side can't be carried over by negating x.
    /// </summary>
    public static readonly Side Rival = new()
    {
        Stand = new(2.39f, -1.62f),
        WinnerPlace = new(0.1f, -0.2165999f),
        WinnerPanel = new(2.62f, -0.21f),
        LoserFigure = new(new(3.2431f, -0.25376f), new(0.2335187f, 0.2316089f)),
        LoserFrame = new(new(-1.8073f, 6.4407f), SmallFrame),
        LoserName = new(new(-1.75f, 7.25f), SmallName),
        SparkleEnd = new(2.04f, -9.57f),
        LookSparkleEnd = new(2.04f, -9.57f),
        SparkleTargets = new Dictionary<Sparkle, Vector2>
        {
            [Sparkle.Outfit] = new(4.77f, -1.71f),
            [Sparkle.Bottom] = new(0.32f, -3.33f),
            [Sparkle.Shoes] = new(5.45f, -8.35f),
            [Sparkle.Look] = new(0.1f, -0.05f),
            [Sparkle.Earring] = new(4.77f, 0.31f),
            [Sparkle.Necklace] = new(0.11f, -0.93f),
        },
    };

    /// <summary>Her figure's place in the world while she is scored.</summary>
    public required Vector2 Stand { get; init; }

    public required Vector2 WinnerPlace { get; init; }

    public required Vector2 WinnerPanel { get; init; }

    public required Pose LoserFigure { get; init; }

    public required Pose LoserFrame { get; init; }

    public required Pose LoserName { get; init; }

    /// <summary>The points that sparkles swing out to on their way to the score. The bag's depends on the bag.</summary>
    public required IReadOnlyDictionary<Sparkle, Vector2> SparkleTargets { get; init; }

    public required Vector2 SparkleEnd { get; init; }

    /// <summary>
    /// Kept apart from SparkleEnd because the player's two points differ slightly, (-2.05, -9.59)
    /// against (-2.09, -9.58); the rival's are equal.
    /// </summary>
    public required Vector2 LookSparkleEnd { get; init; }
}

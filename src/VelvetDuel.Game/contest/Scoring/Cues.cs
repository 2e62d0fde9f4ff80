using VelvetDuel.Game.Studio;

namespace VelvetDuel.Game.Contest;

/// <summary>A contestant's sparkles. Each number is a child of her group of them.</summary>
public enum Sparkle { Outfit = 0, Shoes = 1, Necklace = 3, Earring = 4, Bag = 5, Bottom = 6, Look = 7 }

/// <summary>One thing that a highlight does to a contestant.</summary>
internal delegate void Cue(Contestant her);

/// <summary>One step of a highlight: cues that start together, and the seconds until the next step.</summary>
internal sealed record Beat(float Wait, params Cue[] Cues);

/// <summary>Something worn that can be highlighted, with the scale that it grows to and the sparkle that scores it.</summary>
internal sealed record Piece(Layer Layer, Vector2 Grown, Sparkle Sparkle)
{
    public static readonly Piece Dress = new(Layer.Dress, new(1.08f, 1.06f), Sparkle.Outfit);
    public static readonly Piece Top = new(Layer.Top, new(1.05f, 1.03f), Sparkle.Outfit);
    public static readonly Piece Bottom = new(Layer.Bottom, new(1.06f, 1.02f), Sparkle.Bottom);
    public static readonly Piece Shoes = new(Layer.Shoes, new(1.11f, 1.09f), Sparkle.Shoes);
    public static readonly Piece Earring = new(Layer.Earring, new(0.241f), Sparkle.Earring);
    public static readonly Piece Necklace = new(Layer.Necklace, new(0.245f), Sparkle.Necklace);
    public static readonly Piece Bag = new(Layer.Bag, new(1.08f), Sparkle.Bag);
}

/// <summary>The words that highlights are written in.</summary>
internal static class Cues
{
    public const float Flight = 0.24f;

    private const float Swell = 0.3f;
    private static readonly Vector2 DressGrown = new(-0.278f, -2.05f), DressAtRest = new(-0.278f, -1.872f);

    public static Cue Chime => _ => Controllers.GamePlay.SoundsObject.Play(StudioSound.Sparkle);

    public static Cue Grow(Piece piece) => Resize(piece, piece.Grown, DressGrown, Ease.OutBack);

    public static Cue Settle(Piece piece, Ease ease = Ease.Linear) =>
        Resize(piece, LayerPlan.Of(piece.Layer).RestScale, DressAtRest, ease);

    public static Cue Show(Sparkle sparkle) => her => her[sparkle].Show();

    public static Cue Light(Sparkle sparkle) => Show(sparkle) + (her => her[sparkle].Particles.Play());

    public static Cue PutOut(Sparkle sparkle) => her => her[sparkle].Hide();

    public static Cue SwingOut(Sparkle sparkle) => her =>
        her[sparkle].MoveLocal(sparkle == Sparkle.Bag ? her.BagWaypoint : her.Side.SparkleTargets[sparkle], Flight, Ease.Linear);

    public static Cue ToScore(Sparkle sparkle, float seconds = Flight) => her =>
        her[sparkle].MoveLocal(sparkle == Sparkle.Look ? her.Side.LookSparkleEnd : her.Side.SparkleEnd, seconds, Ease.Linear);

    private static Cue Resize(Piece piece, Vector2 scale, Vector2 dressPlace, Ease ease) => her =>
    {
        her.Figure[piece.Layer].ScaleTo(scale, Swell, ease);
        if (piece == Piece.Dress) her.Figure[piece.Layer].MoveLocal(dressPlace, Swell, ease);
    };
}

/*
 * Builds the highlights as plain lists of beats, choosing a layout from what the figure wears;
 * nothing moves until the scoring coroutine runs the cues and waits out each beat. A dress takes
 * precedence over separates. An empty outfit list still lets the first phase score its points, but
 * an empty accessory list ends the contestant's scoring after the second phase. Tweens run on
 * while later beats start, so a wait must leave room for whatever the next cue on the same piece
 * or sparkle depends on.
 */
using static VelvetDuel.Game.Contest.Cues;
using static VelvetDuel.Game.Contest.Piece;

namespace VelvetDuel.Game.Contest;

/// <summary>The shows that open the scoring phases: pieces swell and settle, and their sparkles fly to the score.</summary>
internal static class Highlights
{
    /// <summary>The first phase's highlight; none for an incomplete outfit.</summary>
    public static Beat[] Outfit(Figure figure) =>
        (figure.Wears(Layer.Dress), figure.Wears(Layer.Top) && figure.Wears(Layer.Bottom), figure.Wears(Layer.Shoes)) switch
        {
            (true, _, true) => DressWithShoes(),
            (true, _, false) => Single(Dress, Ease.Linear, grown: 0.3f, settled: 0.36f, landed: 0.32f),
            (_, true, true) => Trio(Top, Bottom, Shoes),
            (_, true, false) => Pair(Top, Bottom),
            _ => [],
        };

    /// <summary>The second phase's highlight, which is for the look as a whole.</summary>
    public static Beat[] Look(ScoringRules rules) =>
    [
        new(0.12f, Show(Sparkle.Look)),
        new(rules.LookPause, Chime, Light(Sparkle.Look)),
        new(Flight, SwingOut(Sparkle.Look)),
        new(0.32f, ToScore(Sparkle.Look)),
        new(0, PutOut(Sparkle.Look)),
    ];

    /// <summary>The third phase's highlight; none without jewellery or a bag.</summary>
    public static Beat[] Accessories(Figure figure, ScoringRules rules) =>
        (figure.Wears(Layer.Earring), figure.Wears(Layer.Necklace), figure.Wears(Layer.Bag)) switch
        {
            (true, true, true) => Trio(Earring, Necklace, Bag),
            (true, true, false) => Pair(Earring, Necklace),
            (false, true, true) => JewelWithBag(Necklace, rules, lastFlight: 0.27f),
            (true, false, true) => JewelWithBag(Earring, rules, lastFlight: Flight),
            (true, false, false) => Single(Earring, Ease.Linear),
            (false, true, false) => Single(Necklace, Ease.Linear),
            (false, false, true) => Single(Bag, rules.BagReturn),
            _ => [],
        };

    /// <summary>
    /// The waits cover the tweens: swelling takes 0.3 s and the default wait is 0.36, the flight to
    /// the score 0.24 s against 0.37. A shorter last wait could hide the sparkle before it lands.
    /// </summary>
    private static Beat[] Single(Piece piece, Ease back, float grown = 0.36f, float settled = 0.32f, float landed = 0.37f) =>
    [
        new(grown, Grow(piece)),
        new(settled, Settle(piece, back)),
        new(0.1f, Chime, Light(piece.Sparkle)),
        new(Flight, SwingOut(piece.Sparkle)),
        new(landed, ToScore(piece.Sparkle)),
        new(0, PutOut(piece.Sparkle)),
    ];

    /// <summary>
    /// The order of the arguments affects the swelling, where the second piece starts 0.12 s late.
    /// From the settling on, both move together.
    /// </summary>
    private static Beat[] Pair(Piece first, Piece second) =>
    [
        new(0.12f, Grow(first)),
        new(0.36f, Grow(second)),
        new(0.32f, Settle(first), Settle(second)),
        new(0.1f, Chime, Light(first.Sparkle), Light(second.Sparkle)),
        new(Flight, SwingOut(first.Sparkle), SwingOut(second.Sparkle)),
        new(0.37f, ToScore(first.Sparkle), ToScore(second.Sparkle)),
        new(0, PutOut(first.Sparkle), PutOut(second.Sparkle)),
    ];

    /// <summary>
    /// The third piece trails the other two. Their swing gets its full 0.24 s from two beats, 0.09
    /// + 0.15, with the third sparkle lit in between. That one swings out while they fly to the
    /// score, then follows in a quicker 0.2 s.
    /// </summary>
    private static Beat[] Trio(Piece first, Piece second, Piece third) =>
    [
        new(0.12f, Grow(first)),
        new(0.31f, Grow(second)),
        new(0.1f, Grow(third)),
        new(0.28f, Settle(first), Settle(second)),
        new(0.33f, Settle(third)),
        new(0.1f, Chime, Light(first.Sparkle), Light(second.Sparkle)),
        new(0.09f, SwingOut(first.Sparkle), SwingOut(second.Sparkle)),
        new(0.15f, Light(third.Sparkle)),
        new(Flight, ToScore(first.Sparkle), ToScore(second.Sparkle), SwingOut(third.Sparkle)),
        new(0.3f, ToScore(third.Sparkle, 0.2f)),
        new(0, PutOut(first.Sparkle), PutOut(second.Sparkle), PutOut(third.Sparkle)),
    ];

    /// <summary>
    /// Dress and shoes overlap like two voices, the shoes a step behind. The outfit sparkle swings
    /// for 0.12 + 0.12 = 0.24 s before it turns to the score, and the shoes sparkle, started one
    /// beat later, gets the same.
    /// </summary>
    private static Beat[] DressWithShoes() =>
    [
        new(0.24f, Grow(Dress)),
        new(0.1f, Grow(Shoes)),
        new(0.28f, Settle(Dress)),
        new(0.33f, Settle(Shoes)),
        new(0.1f, Chime, Light(Sparkle.Outfit)),
        new(0.12f, Light(Sparkle.Shoes), SwingOut(Sparkle.Outfit)),
        new(0.12f, SwingOut(Sparkle.Shoes)),
        new(0.12f, ToScore(Sparkle.Outfit)),
        new(0.4f, ToScore(Sparkle.Shoes, 0.2f)),
        new(0, PutOut(Sparkle.Outfit), PutOut(Sparkle.Shoes)),
    ];

    /// <summary>
    /// BagFirst changes just which piece swells first; the jewel's sparkle swings out ahead of the
    /// bag's either way. Both then fly to the score together, and the 0.13 s added to the flight
    /// keeps them visible until after they land: 0.27 gives a wait of 0.4.
    /// </summary>
    private static Beat[] JewelWithBag(Piece jewel, ScoringRules rules, float lastFlight) =>
    [
        new(0.2f, Grow(rules.BagFirst ? Bag : jewel)),
        new(0.36f, Grow(rules.BagFirst ? jewel : Bag)),
        new(0.32f, Settle(jewel), Settle(Bag, rules.BagReturn)),
        new(0.1f, Chime, Light(Sparkle.Bag), Light(jewel.Sparkle)),
        new(0.12f, SwingOut(jewel.Sparkle)),
        new(Flight, SwingOut(Sparkle.Bag)),
        new(lastFlight + 0.13f, ToScore(jewel.Sparkle, lastFlight), ToScore(Sparkle.Bag, lastFlight)),
        new(0, PutOut(Sparkle.Bag), PutOut(jewel.Sparkle)),
    ];
}

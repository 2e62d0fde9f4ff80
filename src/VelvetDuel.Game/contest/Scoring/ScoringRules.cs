namespace VelvetDuel.Game.Contest;

/// <summary>The points of one phase, both ends included, and how they are counted onto the board.</summary>
/// <param name="Scale">The label's scale while it counts.</param>
/// <param name="Rest">Seconds from the last number to whatever follows.</param>
internal sealed record CountUp(int Least, int Most, float Scale, float PerNumber, float ScaleBack, float Rest);

/// <summary>All that differs between the scoring of the player and that of the rival.</summary>
/// <param name="LookPause">Seconds for which the second phase's sparkle glitters before it flies.</param>
/// <param name="BagFirst">With one piece of jewellery, her bag is highlighted before it.</param>
/// <param name="BagReturn">How her bag settles, unless she wears all three accessories.</param>
internal sealed record ScoringRules(
    CountUp Outfit, CountUp Look, CountUp Accessories, StudioSound CountSound,
    float LookPause, float BeforeAccessories, bool BagFirst, Ease BagReturn)
{
    public static readonly ScoringRules Player = new(
        Outfit: new(15, 27, 0.21f, 0.05f, 0.35f, 0.1f),
        Look: new(20, 34, 0.22f, 0.07f, 0.35f, 0.05f),
        Accessories: new(17, 29, 0.22f, 0.07f, 0.4f, 0.05f),
        StudioSound.PlayerCount, LookPause: 0.2f, BeforeAccessories: 0.12f, BagFirst: true, Ease.Linear);

    public static readonly ScoringRules Rival = new(
        Outfit: Player.Outfit with { Most = 24, Rest = 0.22f },
        Look: Player.Look with { Most = 24 },
        Accessories: Player.Accessories with { Most = 25 },
        StudioSound.RivalCount, LookPause: 0.27f, BeforeAccessories: 0.13f, BagFirst: false, Ease.OutBack);
}

using static VelvetDuel.Game.Progression.Prize;

namespace VelvetDuel.Game.Progression;

/// <summary>A stop on the trophy road.</summary>
/// <param name="Height">Where it lies on the road.</param>
public sealed record Milestone(int Trophies, float Height, PrizeBox? Box, params Unlock[] Unlocks)
{
    public static readonly IReadOnlyList<Milestone> All =
    [
        new(1, -6085.3f, new(15, 0.152f, Cash(200)), new Unlock.Event(Theme.Christmas), Unlock.Earrings),
        new(2, -5638.4f, new(14, 0.198f, Gems(20)), new Unlock.Event(Theme.Fairy)),
        new(3, -5433, null, new Unlock.Event(Theme.Wedding)),
        new(4, -5227.1f, new(13, 0.242f, Cash(300))),
        new(5, -4720.1f, new(12, 0.295f, Gems(25)), Unlock.Accessories),
        new(6, -4294.198f, new(11, 0.3405f, Cash(400)), Unlock.Lenses),
        new(8, -3840.4f, new(10, 0.388f, Gems(30)), new Unlock.Avatars(7, 12, NextAt: 11)),
        new(9, -3389.2f, new(9, 0.436f, Cash(500)), Unlock.Necklaces),
        new(11, -2943.4f, new(8, 0.4825f, Gems(40)), new Unlock.Avatars(13, 19, NextAt: 15)),
        new(13, -2488.4f, new(7, 0.5305f, Cash(600)), new Unlock.Wheel()),
        new(15, -2038.3f, new(6, 0.578f, Gems(50)), new Unlock.Avatars(20, 25, NextAt: 26)),
        new(17, -1583.2f, new(5, 0.626f, Cash(800))),
        new(20, -1103.6f, new(4, 0.6765f, Gems(75)), Unlock.Eyelashes),
        new(23, -622.3f, new(3, 0.727f, Cash(1000))),
        new(26, -167.3f, new(2, 0.775f, Gems(100)), new Unlock.Avatars(26, 32, NextAt: null)),
        new(30, 276.5f, new(1, 1, Cash(2500))),
    ];

    /// <summary>Its child of the road's segments. Segment 0 is the start, and segment 1 the milestone without a box.</summary>
    public int Segment => Box?.Number + 1 ?? 1;
}

/// <summary>A milestone's gift. Boxes are numbered from the far end of the road.</summary>
/// <param name="Fill">How much of the road is lit once the box is reached.</param>
public sealed record PrizeBox(int Number, float Fill, Prize Prize)
{
    /// <summary>1 once claimed. The box's object is named after this key.</summary>
    public SavedInt Claimed { get; } = new($"Box{Number}");
}

/// <summary>Something that a milestone opens.</summary>
public abstract record Unlock
{
    public static readonly Studio Earrings = new("Earrings", "Icon/EarringFolder/Earring_28", "Icon/EarringFolder/Earring_1");
    public static readonly Studio Accessories =
        new("Accessories", "Icon/AccessoriesFold/BeachAcc/BeachObj1_1", "Icon/AccessoriesFold/FairyAcc/WingsFairy_1");
    public static readonly Studio Lenses = new("Lenses", "Icon/MakeupFolder/Lense/Lense_1", "Icon/MakeupFolder/Lense/Lense_2");
    public static readonly Studio Necklaces = new("Necklaces", "Icon/NecklaceFold/Necklace_3", "Icon/NecklaceFold/Necklace_6");
    public static readonly Studio Eyelashes =
        new("Eyelashes", "Icon/MakeupFolder/EyeLashes/Eyelashes_3", "Icon/MakeupFolder/EyeLashes/Eyelashes_6");

    public sealed record Event(string ThemeName) : Unlock;

    /// <summary>A run of the avatar picker's buttons, and the trophies that the next run needs.</summary>
    public sealed record Avatars(int First, int Last, int? NextAt) : Unlock;

    public sealed record Wheel : Unlock;

    /// <summary>A category that the studio opens by itself; the road only shows pictures of it.</summary>
    public sealed record Studio(string Name, params string[] Samples) : Unlock;
}

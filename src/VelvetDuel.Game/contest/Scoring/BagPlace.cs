namespace VelvetDuel.Game.Contest;

/// <summary>Where some of the bags hang, which is where their sparkle starts.</summary>
internal sealed record BagPlace(Vector2 PlayerStart, Vector2 RivalStart, Vector2 RivalWaypoint, params int[] Bags)
{
    public static readonly Vector2 PlayerWaypoint = new(-4.84f, -4.27f);

    private static readonly Vector2 Outward = new(4.5f, -4.12f), Inward = new(0.14f, -4.74f);

    private static readonly BagPlace[] All =
    [
        new(new(-0.59f, -0.58f), new(4.34f, -0.64f), Outward, 2, 3, 4, 6, 7, 8, 10, 12, 15, 18, 20, 21, 24, 26, 27, 28, 29, 33),
        new(new(-4.35f, -0.77f), new(0.55f, -0.61f), Inward, 1, 9, 11, 13, 19, 22, 25, 31, 32),
        new(new(-2.69f, 0.81f), new(2.29f, 1.16f), Inward, 23, 30),
        new(new(-2.32f, 1.93f), new(2.57f, 2.25f), Outward, 5),
        new(new(-2.04f, -0.68f), new(2.8f, -0.37f), Outward, 16),
        new(new(-1.65f, 0.59f), new(3.25f, 0.75f), Inward, 14),
        new(new(-3.28f, 0.25f), new(1.69f, 0.44f), Inward, 17),
    ];

    /// <summary>The place of the bag with that sprite name, such as "Bag_16"; none for an unknown one.</summary>
    public static BagPlace? Of(string spriteName) =>
        spriteName.Split('_') is [_, var number, ..]
            ? All.FirstOrDefault(place => place.Bags.Any(bag => $"{bag}" == number))
            : null;
}

namespace VelvetDuel.Game.Contest;

/// <summary>One of the five ratings: where its emoji pops up, and the pace at which its stars fill.</summary>
public sealed record StarRating(float MarkerX, float FillSeconds, params IReadOnlyList<float> WaitsAfterFills)
{
    public static readonly IReadOnlyList<StarRating> All =
    [
        new(-299.88f, 0.45f, 0.45f),
        new(-153, 0.4f, 0.17f, 0.4f),
        new(-4, 0.4f, 0.12f, 0.12f, 0.4f),
        new(145, 0.35f, 0.11f, 0.11f, 0.11f, 0.3f),
        new(292, 0.35f, 0.11f, 0.11f, 0.11f, 0.11f, 0.3f),
    ];

    public int Stars => WaitsAfterFills.Count;

    public string ButtonName => $"Star_{Stars}";

    public string Emoji => $"Emoji{Stars}";

    /// <summary>A good rating opens the store page; any other closes the pop-up.</summary>
    public bool IsGood => Stars >= 4;
}

namespace VelvetDuel.Game.Contest;

/// <summary>A stretch of the bonus slider, up to a pointer x. Its X is only a name: the bonus is a fixed amount.</summary>
public sealed record BonusZone(float UpTo, int Times, string Amount)
{
    /// <summary>From left to right.</summary>
    public static readonly IReadOnlyList<BonusZone> All =
    [
        new(-291, 2, "200"),
        new(-178, 3, "300"),
        new(-61, 4, "400"),
        new(48.8f, 5, "500"),
        new(162.1f, 4, "400"),
        new(275.9f, 3, "300"),
        new(355, 2, "200"),
    ];

    public string Selected { get; } = $"Obj/AdDigits/x{Times}";

    public string Unselected { get; } = $"Obj/AdDigits/{Times}x";

    public string PanelCaption { get; } = $"Get X{Times}";

    public string PointerCaption { get; } = $"X{Times}";

    /// <summary>The number of the zone under a pointer; none beyond the right end.</summary>
    public static int? IndexAt(float x)
    {
        for (var index = 0; index < All.Count; index++)
            if (x <= All[index].UpTo) return index;
        return null;
    }
}

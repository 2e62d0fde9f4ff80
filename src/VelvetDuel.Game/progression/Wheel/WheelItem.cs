namespace VelvetDuel.Game.Progression;

/// <summary>A segment of the prize wheel.</summary>
/// <param name="itemObject">Its rotation is the segment's angle on the disc.</param>
/// <param name="dropChance">Its weight in the pick.</param>
/// <param name="prefix">Stands before the amount in the log, as <paramref name="affix"/> stands after it.</param>
public sealed record WheelItem(
    ScreenObject itemObject,
    float dropChance = 1,
    Sprite? itemSprite = null,
    WheelManager.ITEM_TYPES itemType = WheelManager.ITEM_TYPES.None,
    int itemValue = 1,
    string prefix = "x",
    string? affix = null)
{
    public Prize? Prize => itemType switch
    {
        WheelManager.ITEM_TYPES.Cash => new(Currency.Cash, itemValue),
        WheelManager.ITEM_TYPES.Gem => new(Currency.Gems, itemValue),
        _ => null,
    };
}

/// <summary>The picks of a simulation, and its report.</summary>
public sealed class WheelResults
{
    public string output { get; set; } = "";

    public List<WheelItem> itemsWon { get; } = [];
}

/// <summary>A developer's tally of what the wheel has paid.</summary>
/// <param name="textMeshes">The cash tally, then the gems tally.</param>
public sealed class ResourceTracker(params ScreenObject[] textMeshes) : Component
{
    public ScreenObject[] textMeshes { get; } = textMeshes;

    public void AddResources(WheelItem winningItem)
    {
        if (textMeshes.ElementAtOrDefault((int)winningItem.itemType - 1) is { } tally) tally.Number += winningItem.itemValue;
    }
}

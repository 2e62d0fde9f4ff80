namespace VelvetDuel.Content;

/// <summary>One entry of the catalogue, with its sprites. Nothing is drawn until a sprite is recorded.</summary>
public sealed class WardrobeItem
{
    private readonly CatalogueEntry entry;
    private readonly Lazy<Sprite?> back;
    private readonly Lazy<Dictionary<string, Sprite>> companions;

    internal WardrobeItem(CatalogueEntry entry, WardrobeCategory category, Wardrobe wardrobe)
    {
        this.entry = entry;
        Category = category;
        Name = category.Header.NameOf(entry.Number, entry.Title);
        Path = $"{category.Folder}/{Name}";
        Sprite = category.Header.Portrait is { } crop
            ? new(Path, new(Portraits.Size), () => Portraits.Record(entry, crop, wardrobe))
            : new(Path, FigureSheet.Size, () => entry.Drawing.Record(Side.Front));
        Icon = new(Wardrobe.IconPrefix + Path, new(Icons.Size), () => Icons.Record(this, entry.Drawing, wardrobe));
        back = new(() => entry.Drawing.HasBack
            ? new(Wardrobe.BackPrefix + Path, FigureSheet.Size, () => entry.Drawing.Record(Side.Back))
            : null);
        companions = new(() => entry.Companions.ToDictionary(
            companion => companion.Key,
            companion => new Sprite($"{Path}_{companion.Key}", companion.Value.Size, () => companion.Value.Record(Side.Front))));
    }

    public WardrobeCategory Category { get; }

    public int Number => entry.Number;

    /// <summary>What people call it: "Coral sundress".</summary>
    public string Title => entry.Title;

    /// <summary>The name of its sprite and of its icon: "BeachDress_3".</summary>
    public string Name { get; }

    /// <summary>The resource path of its sprite.</summary>
    public string Path { get; }

    public WearLayer Layer => entry.Layer;

    /// <summary>Null unless the item is premium.</summary>
    public Price? Price => entry.Price;

    /// <summary>Whether watching a video unlocks it. Such an item has no price.</summary>
    public bool IsVideo => entry.IsVideo;

    /// <summary>The whole figure sheet, with the part of the item that lies in front of the body.</summary>
    public Sprite Sprite { get; }

    /// <summary>The whole figure sheet, with the part that lies behind the body; null if there is none.</summary>
    public Sprite? Back => back.Value;

    public Sprite Icon { get; }

    /// <summary>The sprites that come with it, by the suffix of their names: "LineEye", "CloseEyes", "Lipstick".</summary>
    public IReadOnlyDictionary<string, Sprite> Companions => companions.Value;

    /// <summary>The components that it is made of, in drawing order.</summary>
    public IEnumerable<string> Components => entry.Drawing.Pieces.Select(piece => piece.Component.Name);

    internal CatalogueLine Line => entry.Line;

    internal IEnumerable<string> CompanionPaths => entry.Companions.Keys.Select(suffix => $"{Path}_{suffix}");

    internal IEnumerable<string> Wears => entry.Wears;

    public override string ToString() => Name;
}

namespace VelvetDuel.Content;

/// <summary>The figure and everything she can wear, read from content/wardrobe. Safe to use from any thread.</summary>
public sealed class Wardrobe : ISpriteShelf
{
    /// <summary>Put before an item's path, gives its part behind the body.</summary>
    public const string BackPrefix = "Back/";

    /// <summary>Put before an item's path, gives its icon.</summary>
    public const string IconPrefix = "Icon/";

    private readonly Dictionary<string, WardrobeCategory> categories;
    private readonly Dictionary<string, WardrobeItem> items = [];

    public Wardrobe(string folder)
    {
        var materials = new Materials(folder);
        Categories = [.. Materials.Files(Path.Combine(folder, "catalogue"), "*.txt")
            .Select(file => new WardrobeCategory(new CatalogueFile(file), this, materials))];
        categories = Categories.ToDictionary(category => category.Name);
        foreach (var item in Items)
        {
            if (!items.TryAdd(item.Name, item)) throw item.Line.Fault($"there is already an item called {item.Name}");
        }
        CheckItemNames();
    }

    public IReadOnlyList<WardrobeCategory> Categories { get; }

    public IEnumerable<WardrobeItem> Items => Categories.SelectMany(category => category.Items);

    public IEnumerable<string> Paths => Items.SelectMany(item =>
        new[] { item.Path, item.Icon.Path, item.Back?.Path }.OfType<string>().Concat(item.CompanionPaths));

    /// <summary>The category called <paramref name="name"/>, which must exist.</summary>
    public WardrobeCategory this[string name] =>
        FindCategory(name) ?? throw new ContentException($"wardrobe/catalogue/{name}.txt", "the file is missing");

    public WardrobeCategory? FindCategory(string name) => categories.GetValueOrDefault(name);

    /// <summary>The item called <paramref name="name"/>: "Hair_3", "Obj1_2_Christmas", "DefaultHair".</summary>
    public WardrobeItem? FindItem(string name) => items.GetValueOrDefault(name);

    /// <summary>The part behind the body of the item at <paramref name="path"/>; null if there is none.</summary>
    public Sprite? FindBack(string path) => ItemAt(path)?.Back;

    /// <summary>The item at <paramref name="path"/> with its back part behind it; null if it has no back part.</summary>
    public Sprite? FindWithBack(string path) =>
        ItemAt(path) is { Back: not null } item ? new(path, FigureSheet.Size, Look.Alone(item).Record) : null;

    public Sprite? Find(string path)
    {
        if (path.StartsWith(BackPrefix, StringComparison.Ordinal)) return FindBack(path[BackPrefix.Length..]);
        if (path.StartsWith(IconPrefix, StringComparison.Ordinal)) return ItemAt(path[IconPrefix.Length..])?.Icon;
        if (ItemAt(path) is { } item) return item.Sprite;

        var split = path.LastIndexOf('_');
        return split < 0 ? null : ItemAt(path[..split])?.Companions.GetValueOrDefault(path[(split + 1)..]);
    }

    private WardrobeItem? ItemAt(string path) =>
        FindItem(path[(path.LastIndexOf('/') + 1)..]) is { } item && item.Path == path ? item : null;

    // Portraits and icons name items of other files, so they can only be checked once every file is read.
    private void CheckItemNames()
    {
        var mentions = Items.SelectMany(item => item.Wears.Select(name => (Name: name, item.Line)))
            .Concat(Categories.SelectMany(category => category.Header.IconFigure));
        foreach (var (name, line) in mentions)
        {
            if (FindItem(name) is not { Category.IsPortraits: false }) throw line.Fault($"unknown item '{name}'");
        }
    }
}

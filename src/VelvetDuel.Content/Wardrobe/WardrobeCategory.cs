using SkiaSharp;

namespace VelvetDuel.Content;

/// <summary>The items of one catalogue file, such as BeachDress or Lip.</summary>
public sealed class WardrobeCategory
{
    internal WardrobeCategory(CatalogueFile file, Wardrobe wardrobe, Materials materials)
    {
        Name = file.Name;
        Header = new CatalogueHeader(file);
        Items = [.. file.Entries.Select(line => new WardrobeItem(new CatalogueEntry(line, Header, materials), this, wardrobe))];
        foreach (var (index, item) in Items.Index())
        {
            if (item.Number != index + 1) throw item.Line.Fault($"entries are numbered in order, so this one is {index + 1}");
        }
    }

    public string Name { get; }

    /// <summary>The resource folder of its sprites, without a closing slash.</summary>
    public string Folder => Header.Folder;

    /// <summary>Numbered from 1 without gaps: item N is at index N - 1.</summary>
    public IReadOnlyList<WardrobeItem> Items { get; }

    /// <summary>The part of the figure sheet in which to judge its items.</summary>
    public SKRect View => Header.View;

    /// <summary>Whether its items only show on closed eyes.</summary>
    public bool EyesClosed => Header.EyesClosed;

    /// <summary>Whether its items are square portraits, not things to wear.</summary>
    public bool IsPortraits => Header.Portrait is not null;

    internal CatalogueHeader Header { get; }

    public override string ToString() => Name;
}

using SkiaSharp;

namespace VelvetDuel.Content;

/// <summary>The "key: value" lines of a catalogue: what all of its items have in common.</summary>
internal sealed class CatalogueHeader
{
    private readonly string naming;

    public CatalogueHeader(CatalogueFile file)
    {
        naming = file.Name + "_{number}";
        foreach (var line in file.Header)
        {
            switch (CatalogueLine.Words(line.Text))
            {
                case ["folder:", var folder]: Folder = folder; break;
                case ["name:", var pattern]: naming = pattern; break;
                case ["layer:", var layer]: Layer = ReadLayer(layer, line); break;
                case ["view:", .. var crop]: View = ReadCrop(crop, line); break;
                case ["eyes:", "closed"]: EyesClosed = true; break;
                case ["icon:", "alone", .. var crop]: IconCrop = ReadCrop(crop, line); break;
                case ["icon:", "worn", .. var crop]: (IconIsWorn, IconCrop) = (true, ReadCrop(crop, line)); break;
                case ["icon-figure:", .. var names]: IconFigure = [.. names.Select(name => (name, line))]; break;
                case ["companion:", var suffix, .. var components]: Companions[suffix] = components; break;
                case ["portrait:", .. var crop]: Portrait = ReadCrop(crop, line); break;
                default: throw line.Fault("this is neither a header line nor an entry");
            }
        }
        if (Folder == "") throw new ContentException(file.File, "the header needs a 'folder:' line");
    }

    public string Folder { get; } = "";

    public WearLayer? Layer { get; }

    public SKRect View { get; } = FigureSheet.Whole;

    public bool EyesClosed { get; }

    /// <summary>A worn icon shows exactly <see cref="IconCrop"/> of the figure; any other, what the item has inside it.</summary>
    public bool IconIsWorn { get; }

    public SKRect IconCrop { get; } = FigureSheet.Whole;

    /// <summary>What else the figure wears in a worn icon.</summary>
    public IReadOnlyList<(string Name, CatalogueLine Line)> IconFigure { get; } = [];

    /// <summary>The further sprites that every item has, by suffix, and the components that they are usually made of.</summary>
    public Dictionary<string, string[]> Companions { get; } = [];

    /// <summary>The crop of the figure, if the items are portraits.</summary>
    public SKRect? Portrait { get; }

    public string NameOf(int number, string title) => naming.Replace("{number}", number.ToString()).Replace("{title}", title);

    public static WearLayer ReadLayer(string name, CatalogueLine line) =>
        Enum.TryParse<WearLayer>(name, out var layer) && Enum.IsDefined(layer)
            ? layer
            : throw line.Fault($"unknown layer '{name}'; there are {string.Join(", ", Enum.GetNames<WearLayer>())}");

    private static SKRect ReadCrop(string[] words, CatalogueLine line) =>
        words.Select(word => int.TryParse(word, out var number) ? number : -1).ToArray() switch
        {
            [] => FigureSheet.Whole,
            [>= 0 and var x, >= 0 and var y, > 0 and var width, > 0 and var height] => SKRect.Create(x, y, width, height),
            _ => throw line.Fault("a crop is four whole numbers: left, top, width, height"),
        };
}

/*
 * Turns one catalogue line into an item, with all the work done in the constructor. It splits the
 * fields, settles price and layer, reads the dyes that the pieces need, then groups components by
 * label into the main drawing, companions and layers. A portrait header changes the rules: words
 * without a slash name worn items, unlabelled components form the backdrop, and other labels are
 * read as layers. Malformed text is thrown as a fault of the line.
 */
namespace VelvetDuel.Content;

/// <summary>One item as written: <c>NUMBER Title | components | colours | terms</c>.</summary>
internal sealed class CatalogueEntry
{
    public CatalogueEntry(CatalogueLine line, CatalogueHeader header, Materials materials)
    {
        // Set first, because ReadPrice and ComponentWords report their faults through it.
        Line = line;
        var fields = line.Text.Split('|', StringSplitOptions.TrimEntries);
        // "12 Red Hat" gives number 12 and title "Red Hat"; a number alone is refused.
        if (fields.Length is < 2 or > 4
            || CatalogueLine.Words(fields[0]) is not [var first, _, ..] || !int.TryParse(first, out var number))
            throw line.Fault("an entry reads: NUMBER Title | components | colours | price");
        (Number, Title) = (number, fields[0][first.Length..].Trim());

        var layer = header.Layer;
        switch (CatalogueLine.Words(fields.ElementAtOrDefault(3) ?? ""))
        {
            // A missing or empty fourth field leaves Price null and IsVideo false.
            case []: break;
            case ["video"]: IsVideo = true; break;
            case [var amount, "cash"]: Price = ReadPrice(amount, Currency.Cash); break;
            case [var amount, "gems"]: Price = ReadPrice(amount, Currency.Gems); break;
            // Overrides the header's layer for this entry alone.
            case ["layer", var name]: layer = CatalogueHeader.ReadLayer(name, line); break;
            default: throw line.Fault($"'{fields[3]}' should read like '300 cash', '25 gems' or 'video'");
        }
        var isPortrait = header.Portrait is not null;
        Layer = layer ?? (isPortrait ? WearLayer.Body : throw line.Fault("the header needs a 'layer:' line"));

        var dyes = materials.ReadDyes(fields.ElementAtOrDefault(2) ?? "", line);
        Drawing Draw(IEnumerable<string> words, bool onSheet) =>
            new([.. words.Select(word => materials.ReadPiece(word, dyes, line))], line, onSheet);

        var words = ComponentWords(fields[1]);
        if (isPortrait) Wears = [.. words.Where(word => !word.Contains('/'))];
        // Wears is empty unless this is a portrait, so ordinary items lose no words here.
        var byLabel = words.Where(word => !Wears.Contains(word))
            .Select(SplitLabel)
            .ToLookup(word => word.Label, word => word.Component);
        if (!byLabel.Contains("")) throw line.Fault(isPortrait ? "it needs a backdrop component" : "it needs a component");

        Drawing = Draw(byLabel[""], onSheet: !isPortrait);
        // Components written for a suffix replace the header's usual ones entirely; they are not
        // added to them.
        foreach (var (suffix, usual) in header.Companions)
            Companions[suffix] = Draw(byLabel.Contains(suffix) ? byLabel[suffix] : usual, onSheet: false);
        // Runs after Companions is filled, since a label not found there is taken for a layer.
        foreach (var group in byLabel.Where(group => group.Key != "" && !Companions.ContainsKey(group.Key)))
        {
            if (!isPortrait) throw line.Fault($"the header has no companion '{group.Key}'");
            Layers[CatalogueHeader.ReadLayer(group.Key, line)] = Draw(group, onSheet: true);
        }
    }

    public CatalogueLine Line { get; }

    public int Number { get; }

    public string Title { get; }

    public WearLayer Layer { get; }

    public Price? Price { get; }

    public bool IsVideo { get; }

    /// <summary>The item itself, or a portrait's backdrop.</summary>
    public Drawing Drawing { get; }

    public Dictionary<string, Drawing> Companions { get; } = [];

    /// <summary>The items that a portrait's sitter wears.</summary>
    public string[] Wears { get; } = [];

    /// <summary>What a portrait's sitter wears that is no item.</summary>
    public Dictionary<WearLayer, Drawing> Layers { get; } = [];

    private Price ReadPrice(string amount, Currency currency) =>
        int.TryParse(amount, out var value) && value > 0 ? new(value, currency) : throw Line.Fault($"'{amount}' is no price");

    // Splits at spaces, except inside the brackets that hold a component's own colours.
    private List<string> ComponentWords(string text)
    {
        List<string> words = [];
        var open = false;
        foreach (var word in CatalogueLine.Words(text))
        {
            // An open bracket implies an earlier word, so words[^1] exists.
            if (open) words[^1] += " " + word;
            else words.Add(word);
            // For "a/b(red blue) c/d", "a/b(red" opens, "blue)" joins it and closes, and "c/d"
            // starts a new component.
            open = words[^1].Contains('(') && !word.EndsWith(')');
        }
        return open ? throw Line.Fault("a bracket is not closed") : words;
    }

    // "Lipstick:lipstick/gold" has the label "Lipstick"; most components have none.
    private static (string Label, string Component) SplitLabel(string word) =>
        word.IndexOfAny([':', '(']) is > 0 and var at && word[at] == ':' ? (word[..at], word[(at + 1)..]) : ("", word);
}

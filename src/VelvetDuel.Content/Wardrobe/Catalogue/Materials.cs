/*
 * Loads the component and fabric templates and the palette under one folder, then turns the words
 * of catalogue entries into pieces and dyes. ReadPiece looks up the component and passes any
 * bracketed settings to ReadDyes, which reads each value through ReadDye. A name that is not found
 * is thrown as a fault of the catalogue line that used it.
 */
namespace VelvetDuel.Content;

/// <summary>The components, fabrics and colours that an entry may name.</summary>
internal sealed class Materials(string folder)
{
    private readonly Dictionary<string, SvgTemplate> components = Templates(Path.Combine(folder, "components"));
    private readonly Dictionary<string, SvgTemplate> fabrics = Templates(Path.Combine(folder, "fabrics"));
    private readonly Palette palette = new(Files(Path.Combine(folder, "palettes"), "*.txt"));

    /// <summary>
    /// The ordinal sort fixes the order in which files are read, whatever order the disk lists them
    /// in. A missing folder counts as an empty one.
    /// </summary>
    public static IEnumerable<string> Files(string folder, string pattern) => Directory.Exists(folder)
        ? Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        : [];

    /// <summary>Reads <c>trim/belt</c> or <c>trim/belt(main=gold)</c>; colours in brackets win over the entry's.</summary>
    public Piece ReadPiece(string word, Dictionary<string, Dye> entryDyes, CatalogueLine line)
    {
        // "trim/belt(main=gold)" gives "trim/belt" and "main=gold"; without a bracket there is one
        // part, and the entry's dyes are used as they are.
        var parts = word.TrimEnd(')').Split('(', 2);
        var component = components.GetValueOrDefault(parts[0]) ?? throw line.Fault($"unknown component '{parts[0]}'");
        if (parts.Length == 1) return new(component, entryDyes);

        var dyes = ReadDyes(parts[1], line);
        // TryAdd leaves slots already set in the brackets alone. The entry's own dictionary is not
        // changed, so its other pieces can share it.
        foreach (var (slot, dye) in entryDyes) dyes.TryAdd(slot, dye);
        return new(component, dyes);
    }

    /// <summary>Reads settings such as <c>trim=gold main=coral/hibiscus:white:#2a7f5c</c>.</summary>
    public Dictionary<string, Dye> ReadDyes(string text, CatalogueLine line)
    {
        Dictionary<string, Dye> dyes = [];
        foreach (var word in CatalogueLine.Words(text))
        {
            if (word.Split('=') is not [var slot, var value] || !Slots.IsName(slot))
                throw line.Fault($"'{word}' should read like 'main=coral' or 'main=coral/gingham:white'");
            if (!dyes.TryAdd(slot, ReadDye(value, line))) throw line.Fault($"'{slot}' is set twice");
        }
        return dyes;
    }

    private Dye ReadDye(string text, CatalogueLine line)
    {
        // "coral/hibiscus:white:#2a7f5c" gives the tones of coral and the fabric hibiscus on a
        // coral ground, with white as its first print and #2a7f5c as its second.
        var parts = text.Split('/', 2);
        var tones = palette.Read(parts[0], line);
        if (parts.Length == 1) return new(tones);

        var names = parts[1].Split(':');
        var tile = fabrics.GetValueOrDefault(names[0]) ?? throw line.Fault($"unknown fabric '{names[0]}'");
        return new(tones, new Fabric(tile, tones, [.. names.Skip(1).Select(print => palette.Read(print, line))]));
    }

    /// <summary>
    /// Names are paths below the folder, without extension and with forward slashes:
    /// components/trim/belt.svg becomes "trim/belt". No drawing is opened here, because each
    /// template reads its file when first needed.
    /// </summary>
    private static Dictionary<string, SvgTemplate> Templates(string folder) => Files(folder, "*.svg")
        .Select(file => new SvgTemplate(Path.ChangeExtension(file[(folder.Length + 1)..], null).Replace('\\', '/'), file))
        .ToDictionary(template => template.Name);
}

/*
 * Reads all palette files into one table when built, then answers Read from that table or straight
 * from a #hex word. The files share one set of names, so a colour may be defined only once among
 * them.
 */
using SkiaSharp;

namespace VelvetDuel.Content;

/// <summary>Named colours. A line is <c>name #base</c>, or <c>name #base #light #shade #deep #line</c>.</summary>
internal sealed class Palette
{
    /// <summary>
    /// The file is kept so that the fault for a repeated name can say where the first one stands.
    /// </summary>
    private readonly Dictionary<string, (Tones Tones, string File)> colours = [];

    public Palette(IEnumerable<string> files)
    {
        foreach (var line in files.SelectMany(CatalogueLine.ReadAll))
        {
            var words = CatalogueLine.Words(line.Text);
            // One colour has its other four tones derived by Tones.From, five are taken as
            // written, and any other count is a fault.
            var tones = words.Skip(1).Select(word => Hex(word, line)).ToArray() switch
            {
                [var colour] => Tones.From(colour),
                [var colour, var light, var shade, var deep, var outline] => new Tones(colour, light, shade, deep, outline),
                _ => throw line.Fault("give one colour, or five: base, light, shade, deep, line"),
            };
            if (!colours.TryAdd(words[0], (tones, line.File)))
                throw line.Fault($"{Path.GetFileName(colours[words[0]].File)} already has a colour '{words[0]}'");
        }
    }

    /// <summary>The tones of a named colour or of a #hex one.</summary>
    public Tones Read(string word, CatalogueLine line) =>
        word.StartsWith('#') ? Tones.From(Hex(word, line))
        : colours.TryGetValue(word, out var colour) ? colour.Tones
        : throw line.Fault($"unknown colour '{word}'");

    /// <summary>
    /// The length counts the #, so #rgb and #rrggbb pass. TryParse alone would also accept forms
    /// with alpha.
    /// </summary>
    private static SKColor Hex(string word, CatalogueLine line) =>
        word is ['#', ..] and { Length: 4 or 7 } && SKColor.TryParse(word, out var colour)
            ? colour
            : throw line.Fault($"'{word}' is not a #rrggbb colour");
}

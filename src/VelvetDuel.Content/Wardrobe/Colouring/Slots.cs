using System.Xml.Linq;

namespace VelvetDuel.Content;

/// <summary>Repaints the elements that name a slot beside their own colour: <c>fill="#e66" data-fill="main-shade"</c>.</summary>
internal static class Slots
{
    private static readonly Dictionary<XName, string> Paints = new()
    {
        ["data-fill"] = "fill",
        ["data-stroke"] = "stroke",
        ["data-stop"] = "stop-color",
        ["data-color"] = "color",
    };

    public static bool IsName(string slot) => slot != "" && slot.All(char.IsAsciiLetterOrDigit);

    /// <summary>What is wrong with the drawing's slots, if anything.</summary>
    public static string? Problem(XElement svg) => Marks(svg)
        .Where(mark => !IsWellFormed(mark.Value))
        .Select(mark => $"{mark} should be SLOT or SLOT-light, -shade, -deep, -line or -fabric")
        .FirstOrDefault();

    /// <summary>Paints every slot that has a dye, adding the patterns of the fabrics that it uses.</summary>
    public static void Fill(XElement svg, IReadOnlyDictionary<string, Dye> dyes)
    {
        Dictionary<string, Fabric> fabrics = [];
        foreach (var mark in Marks(svg).ToList())
        {
            var (element, paint, words) = (mark.Parent!, Paints[mark.Name], mark.Value.Split('-'));
            mark.Remove();
            if (!dyes.TryGetValue(words[0], out var dye)) continue;

            if (words is [var slot, "fabric"] && dye.Fabric is { } fabric && paint is "fill" or "stroke")
            {
                fabrics[$"fabric--{slot}"] = fabric;
                Paint(element, paint, $"url(#fabric--{slot})");
            }
            else Paint(element, paint, Hex(dye.Tones, words.ElementAtOrDefault(1)));
        }
        if (fabrics.Count > 0) svg.AddFirst(new XElement(SvgTemplate.Svg + "defs", fabrics.Select(f => f.Value.Pattern(f.Key))));
    }

    private static IEnumerable<XAttribute> Marks(XElement svg) =>
        svg.DescendantsAndSelf().Attributes().Where(attribute => Paints.ContainsKey(attribute.Name));

    private static bool IsWellFormed(string mark) =>
        mark.Split('-') is [var slot, .. [] or ["light" or "shade" or "deep" or "line" or "fabric"]] && IsName(slot);

    private static string Hex(Tones tones, string? tone)
    {
        var colour = tone switch
        {
            "light" => tones.Light,
            "shade" => tones.Shade,
            "deep" => tones.Deep,
            "line" => tones.Line,
            _ => tones.Base,
        };
        return $"#{(uint)colour & 0xffffff:x6}";
    }

    private static void Paint(XElement element, string paint, string value)
    {
        element.SetAttributeValue(paint, value);

        // Drawing programs like to write colours into a style, which would win over the attribute.
        if (element.Attribute("style") is { } style)
            style.Value = string.Join(';', style.Value.Split(';').Where(rule => rule.Split(':')[0].Trim() != paint));
    }
}

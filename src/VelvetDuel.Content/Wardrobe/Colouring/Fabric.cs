using System.Xml.Linq;

namespace VelvetDuel.Content;

/// <summary>A repeating tile with colours for its slots: ground, print, print2, print3 and so on.</summary>
internal sealed class Fabric(SvgTemplate tile, Tones ground, Tones[] prints)
{
    /// <summary>The tile as an SVG pattern. Its own ids are prefixed, so that it can stand in any component.</summary>
    public XElement Pattern(string id)
    {
        var dyes = prints.Index().ToDictionary(
            print => print.Index == 0 ? "print" : $"print{print.Index + 1}",
            print => new Dye(print.Item));
        dyes["ground"] = new(ground);

        var svg = tile.Copy();
        Slots.Fill(svg, dyes);
        SvgIds.Prefix(svg, id + "-");
        return new XElement(SvgTemplate.Svg + "pattern",
            new XAttribute("id", id),
            new XAttribute("patternUnits", "userSpaceOnUse"),
            new XAttribute("width", tile.Size.X),
            new XAttribute("height", tile.Size.Y),
            svg.Elements());
    }
}

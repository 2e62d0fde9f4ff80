using System.Xml.Linq;
using SkiaSharp;

namespace VelvetDuel.Content;

/// <summary>Which side of the body a part of a drawing lies on, unless only the item's icon shows it.</summary>
internal enum Side { Front, Back, IconOnly }

/// <summary>A component in an entry's colours. Each is a document of its own, so ids never collide between them.</summary>
internal sealed record Piece(SvgTemplate Component, IReadOnlyDictionary<string, Dye> Dyes)
{
    public SKPicture Record(Side side)
    {
        var svg = Component.Copy();

        // The other sides are put among the definitions, where they are not drawn but can still be referred to.
        var hidden = svg.Elements().Where(element => SvgTemplate.SideOf(element) != side).ToList();
        hidden.Remove();
        svg.AddFirst(new XElement(SvgTemplate.Svg + "defs", hidden));

        Slots.Fill(svg, Dyes);
        return SvgDrawing.Record(svg.ToString(SaveOptions.DisableFormatting), Component.File);
    }
}

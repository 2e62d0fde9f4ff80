using System.Xml.Linq;
using SkiaSharp;

namespace VelvetDuel.Content;

/// <summary>Which side of the body a part of a drawing lies on.</summary>
internal enum Side { Front, Back }

/// <summary>A component in an entry's colours. Each is a document of its own, so ids never collide between them.</summary>
internal sealed record Piece(SvgTemplate Component, IReadOnlyDictionary<string, Dye> Dyes)
{
    public SKPicture Record(Side side)
    {
        var svg = Component.Copy();

        // The other side is put among the definitions, where it is not drawn but can still be referred to.
        var hidden = svg.Elements().Where(element => SvgTemplate.IsBack(element) != (side == Side.Back)).ToList();
        hidden.Remove();
        svg.AddFirst(new XElement(SvgTemplate.Svg + "defs", hidden));

        Slots.Fill(svg, Dyes);
        return SvgDrawing.Record(svg.ToString(SaveOptions.DisableFormatting), Component.File);
    }
}

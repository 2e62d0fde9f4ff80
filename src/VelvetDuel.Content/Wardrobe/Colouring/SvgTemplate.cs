using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace VelvetDuel.Content;

/// <summary>An SVG file with slots: a component or a fabric. It is read and checked when first needed.</summary>
internal sealed class SvgTemplate(string name, string file)
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    // Only what was learnt of the file is kept: the whole wardrobe's XML would weigh some forty megabytes.
    private readonly Lazy<(Side[] Sides, Vector2 Size)> outline = new(() => Check(file));

    public string Name => name;

    public string File => file;

    public Vector2 Size => outline.Value.Size;

    public bool Has(Side side) => outline.Value.Sides.Contains(side);

    public static Side SideOf(XElement element) => element.Attribute("id")?.Value switch
    {
        "back" => Side.Back,
        "icon-only" => Side.IconOnly,
        _ => Side.Front,
    };

    /// <summary>The drawing, for the caller to change.</summary>
    public XElement Copy()
    {
        _ = outline.Value;
        return XElement.Load(file);
    }

    private static (Side[], Vector2) Check(string file)
    {
        try
        {
            var root = XElement.Load(file);
            if (Problem(root) is { } problem) throw new ContentException(file, problem);

            var box = CatalogueLine.Words(root.Attribute("viewBox")?.Value ?? "")
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture));
            return box.ToArray() is [0, 0, > 0 and var w, > 0 and var h]
                ? ([.. root.Elements().Select(SideOf).Distinct()], new(w, h))
                : throw new ContentException(file, "the drawing needs viewBox=\"0 0 WIDTH HEIGHT\"");
        }
        catch (Exception broken) when (broken is XmlException or FormatException)
        {
            throw new ContentException(file, broken.Message, broken);
        }
    }

    private static string? Problem(XElement root)
    {
        if (root.Name != Svg + "svg") return $"the drawing must begin <svg xmlns=\"{Svg}\">";
        if (root.Descendants().Any(element => SideOf(element) != Side.Front && (element.Parent != root || element.Name != Svg + "g")))
            return "id=\"back\" and id=\"icon-only\" belong on a <g> at the top level";
        return SvgIds.Problem(root) ?? Slots.Problem(root);
    }
}

using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace VelvetDuel.Content;

/// <summary>An SVG file with slots: a component or a fabric. It is read and checked when first needed.</summary>
internal sealed class SvgTemplate(string name, string file)
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly Lazy<(XElement Root, Vector2 Size)> document = new(() => Read(file));

    public string Name => name;

    public string File => file;

    public Vector2 Size => document.Value.Size;

    public bool Has(Side side) => document.Value.Root.Elements().Any(element => SideOf(element) == side);

    public static Side SideOf(XElement element) => element.Attribute("id")?.Value switch
    {
        "back" => Side.Back,
        "icon-only" => Side.IconOnly,
        _ => Side.Front,
    };

    /// <summary>The drawing, for the caller to change.</summary>
    public XElement Copy() => new(document.Value.Root);

    private static (XElement, Vector2) Read(string file)
    {
        try
        {
            var root = XElement.Load(file);
            if (Problem(root) is { } problem) throw new ContentException(file, problem);

            var box = CatalogueLine.Words(root.Attribute("viewBox")?.Value ?? "")
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture));
            return box.ToArray() is [0, 0, > 0 and var w, > 0 and var h]
                ? (root, new(w, h))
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

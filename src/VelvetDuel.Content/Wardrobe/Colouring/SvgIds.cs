using System.Xml.Linq;

namespace VelvetDuel.Content;

/// <summary>The ids of a drawing and the references to them.</summary>
internal static class SvgIds
{
    private const string Url = "url(#";

    /// <summary>An id used twice or a reference to none, either of which the renderer would pass over in silence.</summary>
    public static string? Problem(XElement svg)
    {
        HashSet<string> ids = [];
        if (svg.DescendantsAndSelf().Attributes("id").FirstOrDefault(id => !ids.Add(id.Value)) is { } twice)
            return $"{twice} is used twice";

        return svg.Descendants().Attributes().Select(Target).FirstOrDefault(id => id is not null && !ids.Contains(id)) is { } lost
            ? $"nothing has the id '{lost}'"
            : null;
    }

    public static void Prefix(XElement svg, string prefix)
    {
        foreach (var attribute in svg.Descendants().Attributes())
        {
            attribute.Value = attribute.Name.LocalName switch
            {
                "id" => prefix + attribute.Value,
                "href" => attribute.Value.Replace("#", "#" + prefix),
                _ => attribute.Value.Replace(Url, Url + prefix),
            };
        }
    }

    private static string? Target(XAttribute attribute) =>
        attribute.Name.LocalName == "href" ? attribute.Value.TrimStart('#')
        : attribute.Value.StartsWith(Url, StringComparison.Ordinal) ? attribute.Value[Url.Length..].Split(')')[0]
        : null;
}

namespace VelvetDuel.Content;

/// <summary>One statement of a catalogue or palette, which knows where it stands so that a fault can say so.</summary>
internal sealed record CatalogueLine(string File, int Number, string Text)
{
    /// <summary>Skips blank lines and # comments, and joins an indented line to the one before it.</summary>
    public static List<CatalogueLine> ReadAll(string file)
    {
        List<CatalogueLine> lines = [];
        foreach (var (index, raw) in System.IO.File.ReadLines(file).Index())
        {
            var text = raw.Trim();
            if (text is "" or ['#'] or ['#', ' ', ..]) continue;
            if (char.IsWhiteSpace(raw[0]) && lines.Count > 0) lines[^1] = lines[^1] with { Text = $"{lines[^1].Text} {text}" };
            else lines.Add(new(file, index + 1, text));
        }
        return lines;
    }

    public static string[] Words(string text) => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    public ContentException Fault(string problem, Exception? cause = null) =>
        new(File, $"line {Number}, \"{string.Join(' ', Words(Text.Split('|')[0]))}\": {problem}", cause);
}

/*
 * Checks name=number words against the allowed names and keeps their text; Number and Positive
 * parse it only on request and give null for a name that was not written.
 */
namespace VelvetDuel.Content;

/// <summary>The name=number words that follow a clip's name or a track's voice.</summary>
internal sealed class Settings
{
    private readonly Dictionary<string, string> values = [];

    public Settings(IEnumerable<string> words, params string[] allowed)
    {
        foreach (var word in words)
        {
            // A word splits into exactly two parts or is refused, so both "a" and "a=1=2" throw.
            if (word.Split('=') is not [var name, var value] || !allowed.Contains(name))
                throw new FormatException($"'{word}' is not one of {string.Join(' ', allowed.Select(known => known + "="))}");
            values[name] = value;
        }
    }

    public double? Number(string name) => values.TryGetValue(name, out var word) ? Notation.Number(word) : null;

    public double? Positive(string name) => values.TryGetValue(name, out var word) ? Notation.Positive(word) : null;
}

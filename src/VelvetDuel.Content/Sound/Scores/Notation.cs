/*
 * Turns words such as C4:2! into steps of pitches, beats, glide and strength. Read splits each
 * word by one pattern, then ties it to the step before, expands a named phrase or builds a single
 * step. Names are looked up at once, so a chord or phrase must be named before a line uses it.
 * Faults are thrown as FormatException, without a file or line.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace VelvetDuel.Content;

/// <summary>Reads lines of notes, and remembers the chords and phrases that a file has named.</summary>
internal sealed partial class Notation
{
    public const int BeatsPerBar = 4;

    private const int UnpitchedNote = 69;
    /// <summary>
    /// A letter's index is its semitones above C: D is 2, F is 5, B is 11.
    /// </summary>
    private const string Scale = "C.D.EF.G.A.B";

    private readonly Dictionary<string, int[]> chords = [];
    private readonly Dictionary<string, List<Step>> phrases = [];

    public static double Number(string word) =>
        double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : throw new FormatException($"'{word}' is not a number");

    public static double Positive(string word) =>
        Number(word) is > 0 and var number ? number : throw new FormatException($"'{word}' must be more than 0");

    public void NameChord(string name, string[] notes)
    {
        // A chord named like a note would hide that note, since Pitches looks among the chords
        // first.
        if (NoteName().IsMatch(name) || !chords.TryAdd(name, [.. notes.Select(Pitch)]))
            throw new FormatException($"'{name}' already names a note or a chord");
    }

    public void NamePhrase(string name, string[] words)
    {
        // The words are read before the name is added, so a phrase cannot contain itself.
        if (!phrases.TryAdd(name, Read(words))) throw new FormatException($"there is already a phrase '{name}'");
    }

    public List<Step> Read(string[] words)
    {
        List<Step> steps = [];
        // A length holds for the words after it until another is given; lengths inside a phrase do
        // not change it.
        var beats = 1.0;
        foreach (var word in words)
        {
            if (word == "|")
            {
                CheckBarLine(steps);
                continue;
            }

            var match = Word().Match(word);
            if (!match.Success) throw new FormatException($"cannot read '{word}'");
            string? Piece(string name) => match.Groups[name] is { Success: true } group ? group.Value : null;

            if (Piece("beats") is { } length) beats = Positive(length);
            var head = Piece("head")!;
            var times = Piece("times") is { } count ? (int)Positive(count) : 1;
            for (var i = 0; i < times; i++)
            {
                if (head == "~") Tie(steps, beats);
                else if (!phrases.TryGetValue(head, out var phrase)) steps.Add(Single(head, beats, Piece("mark")));
                else if (Piece("handed") is { } handed) steps.AddRange(phrase.Select(step => step.On(Pitches(handed))));
                else steps.AddRange(phrase);
            }
        }
        return steps;
    }

    private Step Single(string head, double beats, string? mark)
    {
        // C4>E4 starts at 60 and glides by 64 - 60 = 4 semitones.
        Step step = head.Split('>', '^') switch
        {
            ["-"] => new([], beats),
            ["x"] => new([UnpitchedNote], beats) { Offset = 0 },
            ["x", var offset] => new([UnpitchedNote], beats) { Offset = (int)Number(offset) },
            [var from, var to] => new([Pitch(from)], beats) { Glide = Pitch(to) - Pitch(from) },
            _ => new(Pitches(head), beats),
        };
        return step with { Strength = mark switch { "!" => 1.4f, "?" => 0.55f, "??" => 0.3f, _ => 1 } };
    }

    private int[] Pitches(string word) => chords.GetValueOrDefault(word) ?? [.. word.Split('+').Select(Pitch)];

    private static int Pitch(string word)
    {
        if (!NoteName().IsMatch(word)) throw new FormatException($"'{word}' is not a note, a chord or a phrase");
        var accidental = word[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // Bb3 gives 12 * (3 + 1) + 11 - 1 = 58.
        return 12 * (word[^1] - '0' + 1) + Scale.IndexOf(word[0]) + accidental;
    }

    private static void Tie(List<Step> steps, double beats)
    {
        if (steps.Count == 0) throw new FormatException("a tie needs a note before it on the same line");
        // The longer copy replaces the step in this list only, so a stored phrase keeps its own
        // length.
        steps[^1] = steps[^1] with { Beats = steps[^1].Beats + beats };
    }

    private static void CheckBarLine(List<Step> steps)
    {
        // Beats count from the start of the words, so 4, 8 and 12 all pass. Rounding lets 3 beats
        // and three of 0.333 make 4.
        var beats = Math.Round(steps.Sum(step => step.Beats), 2);
        if (beats % BeatsPerBar != 0) throw new FormatException($"a bar line falls after {beats} beats");
    }

    [GeneratedRegex(@"^[A-G][#b]?[1-8]$")]
    private static partial Regex NoteName();

    /// <summary>
    /// C4:0.5!*3 splits into head C4, beats 0.5, mark ! and times 3. Brackets exclude a length or
    /// mark.
    /// </summary>
    [GeneratedRegex(@"^(?<head>[^():!?*]+)(\((?<handed>[^()]+)\)|(:(?<beats>[\d.]+))?(?<mark>!|\?\??)?)(\*(?<times>\d+))?$")]
    private static partial Regex Word();
}

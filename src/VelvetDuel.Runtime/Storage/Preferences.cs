using System.Globalization;

namespace VelvetDuel.Runtime;

/// <summary>
/// Named integers and strings that outlive the game. Reads come from memory; a frame's writes are saved together or
/// not at all. An absent key reads as 0 or the empty string, and so does one that holds the other type, except that a
/// whole number written as text, as in a save edited by hand, reads as that number.
/// </summary>
public sealed class Preferences(SaveFile? file = null)
{
    private readonly Dictionary<string, object> values = file?.Values ?? [];
    private readonly Dictionary<string, object> changes = [];

    /// <summary>What each write inside an attempt replaced, so that an attempt that fails can be taken back.</summary>
    private readonly List<Replaced> journal = [];

    private int attempts;

    public IReadOnlyDictionary<string, object> All => values;

    /// <summary>Something that the player should know about their save.</summary>
    public string? Trouble => file?.Trouble;

    public int GetInt(string key) =>
        values.GetValueOrDefault(key) switch
        {
            int number => number,
            string text when long.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) =>
                int.CreateSaturating(number),
            _ => 0,
        };

    public string GetString(string key) => values.GetValueOrDefault(key) as string ?? "";

    public void Set(string key, int value) => Change(key, value);

    public void Set(string key, string value) => Change(key, value);

    /// <summary>Begins an attempt: game code whose writes stand only if it finishes. Attempts may nest.</summary>
    internal int Mark()
    {
        attempts++;
        return journal.Count;
    }

    /// <summary>The innermost attempt finished, and its writes stand.</summary>
    internal void Keep()
    {
        if (--attempts == 0) journal.Clear();
    }

    /// <summary>The attempt begun at <paramref name="mark"/> failed. Its writes are gone, from reads as from the save.</summary>
    internal void Undo(int mark)
    {
        for (var i = journal.Count - 1; i >= mark; i--)
        {
            var (key, value, change) = journal[i];
            Restore(values, key, value);
            Restore(changes, key, change);
        }
        journal.RemoveRange(mark, journal.Count - mark);
        Keep();
    }

    internal void Commit()
    {
        if (changes.Count == 0) return;
        file?.Write(changes);
        changes.Clear();
    }

    private static void Restore(Dictionary<string, object> into, string key, object? value)
    {
        if (value is null) into.Remove(key);
        else into[key] = value;
    }

    private void Change(string key, object value)
    {
        var before = values.GetValueOrDefault(key);
        if (value.Equals(before)) return;
        if (attempts > 0) journal.Add(new(key, before, changes.GetValueOrDefault(key)));
        values[key] = changes[key] = value;
    }

    private readonly record struct Replaced(string Key, object? Value, object? Change);
}

/// <summary>
/// A saved integer of the current game. It reads as a number from <see cref="Least"/> to <see cref="Most"/>, so that an
/// edited or damaged save cannot take the game where it never goes; the save keeps what it holds until the game writes
/// the key.
/// </summary>
public sealed record SavedInt(string Key)
{
    public int Least { get; init; } = int.MinValue;

    public int Most { get; init; } = int.MaxValue;

    /// <summary>Whether a number outside the range counts on round it, as days round a week, rather than stop.</summary>
    public bool Cycles { get; init; }

    public int Value
    {
        get
        {
            var saved = Engine.Current.Platform.Preferences.GetInt(Key);
            if (!Cycles) return Math.Clamp(saved, Least, Most);
            var span = (long)Most - Least + 1;
            return (int)(Least + ((saved - Least) % span + span) % span);
        }
        set => Engine.Current.Platform.Preferences.Set(Key, value);
    }

    /// <summary>Adds to the number, which stops at the end of its range rather than wrap round to the other.</summary>
    public void Add(int amount) => Value = (int)Math.Clamp((long)Value + amount, Least, Most);
}

/// <summary>A saved string of the current game.</summary>
public sealed record SavedText(string Key)
{
    public string Value
    {
        get => Engine.Current.Platform.Preferences.GetString(Key);
        set => Engine.Current.Platform.Preferences.Set(Key, value);
    }
}

namespace VelvetDuel.Runtime;

/// <summary>
/// Named integers and strings that outlive the game. Reads come from memory; a frame's writes are saved together or
/// not at all. An absent key, or one that holds the other type, reads as 0 or the empty string.
/// </summary>
public sealed class Preferences(SaveFile? file = null)
{
    private readonly Dictionary<string, object> values = file?.Values ?? [];
    private readonly Dictionary<string, object> changes = [];

    public IReadOnlyDictionary<string, object> All => values;

    /// <summary>Something that the player should know about their save.</summary>
    public string? Trouble => file?.Trouble;

    public int GetInt(string key) => values.GetValueOrDefault(key) as int? ?? 0;

    public string GetString(string key) => values.GetValueOrDefault(key) as string ?? "";

    public void Set(string key, int value) => Change(key, value);

    public void Set(string key, string value) => Change(key, value);

    internal void Commit()
    {
        if (changes.Count == 0) return;
        file?.Write(changes);
        changes.Clear();
    }

    private void Change(string key, object value)
    {
        if (!value.Equals(values.GetValueOrDefault(key))) values[key] = changes[key] = value;
    }
}

/// <summary>A saved integer of the current game.</summary>
public sealed record SavedInt(string Key)
{
    public int Value
    {
        get => Engine.Current.Platform.Preferences.GetInt(Key);
        set => Engine.Current.Platform.Preferences.Set(Key, value);
    }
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

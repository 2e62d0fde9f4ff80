namespace VelvetDuel.Content;

/// <summary>One word of a line of notes: a note, a chord or, with no pitches, a rest.</summary>
internal sealed record Step(int[] Pitches, double Beats)
{
    /// <summary>Semitones that the note slides while it lasts.</summary>
    public int Glide { get; init; }

    public float Strength { get; init; } = 1;

    /// <summary>Set for an x, which stands this many semitones above whatever its phrase is handed.</summary>
    public int? Offset { get; init; }

    public Step On(int[] pitches) =>
        Offset is { } offset ? this with { Pitches = [.. pitches.Select(pitch => pitch + offset)], Offset = null } : this;
}

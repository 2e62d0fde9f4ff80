namespace VelvetDuel.Content;

/// <summary>One clip as it is written down: an effect's recipe or a piece of music.</summary>
internal sealed record Score(string Name, double Seconds)
{
    /// <summary>Whatever rings past the end is heard at the beginning.</summary>
    public bool Loops { get; init; }

    /// <summary>RMS in dBFS: of the whole of a loop, and of the loudest moment of anything else.</summary>
    public double Loudness { get; init; }

    /// <summary>Seconds that the reverb takes to die away.</summary>
    public double Room { get; init; }

    public List<Track> Tracks { get; } = [];

    public int Frames => Signal.Frames(Seconds);
}

/// <summary>One player: a voice, its place in the mix and its notes.</summary>
internal sealed record Track(IVoice Voice, double Gain, double Pan, double Spread, double Strum, double Reverb)
{
    public List<Note> Notes { get; } = [];
}

/// <summary>A note or chord. Times are seconds; pitches and the glide are semitones, with middle C at 60.</summary>
internal readonly record struct Note(double Start, double Seconds, int[] Pitches, int Glide, float Strength);

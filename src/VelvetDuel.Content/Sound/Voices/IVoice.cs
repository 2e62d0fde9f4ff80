namespace VelvetDuel.Content;

/// <summary>An instrument. The same tone always gives the same samples, so repeated notes are made once.</summary>
internal interface IVoice
{
    /// <summary>How many different takes of a note to alternate between, so that a drum does not sound like a machine.</summary>
    int Takes => 1;

    /// <summary>One channel, at any level, beginning and ending in silence. It may ring on after the note's length.</summary>
    float[] Play(Tone tone);
}

/// <summary>A single pitch for a voice to play.</summary>
internal readonly record struct Tone(int Pitch, int Glide, double Seconds, int Take)
{
    public double Hertz => Signal.Hertz(Pitch);

    /// <summary>What to multiply the frequency by at each sample so as to finish the glide with the note.</summary>
    public double GlideRatio => Math.Pow(2, Glide / 12.0 / (Seconds * Signal.Rate));
}

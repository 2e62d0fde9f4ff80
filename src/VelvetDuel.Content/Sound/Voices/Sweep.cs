using System.Runtime.CompilerServices;

namespace VelvetDuel.Content;

/// <summary>A band of noise that swells, follows its glide and fades: air, cloth, a brush.</summary>
/// <param name="Crest">How far through the note it is loudest, from 0 to 1.</param>
internal sealed record Sweep(double Crest, double Resonance) : IVoice
{
    public int Takes => 4;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float[] Play(Tone tone)
    {
        var samples = new float[Signal.Frames(tone.Seconds)];
        var noise = new Noise(tone.Pitch * Takes + tone.Take);
        Filter band = new(), hiss = new();
        double hertz = tone.Hertz, glide = tone.GlideRatio;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Filter.TuningInterval == 0)
            {
                band.Tune(hertz, Resonance);
                hiss.Tune(2.5 * hertz, 0.7);
            }
            samples[i] = hiss.Next(band.Next(noise.Next()).Band).Low;
            hertz *= glide;
        }
        return samples.Fade(tone.Seconds * Crest, tone.Seconds * (1 - Crest));
    }
}

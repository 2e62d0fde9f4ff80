/*
 * Adds a quiet octave to a sine whose step is scaled by the glide ratio at each sample, then fades
 * it out over the last 80% of the tone.
 */
using System.Runtime.CompilerServices;

namespace VelvetDuel.Content;

/// <summary>A round tone that follows its glide: pops, boings and thuds.</summary>
internal sealed class Bubble : IVoice
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float[] Play(Tone tone)
    {
        var samples = new float[Signal.Frames(tone.Seconds)];
        double step = tone.Hertz / Signal.Rate, glide = tone.GlideRatio, turns = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Signal.Sine(turns) + 0.15f * Signal.Sine(2 * turns);
            // Phase is accumulated because the step changes; i * step would make it jump.
            turns += step;
            step *= glide;
        }
        return samples.Fade(0.004, tone.Seconds * 0.8);
    }
}

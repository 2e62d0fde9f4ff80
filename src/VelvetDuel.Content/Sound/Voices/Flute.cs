/*
 * Sums four harmonics and filtered noise sample by sample, with one vibrato value moving both
 * pitch and loudness, then fades the ends.
 */
using System.Runtime.CompilerServices;

namespace VelvetDuel.Content;

/// <summary>A few soft harmonics and some breath, with a vibrato that grows as the note is held.</summary>
internal sealed class Flute : IVoice
{
    private const double Release = 0.07;
    private const double VibratoHertz = 5.1;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float[] Play(Tone tone)
    {
        // Half the release falls inside the note and half after it.
        var samples = new float[Signal.Frames(tone.Seconds + Release / 2)];
        // Seeding from the pitch makes the same tone repeat exactly.
        var noise = new Noise(tone.Pitch);
        var breath = new Filter(2 * tone.Hertz, 2.5);
        double step = tone.Hertz / Signal.Rate, turns = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Signal.Rate;
            // Vibrato is absent until 0.15 s and full from 0.55 s.
            var vibrato = Math.Clamp(2.5 * (time - 0.15), 0, 1) * Signal.Sine(VibratoHertz * time);
            turns += step * (1 + 0.005 * vibrato);

            var pipe = Signal.Sine(turns) + 0.3 * Signal.Sine(2 * turns) + 0.13 * Signal.Sine(3 * turns)
                + 0.04 * Signal.Sine(4 * turns);
            // Breath starts at 0.31 and sinks towards 0.06 as the note is held.
            var air = breath.Next(noise.Next()).Band * (0.06 + 0.25 / (1 + 40 * time));
            samples[i] = (float)((pipe + air) * (1 + 0.1 * vibrato) / (1 + 0.45 * time));
        }
        return samples.Fade(0.04, Release);
    }
}

using System.Runtime.CompilerServices;

namespace VelvetDuel.Content;

/// <summary>Three sawtooth waves a little out of tune, under a filter that opens with the attack: pads, strings, brass.</summary>
/// <param name="Brightness">Where the open filter stands, as a multiple of the note's frequency.</param>
internal sealed record Ensemble(double Attack, double Release, double Brightness) : IVoice
{
    private const double Detune = 1.004;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float[] Play(Tone tone)
    {
        var samples = new float[Signal.Frames(tone.Seconds + Release)];
        var hertz = tone.Hertz;
        var step = hertz / Signal.Rate;
        double centre = 0, sharp = 0.13, flat = 0.71;
        var filter = new Filter();
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Filter.TuningInterval == 0)
                filter.Tune(hertz * double.Lerp(1, Brightness, Math.Min(1, i / (2 * Attack * Signal.Rate))), 0.7);

            var sides = Saw(ref sharp, step * Detune) + Saw(ref flat, step / Detune);
            samples[i] = filter.Next((float)(Saw(ref centre, step) + 0.4 * sides)).Low;
        }
        return samples.Fade(Attack, Release);
    }

    // The jump is rounded off over a sample on either side, which keeps high notes from aliasing.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static double Saw(ref double phase, double step)
    {
        phase += step;
        if (phase >= 1) phase -= 1;
        var ramp = 2 * phase - 1;
        if (phase < step) return ramp + (1 - phase / step) * (1 - phase / step);
        if (phase > 1 - step) return ramp - (1 + (phase - 1) / step) * (1 + (phase - 1) / step);
        return ramp;
    }
}

/*
 * Supplies the conversions, sine lookup and fades that voices build on. A typical voice sizes its
 * buffer with Frames, advances a phase counted in turns through Sine, shrinks levels by Decay at
 * each sample and ends with Fade.
 */
using System.Runtime.CompilerServices;

namespace VelvetDuel.Content;

/// <summary>The arithmetic that all voices and the mix share.</summary>
internal static class Signal
{
    public const int Rate = AudioClip.SampleRate;

    private const int SineSteps = 2048;

    /// <summary>
    /// The extra last entry repeats the start of the cycle, so Sine can read index + 1 from the
    /// last step.
    /// </summary>
    private static readonly float[] SineTable =
        [.. Enumerable.Range(0, SineSteps + 1).Select(i => (float)Math.Sin(Math.Tau * i / SineSteps))];

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>
    /// Pitch 69 is 440 Hz and 12 more doubles it: 81 gives 880.
    /// </summary>
    public static double Hertz(double pitch) => 440 * Math.Pow(2, (pitch - 69) / 12);

    public static double FromDecibels(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>What to multiply by at each sample so as to fall 60 dB in the given time.</summary>
    public static double Decay(double seconds) => Math.Pow(0.001, 1 / (seconds * Rate));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Sine(double turns)
    {
        var place = (turns - Math.Floor(turns)) * SineSteps;
        // A tiny negative turn can round up to a whole 1, making place 2048; the mask wraps that
        // to 0 and keeps index + 1 inside the table.
        var index = (int)place & (SineSteps - 1);
        return float.Lerp(SineTable[index], SineTable[index + 1], (float)(place - (int)place));
    }

    /// <summary>Fades a tone in and out along smooth curves.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Fade(this float[] samples, double attack, double release)
    {
        samples.AsSpan().Fade(attack, release);
        return samples;
    }

    /// <inheritdoc cref="Fade(float[], double, double)"/>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Fade(this Span<float> samples, double attack, double release)
    {
        // Capping at the length keeps a short sound in bounds; where the two fades overlap, their
        // gains multiply.
        var rise = Math.Min(Frames(attack), samples.Length);
        var fall = Math.Min(Frames(release), samples.Length);
        for (var i = 0; i < rise; i++) samples[i] *= Smooth((float)i / rise);
        // At i = 0 the gain is 0, so the last sample is silent.
        for (var i = 0; i < fall; i++) samples[^(i + 1)] *= Smooth((float)i / fall);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Peak(this ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples) peak = float.MaxNative(peak, Math.Abs(sample));
        return peak;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Smooth(float x) => x * x * (3 - 2 * x);
}

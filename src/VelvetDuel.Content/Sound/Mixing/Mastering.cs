using System.Runtime.CompilerServices;

namespace VelvetDuel.Content;

/// <summary>Brings a mix to the loudness that its score asks for, or as near as its peaks allow, in 16 bits.</summary>
internal static class Mastering
{
    private const double CeilingDecibels = -2;

    /// <summary>About as long as the ear takes to judge how loud a short sound is.</summary>
    private const double MomentSeconds = 0.1;

    /// <summary>Samples go to the clip this many frames at a time, so that a long clip needs no second copy of itself.</summary>
    private const int Stretch = 4096;

    /// <summary>Fades an effect's tail, then gives what each sample is to be multiplied by.</summary>
    public static double Level(Score score, Span<float> left, Span<float> right)
    {
        if (!score.Loops)
        {
            left.Fade(0.001, score.Seconds / 4);
            right.Fade(0.001, score.Seconds / 4);
        }

        var loudness = LoudestRms(left, right, score.Loops ? left.Length : Signal.Frames(MomentSeconds));
        return loudness == 0 ? 0 : short.MaxValue * Math.Min(
            Signal.FromDecibels(score.Loudness) / loudness,
            Signal.FromDecibels(CeilingDecibels) / Math.Max(left.Peak(), right.Peak()));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Write(ReadOnlySpan<float> left, ReadOnlySpan<float> right, double gain, SampleWriter clip)
    {
        Span<short> samples = stackalloc short[Stretch * AudioClip.Channels];
        for (var start = 0; start < left.Length; start += Stretch)
        {
            var frames = Math.Min(Stretch, left.Length - start);
            for (var i = 0; i < frames; i++)
            {
                samples[2 * i] = (short)Math.Round(left[start + i] * gain);
                samples[2 * i + 1] = (short)Math.Round(right[start + i] * gain);
            }
            clip.Write(samples[..(frames * AudioClip.Channels)]);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static double LoudestRms(ReadOnlySpan<float> left, ReadOnlySpan<float> right, int window)
    {
        double energy = 0, loudest = 0;
        for (var i = 0; i < left.Length; i++)
        {
            energy += left[i] * left[i] + right[i] * right[i];
            if (i >= window) energy -= left[i - window] * left[i - window] + right[i - window] * right[i - window];
            if (energy > loudest) loudest = energy;
        }
        return Math.Sqrt(loudest / (window * AudioClip.Channels));
    }
}

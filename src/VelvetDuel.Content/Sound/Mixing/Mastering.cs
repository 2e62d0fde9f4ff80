using System.Runtime.CompilerServices;

namespace VelvetDuel.Content;

/// <summary>Brings a mix to the loudness that its score asks for, or as near as its peaks allow, in 16 bits.</summary>
internal static class Mastering
{
    private const double CeilingDecibels = -2;

    /// <summary>About as long as the ear takes to judge how loud a short sound is.</summary>
    private const double MomentSeconds = 0.1;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static short[] Finish(Score score, Span<float> left, Span<float> right)
    {
        if (!score.Loops)
        {
            left.Fade(0.001, score.Seconds / 4);
            right.Fade(0.001, score.Seconds / 4);
        }

        var loudness = LoudestRms(left, right, score.Loops ? left.Length : Signal.Frames(MomentSeconds));
        var gain = loudness == 0 ? 0 : short.MaxValue * Math.Min(
            Signal.FromDecibels(score.Loudness) / loudness,
            Signal.FromDecibels(CeilingDecibels) / Math.Max(left.Peak(), right.Peak()));

        var samples = new short[left.Length * AudioClip.Channels];
        for (var i = 0; i < left.Length; i++)
        {
            samples[2 * i] = (short)Math.Round(left[i] * gain);
            samples[2 * i + 1] = (short)Math.Round(right[i] * gain);
        }
        return samples;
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

using System.Runtime.CompilerServices;

namespace VelvetDuel.Content;

/// <summary>One way in which a struck thing rings: a multiple of the note's frequency, how loudly, and for how long.</summary>
internal readonly record struct Overtone(double Ratio, double Level, double Seconds);

/// <summary>Bars, bells and strings: a sum of overtones that each die away at their own pace.</summary>
internal sealed class StruckVoice(params Overtone[] overtones) : IVoice
{
    private const double HighestHertz = 12000;

    public double Attack { get; init; } = 0.001;

    /// <summary>Seconds that the player takes to damp the note once it ends; none lets it ring out.</summary>
    public double? Release { get; init; }

    public float[] Play(Tone tone)
    {
        // Small bars and short strings die away sooner.
        var sustain = Math.Pow(440 / tone.Hertz, 0.35);
        var ring = overtones.Max(overtone => overtone.Seconds) * sustain;
        var samples = new float[Signal.Frames(Math.Min(ring, tone.Seconds + Release ?? ring))];
        foreach (var (ratio, level, seconds) in overtones)
        {
            var hertz = tone.Hertz * ratio;
            if (hertz < HighestHertz) Ring(samples, hertz, level * (1 - hertz / HighestHertz), seconds * sustain);
        }
        return samples.Fade(Attack, Release ?? 0.01);
    }

    // A two-pole resonator: a decaying sine for two multiplications a sample.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Ring(float[] samples, double hertz, double level, double seconds)
    {
        var angle = Math.Tau * hertz / Signal.Rate;
        var decay = Signal.Decay(seconds);
        double pull = 2 * decay * Math.Cos(angle), drag = decay * decay;
        double now = 0, next = level * Math.Sin(angle);
        foreach (ref var sample in samples.AsSpan(0, Math.Min(samples.Length, Signal.Frames(seconds * 1.5))))
        {
            sample += (float)now;
            (now, next) = (next, pull * next - drag * now);
        }
    }
}

using System.Runtime.CompilerServices;

namespace VelvetDuel.Content;

/// <summary>A skin whose pitch drops after the blow, and a burst of noise. It ignores the note's pitch and length.</summary>
internal sealed class Drum : IVoice
{
    public (double Hertz, double Level, double Seconds) Skin { get; init; } = (100, 0, 0.01);

    /// <summary>How far above its resting pitch the skin starts: 1 is an octave.</summary>
    public double Bend { get; init; }

    public required (double Hertz, double Resonance, double Seconds) Rattle { get; init; }

    public double Attack { get; init; } = 0.001;

    public int Takes => 5;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float[] Play(Tone tone)
    {
        var samples = new float[Signal.Frames(Math.Max(Skin.Seconds, Rattle.Seconds))];
        var noise = new Noise(tone.Take);
        Filter first = new(Rattle.Hertz, Rattle.Resonance), second = first;
        double turns = 0, bend = Bend, skin = Skin.Level, rattle = 1;
        double bendDecay = Signal.Decay(0.1), skinDecay = Signal.Decay(Skin.Seconds), rattleDecay = Signal.Decay(Rattle.Seconds);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)(skin * Signal.Sine(turns) + rattle * second.Next(first.Next(noise.Next()).Band).Band);
            turns += Skin.Hertz * (1 + bend) / Signal.Rate;
            bend *= bendDecay;
            skin *= skinDecay;
            rattle *= rattleDecay;
        }
        return samples.Fade(Attack, 0.01);
    }
}

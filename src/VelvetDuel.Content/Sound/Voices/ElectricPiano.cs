using System.Runtime.CompilerServices;

namespace VelvetDuel.Content;

/// <summary>A sine bent by another of the same pitch: it barks when struck and mellows, with the ping of a tine on top.</summary>
internal sealed class ElectricPiano : IVoice
{
    private const double Release = 0.09;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float[] Play(Tone tone)
    {
        var samples = new float[Signal.Frames(tone.Seconds + Release)];
        var step = tone.Hertz / Signal.Rate;
        double level = 1, bark = 0.2, tine = 0.12;
        double levelDecay = Signal.Decay(5), barkDecay = Signal.Decay(1.6), tineDecay = Signal.Decay(0.3);
        for (var i = 0; i < samples.Length; i++)
        {
            var turns = i * step;
            var body = Signal.Sine(turns + (0.09 + bark) * Signal.Sine(turns));
            samples[i] = (float)(level * body + tine * Signal.Sine(7 * turns));
            level *= levelDecay;
            bark *= barkDecay;
            tine *= tineDecay;
        }
        return samples.Fade(0.003, Release);
    }
}

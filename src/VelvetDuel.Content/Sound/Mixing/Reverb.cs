using System.Runtime.CompilerServices;

namespace VelvetDuel.Content;

/// <summary>A soft room: the sound is smeared, then passed round eight delay lines that feed one another.</summary>
internal sealed class Reverb(double seconds)
{
    private const float Smear = 0.62f;
    private const float Brightness = 0.6f;
    private const float RumbleCut = 0.03f;
    private const float Level = 0.3f;

    // Keeps the tail out of the denormal numbers, which processors handle slowly.
    private const float Floor = 1e-15f;

    // Prime lengths, so that no two echoes keep coinciding.
    private static readonly int[] SmearLengths = [113, 241, 379];
    private static readonly int[] EchoLengths = [887, 1061, 1283, 1511, 1747, 1993, 2293, 2609];

    private readonly Delay[] smears = [.. SmearLengths.Select(length => new Delay(length, 1))];
    private readonly Delay[] echoes =
        [.. EchoLengths.Select(length => new Delay(length, Math.Pow(Signal.Decay(seconds), length)))];
    private float rumble;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(ReadOnlySpan<float> send, Span<float> left, Span<float> right, bool loops)
    {
        // At the start of a loop the room still rings with its end.
        for (var i = loops ? Signal.Frames(1.5 * seconds) : 0; i > 0; i--) Next(send[^((i - 1) % send.Length + 1)]);

        for (var i = 0; i < send.Length; i++)
        {
            var wet = Next(send[i]);
            left[i] += wet.Left;
            right[i] += wet.Right;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (float Left, float Right) Next(float input)
    {
        rumble += RumbleCut * (input - rumble) + Floor;
        input -= rumble;
        foreach (ref var smear in smears.AsSpan())
        {
            var delayed = smear.Oldest;
            var fed = input + Smear * delayed;
            smear.Push(fed);
            input = delayed - Smear * fed;
        }

        var lines = echoes.AsSpan();
        var sum = 0f;
        foreach (ref var echo in lines) sum += echo.Heard += Brightness * (echo.Oldest - echo.Heard);

        // Taking twice the mean from every line mixes them all without adding or losing energy.
        var shared = input - 2 * sum / lines.Length;
        foreach (ref var echo in lines) echo.Push(echo.Heard + shared);

        return (Level * (lines[0].Heard - lines[2].Heard + lines[5].Heard - lines[7].Heard),
            Level * (lines[1].Heard - lines[3].Heard + lines[4].Heard - lines[6].Heard));
    }

    private struct Delay(int length, double gain)
    {
        public float Heard;

        private readonly float[] samples = new float[length];
        private readonly float gain = (float)gain;
        private int place;

        public readonly float Oldest => samples[place];

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Push(float sample)
        {
            samples[place] = sample * gain;
            if (++place == samples.Length) place = 0;
        }
    }
}

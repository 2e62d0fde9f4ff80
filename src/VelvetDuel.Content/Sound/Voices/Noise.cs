using System.Runtime.CompilerServices;

namespace VelvetDuel.Content;

/// <summary>White noise that is the same on every run.</summary>
internal struct Noise(int seed)
{
    private uint state = (uint)(seed + 1) * 2654435761;

    /// <summary>The next value, from -1 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }
}

using System.Runtime.InteropServices;

namespace VelvetDuel.Content;

/// <summary>Silence to mix into, held outside the managed heap until it is disposed.</summary>
internal sealed unsafe class MixBuffer(int frames) : IDisposable
{
    private float* start = (float*)NativeMemory.AllocZeroed((nuint)frames, sizeof(float));

    public Span<float> Samples => start is null ? throw new ObjectDisposedException(nameof(MixBuffer)) : new(start, frames);

    public void Dispose()
    {
        NativeMemory.Free(start);
        start = null;
    }
}

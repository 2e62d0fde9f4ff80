using System.Runtime.InteropServices;

namespace VelvetDuel.Desktop;

/// <summary>Bitmaps come and go with every screen. Left to itself, the GNU C library would keep their memory for good.</summary>
internal static class NativeHeap
{
    private const int MapThreshold = -3;

    /// <summary>Has large blocks mapped one by one, so that freeing one returns it to the system.</summary>
    public static unsafe void KeepLean()
    {
        SkiaSharp.SKGraphics.SetResourceCacheTotalByteLimit(8 << 20);
        if (NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(MapThreshold, 64 * 1024);
    }
}

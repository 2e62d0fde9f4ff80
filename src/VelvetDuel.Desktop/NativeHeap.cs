using System.Runtime.InteropServices;
using SkiaSharp;

namespace VelvetDuel.Desktop;

/// <summary>Bitmaps come and go with every screen. Left to itself, the GNU C library would keep their memory for good.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3;

    public static unsafe void KeepLean()
    {
        SKGraphics.SetResourceCacheTotalByteLimit(8 << 20);
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var export)) return;

        var mallopt = (delegate* unmanaged<int, int, int>)export;
        // Large blocks are mapped one by one, so that freeing one returns it to the system.
        mallopt(MapThreshold, 256 << 10);
        // The small ones that a software driver takes and frees in every frame must not go back and forth.
        mallopt(TrimThreshold, 8 << 20);
    }
}

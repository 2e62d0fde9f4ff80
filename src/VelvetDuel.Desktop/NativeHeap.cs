using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace VelvetDuel.Desktop;

/// <summary>Bitmaps come and go with every screen. Left to itself, the GNU C library would keep their memory for good.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3, ArenaMax = -8;

    /// <summary>Long enough for the screen that was left to have let go of its pictures.</summary>
    private static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(2);

    /// <summary>While pictures are being drawn, how often what the drawing threads let go of is handed back.</summary>
    private static readonly TimeSpan BusyTrimInterval = TimeSpan.FromMilliseconds(250);

    private static delegate* unmanaged<nuint, int> trim;
    private static long lastTrim;
    private static int trimming;

    public static void KeepLean()
    {
        SKGraphics.SetResourceCacheTotalByteLimit(8 << 20);
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var export)) return;

        var mallopt = (delegate* unmanaged<int, int, int>)export;
        // Large blocks are mapped one by one, so that freeing one returns it to the system.
        mallopt(MapThreshold, 256 << 10);
        // The small ones that a software driver takes and frees in every frame must not go back and forth.
        mallopt(TrimThreshold, 8 << 20);
        // Each thread that draws would otherwise get a heap of its own, and each keeps what it freed between its blocks.
        mallopt(ArenaMax, 2);
        if (NativeLibrary.TryGetExport(libc, "malloc_trim", out export)) trim = (delegate* unmanaged<nuint, int>)export;
    }

    /// <summary>
    /// Hands back, a little later and off the frame's thread, what the drawing threads freed in the middle of their
    /// heaps; the thresholds above only ever reach the top of the main one.
    /// </summary>
    public static void TrimSoon()
    {
        if (trim is null) return;
        _ = Task.Delay(SettleTime).ContinueWith(_ => Trim(), TaskScheduler.Default);
    }

    /// <summary>
    /// Called every frame while pictures are being drawn. A screen's loading leaves each drawing thread's heap full of
    /// the drawings it has read and thrown away, and the screen's pictures would otherwise come on top of all of them.
    /// </summary>
    public static void TrimWhileBusy()
    {
        if (trim is null || Stopwatch.GetElapsedTime(Volatile.Read(ref lastTrim)) < BusyTrimInterval) return;
        if (Interlocked.Exchange(ref trimming, 1) != 0) return;
        ThreadPool.UnsafeQueueUserWorkItem(_ =>
        {
            Trim();
            Volatile.Write(ref trimming, 0);
        }, null);
    }

    private static void Trim()
    {
        trim(0);
        Volatile.Write(ref lastTrim, Stopwatch.GetTimestamp());
    }
}

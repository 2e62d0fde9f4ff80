using System.Runtime;
using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>
/// One engine's store of canvas pixels: it keeps those of canvases that are gone for the next of the same size, and
/// makes those of a screen that is being prepared. A canvas is big enough to land on the large-object heap, where each
/// new one brings a full collection nearer: made at the first touch, it came in the middle of a stroke. Each engine
/// has its own, so that games side by side never take or drop each other's pixels.
/// </summary>
public sealed class PixelPool
{
    /// <summary>Smaller buffers are young garbage, which costs next to nothing.</summary>
    private const int LeastPixels = 256 * 1024;

    private readonly Dictionary<int, Stack<(uint[] Pixels, bool IsBlank)>> free = [];

    internal PixelPool() { }

    /// <summary>How many buffers wait to be taken.</summary>
    public int Kept
    {
        get
        {
            lock (free) return free.Values.Sum(stack => stack.Count);
        }
    }

    /// <summary>Hands every kept buffer back to the system: for when nothing that comes next will paint.</summary>
    public void LetGo()
    {
        int kept;
        lock (free)
        {
            kept = free.Values.Sum(stack => stack.Count);
            free.Clear();
        }
        if (kept == 0) return;
        // Only a full collection takes back buffers this large. Left to itself, it may come after the next match has
        // made its own, and the two sets together were 28 MB. The screen change that lets them go is a frame that may be
        // long; the space they leave is compacted, or it stays the process's all the same.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    /// <summary>Blank pixels, none of them seen before.</summary>
    internal uint[] Take(int length)
    {
        if (length < LeastPixels) return new uint[length];
        (uint[]? Pixels, bool IsBlank) kept = default;
        lock (free)
            if (free.TryGetValue(length, out var stack) && stack.TryPop(out var top)) kept = top;
        if (kept.Pixels is null) return new uint[length];
        if (!kept.IsBlank) Array.Clear(kept.Pixels);
        return kept.Pixels;
    }

    /// <summary>Blank pixels from a game's pool, or new ones for a canvas that was made outside a game and has none.</summary>
    internal static uint[] Take(PixelPool? pool, int length) => pool?.Take(length) ?? new uint[length];

    /// <summary>Takes back pixels that nothing reads any more.</summary>
    internal void Give(uint[] pixels)
    {
        if (pixels.Length >= LeastPixels) Put([pixels], isBlank: false);
    }

    /// <summary>
    /// Sees to it, on a worker thread, that canvases of these sizes will find blank pixels waiting: each takes two
    /// buffers, its own and the one that it is shaded into for the screen.
    /// </summary>
    internal void MakeAhead(IEnumerable<SKSizeI> canvases)
    {
        var wanted = canvases.Select(size => size.Width * size.Height).Where(length => length >= LeastPixels)
            .CountBy(length => length).ToList();
        if (wanted.Count > 0) Task.Run(() => wanted.ForEach(pair => Stock(pair.Key, 2 * pair.Value)));
    }

    private void Stock(int length, int count)
    {
        List<(uint[] Pixels, bool IsBlank)> kept = [];
        lock (free)
            if (free.TryGetValue(length, out var stack))
                while (stack.TryPop(out var top)) kept.Add(top);
        foreach (var (pixels, isBlank) in kept)
            if (!isBlank) Array.Clear(pixels);
        var made = Enumerable.Range(0, Math.Max(0, count - kept.Count)).Select(_ => new uint[length]);
        Put([.. kept.Select(it => it.Pixels), .. made], isBlank: true);
    }

    private void Put(IEnumerable<uint[]> buffers, bool isBlank)
    {
        lock (free)
        {
            if (!free.TryGetValue(buffers.First().Length, out var stack)) free[buffers.First().Length] = stack = new();
            foreach (var pixels in buffers) stack.Push((pixels, isBlank));
        }
    }
}

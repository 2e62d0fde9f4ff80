using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>
/// Keeps the pixels of canvases that are gone for the next of the same size, and makes those of a screen that is
/// being prepared. A canvas is big enough to land on the large-object heap, where each new one brings a full collection
/// nearer: made at the first touch, it came in the middle of a stroke.
/// </summary>
internal static class PixelPool
{
    /// <summary>Smaller buffers are young garbage, which costs next to nothing.</summary>
    private const int LeastPixels = 256 * 1024;

    private static readonly Dictionary<int, Stack<(uint[] Pixels, bool IsBlank)>> Free = [];

    /// <summary>Blank pixels, none of them seen before.</summary>
    public static uint[] Take(int length)
    {
        if (length < LeastPixels) return new uint[length];
        (uint[]? Pixels, bool IsBlank) kept = default;
        lock (Free)
            if (Free.TryGetValue(length, out var stack) && stack.TryPop(out var top)) kept = top;
        if (kept.Pixels is null) return new uint[length];
        if (!kept.IsBlank) Array.Clear(kept.Pixels);
        return kept.Pixels;
    }

    /// <summary>Takes back pixels that nothing reads any more.</summary>
    public static void Give(uint[] pixels)
    {
        if (pixels.Length >= LeastPixels) Put([pixels], isBlank: false);
    }

    /// <summary>
    /// Sees to it, on a worker thread, that canvases of these sizes will find blank pixels waiting: each takes two
    /// buffers, its own and the one that it is shaded into for the screen.
    /// </summary>
    public static void MakeAhead(IEnumerable<SKSizeI> canvases)
    {
        var wanted = canvases.Select(size => size.Width * size.Height).Where(length => length >= LeastPixels)
            .CountBy(length => length).ToList();
        if (wanted.Count > 0) Task.Run(() => wanted.ForEach(pair => Stock(pair.Key, 2 * pair.Value)));
    }

    /// <summary>Leaves every kept buffer to the collector.</summary>
    public static void LetGo()
    {
        lock (Free) Free.Clear();
    }

    private static void Stock(int length, int count)
    {
        List<(uint[] Pixels, bool IsBlank)> kept = [];
        lock (Free)
            if (Free.TryGetValue(length, out var stack))
                while (stack.TryPop(out var top)) kept.Add(top);
        foreach (var (pixels, isBlank) in kept)
            if (!isBlank) Array.Clear(pixels);
        var made = Enumerable.Range(0, Math.Max(0, count - kept.Count)).Select(_ => new uint[length]);
        Put([.. kept.Select(it => it.Pixels), .. made], isBlank: true);
    }

    private static void Put(IEnumerable<uint[]> buffers, bool isBlank)
    {
        lock (Free)
        {
            if (!Free.TryGetValue(buffers.First().Length, out var stack)) Free[buffers.First().Length] = stack = new();
            foreach (var pixels in buffers) stack.Push((pixels, isBlank));
        }
    }
}

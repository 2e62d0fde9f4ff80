namespace VelvetDuel.Runtime;

/// <summary>
/// Keeps the pixels of canvases that are gone for the next of the same size. A canvas is big enough to land on the
/// large-object heap, where each new one brings a full collection nearer: in play that came in the middle of a stroke.
/// </summary>
internal static class PixelPool
{
    /// <summary>Smaller buffers are young garbage, which costs next to nothing.</summary>
    private const int LeastPixels = 256 * 1024;

    private static readonly Dictionary<int, Stack<uint[]>> Free = [];

    /// <summary>Blank pixels, none of them seen before.</summary>
    public static uint[] Take(int length)
    {
        if (length < LeastPixels) return new uint[length];
        uint[]? kept = null;
        lock (Free)
            if (Free.TryGetValue(length, out var stack)) stack.TryPop(out kept);
        if (kept is null) return new uint[length];
        Array.Clear(kept);
        return kept;
    }

    /// <summary>Takes back pixels that nothing reads any more.</summary>
    public static void Give(uint[] pixels)
    {
        if (pixels.Length < LeastPixels) return;
        lock (Free)
        {
            if (!Free.TryGetValue(pixels.Length, out var stack)) Free[pixels.Length] = stack = new();
            stack.Push(pixels);
        }
    }
}

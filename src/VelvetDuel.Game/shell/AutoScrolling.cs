namespace VelvetDuel.Game.Shell;

/// <summary>The glide with which every list shows what it holds.</summary>
public static class AutoScrolling
{
    /// <summary>A timed sequence: after half a second the list goes from one position to another.</summary>
    public static IEnumerable<Wait> AutoScroll(this ScrollView srollRect, float startPosition, float endPosition, float duration)
    {
        yield return Wait.For(0.5f);
        for (var t = 0f; t < 1;)
        {
            t = duration > 0 ? Math.Min(1, t + Engine.Current.DeltaTime / duration) : 1;
            srollRect.Position = float.Lerp(startPosition, endPosition, t);
            yield return Wait.NextFrame;
        }
    }
}

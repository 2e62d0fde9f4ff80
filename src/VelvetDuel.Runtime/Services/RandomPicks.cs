namespace VelvetDuel.Runtime;

public static class RandomPicks
{
    public static float Between(this Random random, float low, float high) => low + (high - low) * random.NextSingle();

    /// <summary>
    /// Draws from <paramref name="low"/> up to, not including, <paramref name="high"/>: never the number saved last time.
    /// </summary>
    public static int NextUnlike(this Random random, int low, int high, SavedInt last)
    {
        int pick;
        do pick = random.Next(low, high);
        while (pick == last.Value && high - low > 1);
        return last.Value = pick;
    }
}

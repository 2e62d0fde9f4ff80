using VelvetDuel.Game.Contest;

namespace VelvetDuel.Game.Hub;

// A match that the game stopped in, for a kill, a crash or a closed window, is made good when the hub next opens.
public sealed partial class SelectionScene
{
    /// <summary>Before the bars are written, so that they show what was paid back.</summary>
    private static void SettleStoppedMatch()
    {
        List<string> words = [];
        if (EntryFee.Return() is > 0 and var fee) words.Add($"Your match was cut short, so its {fee} cash fee is back.");
        if (Winnings.Pay() is { } won) words.Add($"Your last contest paid {Listed(won)}.");
        if (words.Count > 0) Notice.Show(string.Join(' ', words), 4);
    }

    private static string Listed(Winnings won)
    {
        string[] gains = [.. won.Trophies > 0 ? ["a trophy"] : Array.Empty<string>(), $"{won.Cash} cash", $"{won.Gems} gems"];
        return $"{string.Join(", ", gains[..^1])} and {gains[^1]}";
    }
}

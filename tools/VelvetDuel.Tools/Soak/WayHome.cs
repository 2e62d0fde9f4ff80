using System.Text.RegularExpressions;

namespace VelvetDuel.Tools;

/// <summary>The rule that the player is never stuck: by closing, leaving and carrying on, she gets back to a hub that works.</summary>
internal static class WayHome
{
    /// <summary>Enough to sit through a whole match.</summary>
    private const float Limit = 180;

    private const float Pause = 1.2f;

    /// <summary>The buttons that lead towards the hub, the most direct first.</summary>
    private static readonly Regex[] Exits =
    [
        new("^(SkipVideo|Interstitial|Leave)$"),
        new("^(Close|Cross)"),
        new("^(Exit|Home|WinHome|LoseHome|Continue|Next|Start)$"),
    ];

    private static readonly string[] HubButtons =
        ["Play", "Profile", "MoreCash", "MoreGems", "Settings", "Store", "Tasks", "Events", "Trophy road", "Tile match"];

    public static void Walk(Playthrough game, Diary diary)
    {
        diary.Note("head for the hub");
        for (var deadline = diary.Seconds + Limit; diary.Seconds < deadline;)
        {
            game.Wait(Pause);
            var buttons = game.Engine.Pointer.Clickable();
            if (Exits.SelectMany(exit => buttons.Where(button => exit.IsMatch(button.Name))).FirstOrDefault() is { } way)
                game.TapAt(Playthrough.PointOf(way));
            else if (game.Screen == ScreenName.Hub && HubButtons.All(name => buttons.Exists(button => button.Name == name)))
            {
                diary.Count("ways home");
                return;
            }
        }
        var left = game.Engine.Pointer.Clickable().Select(button => button.Name);
        throw new PlaytestException($"No way leads from {game.Screen} to the hub. What can be pressed: [{string.Join(", ", left)}].");
    }
}

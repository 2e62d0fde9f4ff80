using System.Text.RegularExpressions;
using VelvetDuel.Content;
using VelvetDuel.Game.Hub;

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
        new("^(BackMakeup|Skin_Panel_Button)$"),
        new("^BackdropView$"),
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

            // A studio that can only be abandoned is stuck too, so she leaves it only from where she could submit.
            if (!buttons.Exists(button => button.Name == "Submit")) buttons.RemoveAll(button => button.Name == "Exit");

            if (Exits.SelectMany(exit => buttons.Where(button => exit.IsMatch(button.Name))).FirstOrDefault() is { } way)
                game.TapAt(Playthrough.PointOf(way));
            else if (HubButtons.All(name => buttons.Exists(button => button.Name == name)) && BarsAreRight(game))
            {
                diary.Count("ways home");
                return;
            }
        }
        var left = game.Engine.Pointer.Clickable().Select(button => button.Name);
        throw new PlaytestException($"No way leads from {game.Screen} to a hub in good order. Pressable: [{string.Join(", ", left)}].");
    }

    private static bool BarsAreRight(Playthrough game) =>
        game.Find<SelectionScene>() is var hub
        && hub.CashBar[1].Number == Wallet.Balance(Currency.Cash).Value && hub.GemBar[1].Number == Wallet.Balance(Currency.Gems).Value;
}

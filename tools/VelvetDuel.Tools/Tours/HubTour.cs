/*
 * Photographs the hub: its panels and pop-ups, the event cards, the draw of rival and theme, and
 * what it shows after a match was cut short. Walk runs these as separate playthroughs and ends
 * with one per theme for the versus screen. Within a playthrough the steps depend on one another,
 * since the taps for one picture first close what the picture before left open.
 */
using VelvetDuel.Content;

namespace VelvetDuel.Tools;

internal static class HubTour
{
    public static void Walk(Tour tour)
    {
        Panels(tour);
        Events(tour);
        Roulette(tour);
        StoppedMatches(tour);
        foreach (var theme in Theme.All)
        {
            using var game = Playthrough.At(ScreenName.Hub, HubRoutes.UnlockEvents);
            game.StartMatch(theme);
            // The versus screen is passing, so the picture is timed from the start of the match
            // and taken with Shoot; After would add another 1.3 s.
            game.Wait(2.9f);
            tour.Shoot(game, $"versus-{theme}");
        }
    }

    private static void Panels(Tour tour)
    {
        // No UnlockEvents here, unlike in Events, because the pictures of the locked wheel and the
        // locked event need a player without them.
        using var game = new Playthrough(new());
        game.WaitForScreen(ScreenName.Hub);
        tour.After(game, "home");
        tour.After(game, "profile", "Profile");
        tour.After(game, "avatars", "EditAvatar", "Avatar_5");
        game.Tap("CloseAvatars");
        game.Tap("EditName");
        // Backspace deletes one character at a time, so ten presses clear a name of up to ten. A
        // longer starting name would leave a remainder in front of the typed one.
        game.Type("", [.. Enumerable.Repeat(EditKey.Backspace, 10)]);
        game.Type("Seraphina Rosewood");
        tour.After(game, "name-full");
        game.Type("", EditKey.Escape);
        game.Tap("EditName");
        // Enter on the emptied field is what brings up the name error, which the next step has to
        // close before the profile.
        game.Type("", [.. Enumerable.Repeat(EditKey.Backspace, 10), EditKey.Enter]);
        tour.After(game, "name-error");
        tour.After(game, "settings", "CloseNameError", "CloseProfile", "Settings", "VibrationSwitch");
        tour.After(game, "settings-link", "Privacy policy");
        tour.After(game, "store", "CloseSettings", "Store");
        tour.After(game, "store-gems", "Gems_4000");
        tour.After(game, "wheel-locked", "CloseStore", "WheelLock");
        tour.After(game, "events", "CloseLockedWheel", "EventCard");
        tour.After(game, "event-locked", "JoinFairy");
    }

    private static void Events(Tour tour)
    {
        using var game = Playthrough.At(ScreenName.Hub, HubRoutes.UnlockEvents);
        // Spends cash ahead of the visit so that PlayWedding is met with the pop-up for too little
        // cash.
        Wallet.TryPay(Currency.Cash, 750);
        tour.After(game, "event-Fairy", "Events", "JoinFairy");
        tour.After(game, "event-Wedding", "CloseFairy", "Events", "JoinWedding");
        tour.After(game, "not-enough-cash", "PlayWedding");
        tour.After(game, "event-Christmas", "CloseNotEnoughCash", "CloseWedding", "Events", "JoinChristmas");
        game.Tap("PlayChristmas");
        game.AwaitStartButton();
        tour.Shoot(game, "event-match");
    }

    /// <summary>The hub's word on a match that the game stopped in: before its result, and after it.</summary>
    private static void StoppedMatches(Tour tour)
    {
        foreach (var decided in (ReadOnlySpan<bool>)[false, true])
        {
            using var game = Playthrough.At(ScreenName.Hub, HubRoutes.UnlockEvents);
            game.JoinEvent(Theme.Fairy);
            game.Tap("PlayFairy");
            game.Tap("Start");
            game.AwaitStudio();
            // Both rounds start the same match. Only the second goes on to submit a look and fix a
            // score of 70 to 55, so the restart finds a match that already has its result.
            if (decided)
            {
                game.DressForFree();
                game.Submit();
                game.FixScores(70, 55);
                game.Wait(0.2f);
            }
            // The picture comes from the restarted game. Being declared later, it is also disposed
            // first, before the game it was restarted from.
            using var later = game.Restart();
            later.Wait(0.6f);
            tour.Shoot(later, decided ? "stopped-after-result" : "stopped-before-result");
        }
    }

    private static void Roulette(Tour tour)
    {
        using var game = Playthrough.At(ScreenName.Hub);
        game.Tap("Play");
        // Fixed waits catch the draw in motion, at 2 s and 7 s after Play; the chosen theme is
        // waited for by its start button instead.
        game.Wait(2);
        tour.Shoot(game, "rival-draw");
        game.Wait(5);
        tour.Shoot(game, "roulette");
        game.AwaitStartButton();
        tour.Shoot(game, "theme-chosen");
        tour.After(game, "theme-offer", $"{Theme.Beach}Cover");
    }
}

/*
 * Photographs the dressing studio: a first visit from arrival to submission, a panel per category,
 * and a dressed look per theme. FirstVisit is one long chain in which purchases and closed pop-ups
 * prepare the next picture, while Panels and the theme loop start from StudioRoutes with free
 * clothes on.
 */
using VelvetDuel.Game.Studio;

namespace VelvetDuel.Tools;

internal static class StudioTour
{
    public static void Walk(Tour tour)
    {
        FirstVisit(tour);
        Panels(tour);
        foreach (var (index, theme) in Theme.All.Index())
        {
            // The theme's index serves as both seed and pick, which varies the looks but keeps
            // them the same from run to run as long as the order of themes holds.
            using var game = StudioRoutes.Arrive(theme, seed: index);
            game.DressForFree(pick: index);
            // Event themes keep the panel that is already open; of the others, Sports shows tops
            // and the rest show dresses.
            if (!Theme.Events.Contains(theme)) game.OpenCategory(theme == Theme.Sports ? Category.Top : Category.Dress);
            tour.After(game, $"look-{theme}");
        }
    }

    private static void FirstVisit(Tour tour)
    {
        using var game = Playthrough.At(ScreenName.Hub);
        game.StartMatch(Theme.Prom);
        game.WaitForScreen(ScreenName.Studio);
        game.Wait(1.1f);
        tour.Shoot(game, "arrival");
        game.Wait(2);
        tour.Shoot(game, "task-card");
        game.AwaitStudio();
        tour.After(game, "lock-hint", $"{Category.Necklace.ButtonName}_Lock");
        tour.After(game, "incomplete", "Submit");
        tour.After(game, "exit", "CloseIncomplete", "Exit");
        game.Tap("Stay");
        game.Wear("PromDress_2");
        tour.After(game, "try-on");
        tour.After(game, "store", "MoreGems");
        // Gems come first and cash second, so that the dress on trial can be paid for once the
        // store is closed.
        game.Tap("Gems_4000");
        game.Tap("Cash_20000");
        game.Tap("CloseStore");
        game.Tap("Buy");
        game.Wait(0.4f);
        tour.Shoot(game, "bought");
        tour.After(game, "backdrop-view", "BgBtn", "BackdropView");
        // The first tap on BackdropView leaves the bare view, bringing the Submit button back
        // within reach.
        tour.After(game, "makeup-offer", "BackdropView", "Submit");
        // Writes the saved make-up directly instead of visiting the make-up room, so the next
        // Submit leads to the confirmation rather than to the same offer.
        GameManager.Instance.MU_Save = "Lip_2";
        tour.After(game, "ready", "CloseMakeupOffer", "Submit");
        tour.After(game, "submitting", "ConfirmSubmit");
    }

    private static void Panels(Tour tour)
    {
        using var game = StudioRoutes.Arrive(Theme.StreetGirl);
        game.DressForFree(pick: 1);
        foreach (var category in Category.All)
        {
            game.OpenCategory(category);
            tour.Shoot(game, $"panel-{category.Name}");
        }
    }
}

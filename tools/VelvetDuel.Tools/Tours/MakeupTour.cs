/*
 * Photographs the make-up room in two playthroughs. FirstVisit follows a player with no cash or
 * trophies through a locked tab, an unfinished stroke, items on trial and the way to the store.
 * WholeFace goes through the categories with free items and ends on the finished, dressed look.
 */
using VelvetDuel.Content;
using VelvetDuel.Game.Studio;

namespace VelvetDuel.Tools;

internal static class MakeupTour
{
    public static void Walk(Tour tour)
    {
        FirstVisit(tour);
        WholeFace(tour);
    }

    private static void FirstVisit(Tour tour)
    {
        // Cash is set to zero so that BuyMakeup leads to the store instead of a purchase.
        using var game = StudioRoutes.Arrive(Theme.Prom, trophies: 0, () => Wallet.Balance(Currency.Cash).Value = 0);
        game.DressForFree();
        game.Tap("Make-up");
        game.Wait(0.4f);
        tour.Shoot(game, "entering");
        tour.After(game, "lock-hint", $"{MakeupCategory.Lens.TabName}_Lock");
        game.ChooseMakeup(MakeupRoutes.FreeMakeup(MakeupCategory.Lipstick));
        game.Stroke(8, new(460, 376), new(478, 366), new(490, 378), new(498, 366));
        tour.Shoot(game, "half-stroke");
        // The tool in hand is put down before another item is chosen, after the half stroke has
        // been photographed.
        game.DropTool();
        game.ChooseMakeup("EyeShade_4");
        tour.Shoot(game, "try-on-shade");
        game.Tap("CloseTryOn");
        game.ChooseMakeup("Lipstick_1");
        tour.Shoot(game, "try-on");
        tour.After(game, "store", "BuyMakeup");
    }

    private static void WholeFace(Tour tour)
    {
        using var game = StudioRoutes.Arrive(Theme.Beach, seed: 2);
        game.DressForFree(pick: 1);
        game.EnterMakeup();
        foreach (var category in MakeupCategory.All)
        {
            var item = MakeupRoutes.FreeMakeup(category, pick: 1);
            game.ChooseMakeup(item);
            // Taken before painting, so a tab's picture shows the paint of the categories before
            // it but not its own. Lens is chosen and shown, but not painted on.
            tour.Shoot(game, $"tab-{category.Name}");
            if (category != MakeupCategory.Lens) game.PaintOn(item);
        }
        tour.After(game, "finished");
        game.LeaveMakeup();
        tour.Shoot(game, "dressed");
    }
}

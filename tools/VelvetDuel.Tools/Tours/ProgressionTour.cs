/*
 * Photographs the daily tasks, the trophy road and the prize wheel. Hub opens the hub with a given
 * number of trophies, and Road uses it four times to show the road at different stages. Tasks
 * carries its progress over a restart, and the wheel is followed through one spin.
 */
using VelvetDuel.Game.Hub;
using VelvetDuel.Game.Progression;

namespace VelvetDuel.Tools;

internal static class ProgressionTour
{
    public static void Walk(Tour tour)
    {
        Tasks(tour);
        Road(tour);
        Wheel(tour);
    }

    private static Playthrough Hub(int trophies) => Playthrough.At(ScreenName.Hub, () => Profile.Trophies.Value = trophies);

    private static void Tasks(Tour tour)
    {
        using var fresh = Hub(0);
        tour.After(fresh, "tasks-fresh", "Tasks");
        // Raised only after the fresh list is photographed. The progress is then seen in the
        // restarted game, where the claim is made.
        TaskCounter.UseBlushon.Raise(2);
        TaskCounter.Gems100.Raise(54);
        TaskCounter.Use4Bag.Raise(4);

        using var game = fresh.Restart();
        tour.After(game, "tasks-claimable", "Tasks");
        game.Tap("ClaimTask3");
        game.Wait(0.35f);
        tour.Shoot(game, "tasks-paying");
        tour.After(game, "tasks-claimed");
        // Day 1 is covered by the pictures above, so the loop starts at 2. Moving the game's own
        // clock on by a day brings the next list without waiting for it; the 1.5 s lets the game
        // notice before After settles for 1.3 s more.
        for (var day = 2; day <= DailyTask.Days; day++)
        {
            game.Clock.Now = game.Clock.Now.AddDays(1);
            game.Wait(1.5f);
            tour.After(game, $"tasks-day-{day}");
        }
    }

    private static void Road(Tour tour)
    {
        using (var game = Hub(0))
        {
            tour.After(game, "road-0", "Trophy road");
            tour.After(game, "road-box-popup", "Box14");
        }
        using (var game = Hub(5)) tour.After(game, "road-5", "Trophy road");
        using (var game = Hub(9))
        {
            tour.After(game, "road-9-start", "Trophy road", "ClaimBox15");
            game.Tap("ClaimBox12");
            // Shorter than the wait in After, to catch the reward while it is being paid out.
            game.Wait(0.7f);
            tour.Shoot(game, "road-paying");
            ScrollTo(game, 0.43f);
            tour.After(game, "road-9");
        }
        using (var game = Hub(30))
        {
            game.Tap("Trophy road");
            ScrollTo(game, 0.7f);
            tour.After(game, "road-30-on-the-way");
            ScrollTo(game, 1);
            tour.After(game, "road-30");
        }
    }

    /// <summary>
    /// Sets the scroll position directly instead of dragging. The road must be open already, as the
    /// scene is looked up at the moment of the call; 1 is used for the last stretch.
    /// </summary>
    private static void ScrollTo(Playthrough game, float position) => game.Find<SelectionScene>().Map_Scroll.Position = position;

    private static void Wheel(Tour tour)
    {
        using var game = Hub(13);
        game.Tap("Prize wheel");
        game.Wait(1);
        tour.After(game, "wheel-before");
        game.Tap("Spin");
        game.Wait(3.5f);
        tour.Shoot(game, "wheel-stopped");
        tour.After(game, "wheel-prize");
        // Gives the prize time to finish before the wheel is closed and opened again for its state
        // after the spin.
        game.Wait(3);
        tour.After(game, "wheel-after", "CloseWheel", "Prize wheel");
    }
}

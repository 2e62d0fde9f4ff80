/*
 * Plays a new player's save through each day that has daily tasks and checks that every task can
 * be finished and pays its prize. The test groups the tasks by day and plays matches until that
 * day's counters reach their targets. IsDue steers each match: the test uses it to pick the theme,
 * and Style uses it to pick the make-up.
 */
using VelvetDuel.Game.Progression;
using VelvetDuel.Game.Studio;

namespace VelvetDuel.Game.Tests;

public class WeekOfTasksTests
{
    private const int MostMatchesADay = 30;

    [Fact]
    public void A_new_player_can_finish_and_claim_every_task_by_playing_for_a_week()
    {
        using var game = Playthrough.At(new() { Screen = ScreenName.Hub, FramesPerSecond = 15 });
        foreach (var today in DailyTask.All.GroupBy(task => task.Counter.OnDay))
        {
            // The day counter has to catch up with the clock first, because IsDue compares against
            // it.
            game.WaitUntil(() => TaskCounter.Day.Value == today.Key);
            for (var matches = 0; !today.All(task => IsDone(task.Counter)); matches++)
            {
                // Turns a task that cannot be finished into a failure after 30 matches, instead of
                // an endless loop.
                Assert.True(matches < MostMatchesADay, $"Day {today.Key} is still unfinished.");
                game.PlayMatch(IsDue(TaskCounter.UseTop) ? Theme.Office : null, () => Style(game));
            }

            game.Tap("Tasks");
            foreach (var task in today)
            {
                var before = Wallet.Balance(task.Prize.Currency).Value;
                game.Tap(game.Find(task.Claimed.Key)[3]);
                Assert.Equal((1, before + task.Prize.Amount), (task.Claimed.Value, Wallet.Balance(task.Prize.Currency).Value));
            }
            game.Tap("CloseTasks");
            game.Clock.Now = game.Clock.Now.AddDays(1);
        }
    }

    private static bool IsDone(TaskCounter counter) => counter.Count.Value >= counter.Target;

    private static bool IsDue(TaskCounter counter) => counter.OnDay == TaskCounter.Day.Value && !IsDone(counter);

    private static void Style(Playthrough game)
    {
        game.DressForFree();
        // One category is painted per match, so other due make-up tasks wait for later matches.
        var makeup = IsDue(TaskCounter.UseBlushon) ? MakeupCategory.BlushOn
            : IsDue(TaskCounter.UseLipstick) ? MakeupCategory.Lipstick
            : IsDue(TaskCounter.Use2EyeBrows) ? MakeupCategory.Eyebrow
            : null;
        if (makeup is null) return;
        game.EnterMakeup();
        game.PaintOn(MakeupRoutes.FreeMakeup(makeup));
        game.LeaveMakeup();
    }
}

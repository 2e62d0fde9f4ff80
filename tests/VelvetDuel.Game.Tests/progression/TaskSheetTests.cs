/*
 * Checks the daily task sheet: how its timer and the wheel's are armed, how days roll over, and
 * how counts, bars and claims are drawn and paid. Tests either change saved values in a running
 * game and redraw with SavingFun, or prepare them through OnDay, which restarts so that the hub is
 * built from the save. In a task's row, child 1 holds the prize, 2 the count, 3 the claim button
 * and 4 the bar.
 */
using System.Globalization;
using VelvetDuel.Game.Hub;
using VelvetDuel.Game.Progression;

namespace VelvetDuel.Game.Tests;

public class TaskSheetTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_run_arms_both_timers_whichever_starts_first(bool tasksFirst)
    {
        using var game = Playthrough.At(ScreenName.Hub);
        // Puts the save back to a state in which neither timer has run: zero flags and empty
        // dates.
        foreach (var key in (string[])["key", "Check", "Day", "ButtonCon"]) game.Save.Set(key, 0);
        foreach (var key in (string[])["SavedDate", "SavedDate1"]) game.Save.Set(key, "");

        DailyTimer[] timers = [game.Find<TaskScript>(), game.Find<Reward_Script>()];
        // Runs the two timers in either order, since one arming itself must not make the other
        // believe that it is already armed.
        foreach (var timer in tasksFirst ? timers : Enumerable.Reverse(timers)) timer.GetReward();

        Assert.All(["key", "Check", "Day", "ButtonCon"], key => Assert.Equal(1, game.Save.GetInt(key)));
        // Both ends lie 24 hours after the noon at which the hub opens.
        Assert.All(["SavedDate", "SavedDate1"], key => Assert.Equal("2026-03-05 12:00:00Z", game.Save.GetString(key)));
    }

    [Fact]
    public void Seven_rollovers_of_any_length_lead_back_to_day_one_and_each_resets_the_sheet()
    {
        using var game = Playthrough.At(ScreenName.Hub);
        var sheet = game.Find<TaskScript>();
        // Checked at each step of the game, so a countdown that dips below zero for a moment fails
        // too.
        game.Stepped += () => Assert.DoesNotContain('-', sheet.txt_timer.Text);
        // The number is both the day expected next and the days the clock jumps: a jump of seven
        // days still moves only from day 6 to day 7, and the last jump leads from 7 to 1.
        foreach (var day in (int[])[2, 3, 4, 5, 6, 7, 1])
        {
            // Marks each task as counted and claimed, and the redraw after it puts that on the
            // sheet, so the later zeros prove a real reset.
            foreach (var task in DailyTask.All) task.Claimed.Value = task.Counter.Count.Value = 1;
            sheet.SavingFun();
            game.Clock.Now = game.Clock.Now.AddDays(day).AddMinutes(5);
            game.Wait(3.5f);

            Assert.Equal(day, TaskCounter.Day.Value);
            // The new day runs its full length from the moment the end was noticed, not from the
            // end that passed minutes or days before.
            Assert.StartsWith("23:59:5", sheet.txt_timer.Text);
            Assert.All(DailyTask.All, task => Assert.Equal((0, 0), (task.Claimed.Value, task.Counter.Count.Value)));
            var rows = sheet.Obj_Tasks.Children.SelectMany(slot => slot.Children).Where(row => row.Active).ToList();
            Assert.Equal([$"Day{day}_Task1", $"Day{day}_Task2", $"Day{day}_Task3"], rows.Select(row => row.Name));
            Assert.All(rows, row => Assert.Equal(('0', 0, false), (row[2, 0].Text[0], row[4, 0].Image.Fill, row[3].Active)));
        }
    }

    [Fact]
    public void A_change_of_region_keeps_the_day_and_an_unreadable_date_ends_it()
    {
        // Starts the first game with the day written before the month and the second with the
        // invariant order, under which 05/03 would be read as May 3.
        CultureInfo.CurrentCulture = new CultureInfo("") { DateTimeFormat = { ShortDatePattern = "dd/MM/yyyy" } };
        using var first = Playthrough.At(ScreenName.Hub);
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        // From noon this leaves 5:03:09 of the day, which the sheet writes without leading zeros.
        first.Clock.Now += new TimeSpan(18, 56, 51);
        using var second = first.Restart();
        Assert.Equal((1, "5:3:9"), (TaskCounter.Day.Value, second.Find<TaskScript>().txt_timer.Text));
        Assert.Equal("2026-03-05 12:00:00Z", second.Save.GetString("SavedDate1"));

        second.Save.Set("SavedDate1", "soon");
        using var third = second.Restart();
        Assert.Equal(2, TaskCounter.Day.Value);
    }

    /// <summary>
    /// The first two tasks fill their bar by fixed steps, such as 0.64 for 2 of 3, while the third
    /// shows the exact share of 6 in 7.
    /// </summary>
    [Theory]
    [InlineData("Comp3Game", 2, "2 / 3", 0.64f)]
    [InlineData("UseNecklace", 1, "1 / 3", 0.35f)]
    [InlineData("Win7Games", 6, "6 / 7", 6 / 7f)]
    public void An_unfinished_task_shows_its_count_and_bar_but_no_claim(string key, int count, string text, float fill)
    {
        var task = DailyTask.All.Single(task => task.Counter.Key == key);
        using var game = OnDay(task.Counter.OnDay, () => task.Counter.Raise(count));
        var row = game.Find(task.Claimed.Key);
        Assert.Equal((text, fill, false), (row[2, 0].Text, row[4, 0].Image.Fill, row[3].Active));
    }

    [Theory]
    [InlineData("Comp3Game", 0.5f)]
    [InlineData("Win7Games", 0)]
    public void At_no_count_a_bar_of_steps_stays_as_it_stands_and_a_share_empties(string key, float fill)
    {
        var task = DailyTask.All.Single(task => task.Counter.Key == key);
        using var game = OnDay(task.Counter.OnDay, () => { });
        var (sheet, bar) = (game.Find<TaskScript>(), game.Find(task.Claimed.Key)[4, 0].Image);
        // A half-full bar that no count explains tells a bar left alone from one that is set to
        // zero.
        bar.Fill = 0.5f;
        sheet.SavingFun();
        Assert.Equal(fill, bar.Fill);
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(6), InlineData(7)]
    public void Each_finished_task_saves_its_printed_prize_at_the_tap_and_pays_only_once(int day)
    {
        var tasks = DailyTask.All.Where(task => task.Counter.OnDay == day).ToList();
        using var game = OnDay(day, () => tasks.ForEach(task => task.Counter.Raise(task.Counter.Target)));
        game.Tap("Tasks");
        foreach (var task in tasks)
        {
            var (row, hub) = (game.Find(task.Claimed.Key), game.Find<SelectionScene>());
            var (bar, key) = row[1].Sprite!.Name == "Cash" ? (hub.CashBar, "CashTotal") : (hub.GemBar, "GemsTotal");
            // The expected total comes from the prize printed in the row, so a payment that
            // differs from the print fails.
            var (before, after) = (bar[1].Number, bar[1].Number + row[1, 0].Number);
            game.Tap(row[3]);
            Assert.Equal((1, after, before), (task.Claimed.Value, game.Save.GetInt(key), bar[1].Number));
            // Presses the same spot again at once, while the bar may still be catching up; the
            // save must not grow a second time.
            game.TapAt(Playthrough.PointOf(row[3]));
            game.Wait(0.7f);
            Assert.Equal((after, after), (game.Save.GetInt(key), bar[1].Number));
        }

        using var later = game.Restart();
        // After a restart the claim button of a paid task is still there but can't be pressed.
        Assert.All(tasks, task => Assert.True(later.Find(task.Claimed.Key)[3] is { Active: true, Button.Interactable: false }));
    }

    private static Playthrough OnDay(int day, Action play)
    {
        var game = Playthrough.At(ScreenName.Hub);
        TaskCounter.Day.Value = day;
        play();
        return game.Restart();
    }
}

using System.Globalization;
using System.Text.RegularExpressions;
using VelvetDuel.Game.Progression;

namespace VelvetDuel.Game.Tests;

public class DailyClockTests
{
    /// <summary>The hub opens at noon, and the clock or zone changes this much later, with 5:03:09 of the day left.</summary>
    private static readonly TimeSpan Later = new(18, 56, 51);

    /// <summary>The countdown ticks every second, and an end is noticed at the tick after the one that reached it.</summary>
    private const float Noticed = 2.1f;

    /// <summary>Universal time, with summer time from 2 o'clock on the morning after the hub opens.</summary>
    private static readonly TimeZoneInfo Summer = TimeZoneInfo.CreateCustomTimeZone("Summer", TimeSpan.Zero, "Summer", "Winter",
        "Summer", [TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(new(2026, 1, 1), new(2026, 12, 31), TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new(1, 1, 1, 2, 0, 0), 3, 5),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new(1, 1, 1, 3, 0, 0), 10, 25))]);

    [Theory]
    [InlineData("set back two days", 1, "24:0:0")]
    [InlineData("set forward a day", 2, "24:0:0")]
    [InlineData("zone moved 10 h east", 1, "5:3:9")]
    [InlineData("zone moved 8 h west", 1, "5:3:9")]
    [InlineData("summer time began", 1, "5:3:9")]
    [InlineData("set to the last days of year 9999", 2, "24:0:0")]
    public void No_clock_or_zone_makes_a_day_last_longer_than_24_hours_or_end_later_than_the_sheet_says(
        string change, int day, string left)
    {
        using var game = Playthrough.At(new()
        {
            Screen = ScreenName.Hub,
            Zone = change.StartsWith("summer") ? Summer : TimeZoneInfo.Utc,
        });
        game.Tap("Tasks");
        // The day's free spin has been taken.
        Reward_Script.ButtonCon.Value = 0;
        game.Clock.Now += Later;
        switch (change)
        {
            case "set back two days": game.Clock.Now -= TimeSpan.FromDays(2); break;
            case "set forward a day": game.Clock.Now += TimeSpan.FromDays(1); break;
            case "zone moved 10 h east": game.Clock.Zone = Zone(10); break;
            case "zone moved 8 h west": game.Clock.Zone = Zone(-8); break;
            case "set to the last days of year 9999": game.Clock.Now = new(9999, 12, 30, 12, 0, 0); break;
        }
        game.Wait(Noticed);
        var shown = Shown(game);
        Assert.Equal(day, TaskCounter.Day.Value);
        Assert.InRange(shown, Parse(left) - TimeSpan.FromSeconds(3), Parse(left));

        game.Clock.Now += shown - TimeSpan.FromSeconds(5);
        game.Wait(Noticed);
        Assert.Equal((day, day == 1 ? 0 : 1), (TaskCounter.Day.Value, Reward_Script.ButtonCon.Value));
        game.Clock.Now += TimeSpan.FromSeconds(7);
        game.Wait(Noticed);
        Assert.Equal((day + 1, 1), (TaskCounter.Day.Value, Reward_Script.ButtonCon.Value));
        Assert.InRange(Shown(game), TimeSpan.FromHours(11), TimeSpan.FromHours(24));
    }

    [Theory]
    [InlineData("03/04/2036 12:00:00")]
    [InlineData("2036-03-04 12:00:00Z")]
    public void A_day_that_was_ended_ten_years_ahead_ends_within_a_day_from_now_and_brings_the_free_spin(string end)
    {
        using var game = Playthrough.At(new()
        {
            Screen = ScreenName.Hub,
            Arrange = () =>
            {
                Ending(3, end);
                (Profile.Trophies.Value, Reward_Script.ButtonCon.Value) = (13, 0);
            },
        });
        game.Tap("Tasks");
        Assert.Equal((3, true), (TaskCounter.Day.Value, game.Shows("Day3_Task1")));
        Assert.InRange(Shown(game), TimeSpan.FromHours(23), TimeSpan.FromHours(24));
        game.Tap("CloseTasks");
        Assert.Equal((false, true), OnTheWheel(game));

        game.Clock.Now += TimeSpan.FromHours(25);
        using var later = game.Restart();
        later.Tap("Tasks");
        Assert.Equal((4, true), (TaskCounter.Day.Value, later.Shows("Day4_Task1")));
        Assert.InRange(Shown(later), TimeSpan.FromHours(23), TimeSpan.FromHours(24));
        later.Tap("CloseTasks");
        Assert.Equal((true, false), OnTheWheel(later));
    }

    [Fact]
    public void An_end_saved_as_a_wall_clock_time_is_read_in_the_zone_of_its_first_reading_and_kept_there()
    {
        using var game = Playthrough.At(new()
        {
            Screen = ScreenName.Hub,
            Now = new(2026, 3, 4, 20, 0, 0),
            Zone = Zone(10),
            Arrange = () => Ending(3, "03/05/2026 12:00:00"),
        });
        game.Tap("Tasks");
        Assert.Equal((3, "2026-03-05 02:00:00Z"), (TaskCounter.Day.Value, game.Save.GetString(DateTimeExt.Key)));
        Assert.InRange(Shown(game), new(5, 59, 55), new(6, 0, 0));

        game.Clock.Zone = Zone(-8);
        using var later = game.Restart();
        later.Tap("Tasks");
        Assert.Equal(3, TaskCounter.Day.Value);
        Assert.InRange(Shown(later), new(5, 59, 50), new(6, 0, 0));
    }

    /// <summary>The true time at which the player below has 20 hours left of day 3.</summary>
    private static readonly DateTime Truth = new(2026, 3, 4, 12, 0, 0);

    /// <summary>Universal time, with summer time until 3 o'clock on the morning after <see cref="Truth"/>.</summary>
    private static readonly TimeZoneInfo SummerEnds = TimeZoneInfo.CreateCustomTimeZone("Summer ends", TimeSpan.Zero, "Summer ends",
        "Winter", "Summer", [TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(new(2026, 1, 1), new(2026, 12, 31), TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new(1, 1, 1, 2, 0, 0), 1, 1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new(1, 1, 1, 3, 0, 0), 3, 5))]);

    /// <summary>
    /// One step of a clock's path: the game started at a clock, or the hub left open for a while, and what the open task
    /// sheet then shows. A clock is "T" (the truth) moved by hours, days or years, an instant, or ticks past an end of
    /// the calendar ("max+1d", "min-1d"); it may be "stopped" and carry a "zone" in hours. "hub 35 s" keeps the hub open.
    /// </summary>
    public sealed record Step(string Clock, int Day, int Counter, int Spin, string Left)
    {
        public override string ToString() => $"{Clock}: day {Day}, counter {Counter}, spin {Spin}, {Left} left";
    }

    public static TheoryData<string, Step[]> ClockPaths => new()
    {
        { "a day behind, then true", [new("T-1d", 3, 1, 0, "24:0:0"), new("T+1h", 3, 1, 0, "19:0:0"), new("T+19.5h", 3, 1, 0, "0:30:0"),
            new("T+20.5h", 4, 0, 1, "24:0:0")] },
        { "a week behind, then true", [new("T-7d", 3, 1, 0, "24:0:0"), new("T-7d+3h", 3, 1, 0, "21:0:0"), new("T+1h", 3, 1, 0, "19:0:0"),
            new("T+20.5h", 4, 0, 1, "24:0:0")] },
        { "ten years ahead, then true every few hours", [new("T+10y", 4, 0, 1, "24:0:0"), new("T+1h", 4, 1, 0, "24:0:0"),
            new("T+4h", 4, 1, 0, "21:0:0"), new("T+7h", 4, 1, 0, "18:0:0"), new("T+26h", 5, 0, 1, "24:0:0")] },
        { "the zone changes between starts", [new("T+1h zone +10", 3, 1, 0, "19:0:0"), new("T+2h zone -8", 3, 1, 0, "18:0:0"),
            new("T+21h zone +5", 4, 0, 1, "24:0:0")] },
        { "summer time ends between starts", [new("T+1h zone summer", 3, 1, 0, "19:0:0"), new("T+16h zone summer", 3, 1, 0, "4:0:0")] },
        { "the clock goes back an hour just after a new day", [new("T+20.5h", 4, 0, 1, "24:0:0"), new("T+19.75h", 4, 1, 0, "24:0:0"),
            new("T+21.75h", 4, 1, 0, "22:45:0"), new("T+44h", 4, 1, 0, "0:30:0"), new("T+44.6h", 5, 0, 1, "24:0:0")] },
        { "stopped at the last second of the calendar", [new("9999-12-31 23:59:59 stopped", 4, 0, 1, "0:0:0"),
            new("hub 35 s", 4, 1, 0, "0:0:0"), new("9999-12-31 23:59:59 stopped", 4, 1, 0, "0:0:0")] },
        { "running past the end of the calendar, then true", [new("9999-12-31 23:59:20", 4, 0, 1, "0:0:39"), new("hub 60 s", 4, 1, 0, "0:0:0"),
            new("max+1d", 4, 1, 0, "0:0:0"), new("T+1h", 4, 1, 0, "24:0:0"), new("T+26h", 5, 0, 1, "24:0:0")] },
        { "at the first second of the calendar, then true", [new("0001-01-01 00:00:00", 3, 1, 0, "24:0:0"), new("hub 35 s", 3, 1, 0, "23:59:25"),
            new("T+1h", 3, 1, 0, "19:0:0")] },
        { "stopped before the calendar, then true", [new("min-1d stopped", 3, 1, 0, "24:0:0"), new("hub 35 s", 3, 1, 0, "24:0:0"),
            new("T+1h", 3, 1, 0, "19:0:0")] },
    };

    /// <summary>
    /// A player on day 3 with a task under way and the free spin taken follows a clock's path. After each step she
    /// counts one more for that day's first task and takes the free spin, so a counter of 0 or a spin of 1 at the next
    /// step says that the day moved on in between.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClockPaths))]
    public void A_wrong_clock_costs_no_progress_and_no_clock_ends_the_game(string path, Step[] steps)
    {
        var game = Playthrough.At(new()
        {
            Screen = ScreenName.Hub,
            Now = Truth,
            Arrange = () =>
            {
                Ending(3, "2026-03-05 08:00:00Z");
                Today(3).Value = 1;
            },
        });
        try
        {
            foreach (var (step, i) in steps.Select((step, i) => (step, i)))
            {
                if (step.Clock.StartsWith("hub ")) game.Wait(int.Parse(step.Clock.Split(' ')[1]));
                else
                {
                    Set(game.Clock, step.Clock);
                    game = game.Restart();
                    game.Tap("Tasks");
                }
                var day = TaskCounter.Day.Value;
                var found = new Step(step.Clock, day, DailyTask.All.Sum(task => task.Counter.Count.Value), Reward_Script.ButtonCon.Value,
                    game.Find<TaskScript>().txt_timer.Text);
                var left = Parse(found.Left);
                Assert.True(found with { Left = step.Left } == step && left <= Parse(step.Left) && left >= Parse(step.Left) - TimeSpan.FromSeconds(3),
                    $"{path}, step {i + 1}: expected {step}, found {found}");
                (Today(day).Value, Reward_Script.ButtonCon.Value) = (1, 0);
            }
        }
        finally
        {
            game.Dispose();
        }
    }

    private static SavedInt Today(int day) => DailyTask.All.First(task => task.Counter.OnDay == day && task.Slot == 1).Counter.Count;

    private static void Set(HandClock clock, string text)
    {
        var words = text.Split(' ');
        clock.Stopped = words.Contains("stopped");
        var zone = Array.IndexOf(words, "zone");
        clock.Zone = zone < 0 ? TimeZoneInfo.Utc : words[zone + 1] == "summer" ? SummerEnds : Zone(int.Parse(words[zone + 1]));
        if (words[0] is "max+1d" or "min-1d")
        {
            clock.Ticks = words[0] == "max+1d" ? DateTime.MaxValue.Ticks + TimeSpan.TicksPerDay : -TimeSpan.TicksPerDay;
            return;
        }
        if (!words[0].StartsWith('T'))
        {
            clock.Now = DateTime.SpecifyKind(DateTime.Parse($"{words[0]} {words[1]}", CultureInfo.InvariantCulture),
                DateTimeKind.Utc);
            return;
        }
        var now = Truth;
        foreach (Match move in Regex.Matches(words[0], @"([+-][\d.]+)([hdy])"))
        {
            var amount = double.Parse(move.Groups[1].Value, CultureInfo.InvariantCulture);
            now = move.Groups[2].Value switch { "h" => now.AddHours(amount), "d" => now.AddDays(amount), _ => now.AddYears((int)amount) };
        }
        clock.Now = now;
    }

    /// <summary>Saves a player on that day of the week, whose day and free spin both end at the time of that text.</summary>
    private static void Ending(int day, string end)
    {
        (TaskCounter.Day.Value, new SavedInt("key").Value, new SavedInt("Check").Value) = (day, 1, 1);
        new SavedText(DateTimeExt.Key).Value = new SavedText(DateTimeExtension.Key).Value = end;
    }

    private static TimeZoneInfo Zone(int hours) =>
        TimeZoneInfo.CreateCustomTimeZone($"{hours:+0;-0} h", TimeSpan.FromHours(hours), $"{hours:+0;-0} h", $"{hours:+0;-0} h");

    private static TimeSpan Parse(string label) =>
        label.Split(':').Select(int.Parse).ToArray() is [var hours, var minutes, var seconds] ? new(hours, minutes, seconds) : default;

    /// <summary>What the open task sheet says is left of the day.</summary>
    private static TimeSpan Shown(Playthrough game) => game.Find<TaskScript>().txt_timer is var label && game.Shows(label)
        ? Parse(label.Text)
        : throw new PlaytestException("The task sheet is closed.");

    /// <summary>Whether the opened prize wheel offers its spin, and whether it asks to come back.</summary>
    private static (bool Spin, bool ComeBack) OnTheWheel(Playthrough game)
    {
        game.Tap("Prize wheel");
        game.WaitUntil(() => game.Shows("CloseWheel"));
        var offered = (game.Shows("Spin"), game.Shows("ComeBack"));
        game.Tap("CloseWheel");
        game.Wait(1);
        return offered;
    }
}

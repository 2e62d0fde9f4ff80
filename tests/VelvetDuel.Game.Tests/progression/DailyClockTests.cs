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

/*
 * Overrides the hooks of DailyTimer so that one saved number, TaskCounter.Day, drives the task
 * sheet. CountdownBegan shows that day's rows and tokens, and PeriodEnded moves the number on and
 * wipes the tasks.
 */
namespace VelvetDuel.Game.Progression;

// The countdown and the change of day.
public sealed partial class TaskScript
{
    private const int PastLook = 0, TodayLook = 1;

    public required ScreenObject txt_timer { get; init; }

    /// <summary>A token for each day of the cycle.</summary>
    public required ScreenObject DayTokens { get; init; }

    protected override DateTime SavedEnd
    {
        get => DateTimeExt.GetSavedDate1(DateTimeExt.Key);
        set => DateTimeExt.SaveDate1(value, DateTimeExt.Key);
    }

    protected override string FarEndSeenKey => DateTimeExt.FarEndSeenKey;

    protected override void FirstArming() => TaskCounter.Day.Value = 1;

    protected override void CountdownBegan(bool timeIsLeft)
    {
        // With no time left, the rows and tokens stay as they stand.
        if (!timeIsLeft)
        {
            txt_timer.Text = "Collect Reward!!";
            return;
        }
        SavingFun();
        // The saved day counts from 1, children from 0: on day 3, tokens 0 and 1 look past and
        // token 2 is today's.
        var today = TaskCounter.Day.Value - 1;
        for (var day = 0; day < DailyTask.Days; day++)
        {
            foreach (var slot in Obj_Tasks.Children) slot[day].Active = day == today;
            DayTokens[day, PastLook].Active = day < today;
            DayTokens[day, TodayLook].Active = day == today;
        }
    }

    // A whole day left reads 24:0:0, not 0:0:0.
    protected override void Tick(TimeSpan remaining) =>
        txt_timer.Text = $"{(int)remaining.TotalHours}:{remaining.Minutes}:{remaining.Seconds}";

    protected override void PeriodEnded()
    {
        // Day 1 gives 2, and day 7 wraps to 1.
        TaskCounter.Day.Value = TaskCounter.Day.Value % DailyTask.Days + 1;
        ResetVal();
    }
}

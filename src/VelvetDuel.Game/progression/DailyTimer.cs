namespace VelvetDuel.Game.Progression;

/// <summary>
/// A 24-hour period that is renewed when it ends. It ticks only while the hub is open, so any absence ends just one period.
/// </summary>
public abstract class DailyTimer : Component
{
    private static readonly TimeSpan Period = TimeSpan.FromMinutes(1440);

    // Both timers share these two. On the first run the second to start finds them set, but has no end saved:
    // its period ends at once, which arms it too.
    private static readonly SavedInt EverArmed = new("key");
    private static readonly SavedInt Armed = new("Check");

    private Sequence? countdown;

    /// <summary>The end of the period, in universal time.</summary>
    protected abstract DateTime SavedEnd { get; set; }

    /// <summary>Begins a period unless one is running, and counts it down.</summary>
    public void GetReward()
    {
        if (EverArmed.Value == 0)
        {
            FirstArming();
            EverArmed.Value = 1;
        }
        if (Armed.Value == 0)
        {
            PeriodBegan();
            SavedEnd = PeriodFrom(DateText.Now);
            countdown?.Stop();
            Armed.Value = 1;
        }
        // A period that is already over starts its successor's countdown from within this call.
        var started = Run(CheckTimer());
        if (started.IsRunning) countdown = started;
    }

    protected override void Start() => GetReward();

    protected virtual void FirstArming() { }

    protected virtual void PeriodBegan() { }

    protected virtual void CountdownBegan(bool timeIsLeft) { }

    /// <summary>Never more than a whole period.</summary>
    protected virtual void Tick(TimeSpan remaining) { }

    protected virtual void PeriodEnded() { }

    /// <summary>A period that begins in the last day of the calendar ends with it.</summary>
    private static DateTime PeriodFrom(DateTime now) =>
        now < DateTime.MaxValue - Period ? now + Period : DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc);

    private IEnumerable<Wait> CheckTimer()
    {
        var SavedTime = SavedEnd;
        var RemaningTime = Remaining(ref SavedTime);
        CountdownBegan(RemaningTime > TimeSpan.Zero);
        while (RemaningTime > TimeSpan.Zero)
        {
            RemaningTime = Remaining(ref SavedTime);
            Tick(RemaningTime > TimeSpan.Zero ? RemaningTime : TimeSpan.Zero);
            yield return Seconds(1);
        }
        PeriodEnded();
        Armed.Value = 0;
        GetReward();
    }

    /// <summary>
    /// What is left until <paramref name="end"/>. An end further off than a period, after the clock was put back, is
    /// brought in to a period from now, so that no clock makes a day longer.
    /// </summary>
    private TimeSpan Remaining(ref DateTime end)
    {
        var now = DateText.Now;
        if (end - now > Period) SavedEnd = end = PeriodFrom(now);
        return end - now;
    }
}

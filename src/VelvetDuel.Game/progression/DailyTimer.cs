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

    /// <summary>
    /// Where the timer notes the moment at which it first found its end more than a period away, until it finds it
    /// within one again or the period ends.
    /// </summary>
    protected abstract string FarEndSeenKey { get; }

    /// <summary>Begins a period unless one is running, and counts it down.</summary>
    public void GetReward()
    {
        Arm();
        countdown?.Stop();
        countdown = Run(CheckTimer());
    }

    protected override void Start() => GetReward();

    protected virtual void FirstArming() { }

    protected virtual void PeriodBegan() { }

    protected virtual void CountdownBegan(bool timeIsLeft) { }

    /// <summary>From nothing to a whole period.</summary>
    protected virtual void Tick(TimeSpan remaining) { }

    protected virtual void PeriodEnded() { }

    /// <summary>A period that begins in the last day of the calendar ends with it.</summary>
    private static DateTime PeriodFrom(DateTime now) =>
        now < DateTime.MaxValue - Period ? now + Period : DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc);

    private void Arm()
    {
        if (EverArmed.Value == 0)
        {
            FirstArming();
            EverArmed.Value = 1;
        }
        if (Armed.Value != 0) return;
        PeriodBegan();
        SavedEnd = PeriodFrom(DateText.Now);
        DateText.Forget(FarEndSeenKey);
        Armed.Value = 1;
    }

    private IEnumerable<Wait> CheckTimer()
    {
        var RemaningTime = Remaining(out var over);
        CountdownBegan(!over);
        while (true)
        {
            // The countdown arms the next period itself and goes on, so that no end can lead to another within one call.
            if (over)
            {
                PeriodEnded();
                Armed.Value = 0;
                Arm();
                RemaningTime = Remaining(out over);
                CountdownBegan(!over);
            }
            Tick(RemaningTime);
            yield return Seconds(1);
            RemaningTime = Remaining(out over);
        }
    }

    /// <summary>
    /// What is left of the period, and whether it is over. An end further off than a period means that the clock reads
    /// behind now, or read ahead when the end was saved. Either way the saved end stands, so that a clock that was
    /// behind for a while costs no time, and the period is over at the latest a period after that end was first seen,
    /// so that a clock that was ahead locks nothing. The calendar's last instant is never passed.
    /// </summary>
    private TimeSpan Remaining(out bool over)
    {
        var (now, end) = (DateText.Now, SavedEnd);
        if (end - now <= Period) DateText.Forget(FarEndSeenKey);
        else
        {
            if (!DateText.TryRead(FarEndSeenKey, out var seen)) DateText.Write(seen = now, FarEndSeenKey);
            if (PeriodFrom(seen) < end) end = PeriodFrom(seen);
        }
        over = end < DateTime.MaxValue && now >= end;
        return end - now < TimeSpan.Zero ? TimeSpan.Zero : end - now > Period ? Period : end - now;
    }
}

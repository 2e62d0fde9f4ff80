namespace VelvetDuel.Game.Progression;

/// <summary>The progress of one daily task. It moves only on the task's own day, and never past the target.</summary>
public sealed record TaskCounter(string Key, int OnDay, int Target)
{
    /// <summary>
    /// The current day of the seven-day cycle, 1 to 7. A day outside it counts on round the week, just as the change
    /// of day does: 8 reads as 1, and 0, which that change has always followed with 1, as 7.
    /// </summary>
    public static readonly SavedInt Day = new("Day") { Least = 1, Most = DailyTask.Days, Cycles = true };

    public static readonly TaskCounter UseBlushon = new("UseBlushon", 1, 2);
    public static readonly TaskCounter Gems100 = new("Gems100", 1, 100);
    public static readonly TaskCounter Use4Bag = new("Use4Bag", 1, 4);
    public static readonly TaskCounter Win1Game = new("Win1Game", 2, 1);
    public static readonly TaskCounter UseLipstick = new("UseLipstick", 2, 2);
    public static readonly TaskCounter Comp3Game = new("Comp3Game", 2, 3);
    public static readonly TaskCounter Cash1500 = new("Cash1500", 3, 1500);
    public static readonly TaskCounter Win2Games = new("Win2Games", 3, 2);
    public static readonly TaskCounter Use2EyeBrows = new("Use2EyeBrows", 3, 2);
    public static readonly TaskCounter UseEarrings = new("UseEarrings", 4, 2);
    public static readonly TaskCounter Gem50 = new("Gem50", 4, 50);
    public static readonly TaskCounter Cash3000 = new("Cash3000", 4, 3000);
    public static readonly TaskCounter Win5Game = new("Win5Game", 5, 5);
    public static readonly TaskCounter UseNecklace = new("UseNecklace", 5, 3);
    public static readonly TaskCounter Comp6Game = new("Comp6Game", 5, 6);
    public static readonly TaskCounter UseTop = new("UseTop", 6, 1);
    public static readonly TaskCounter Gem150 = new("Gem150", 6, 150);
    public static readonly TaskCounter Win4GamesR = new("Win4GamesR", 6, 4);
    public static readonly TaskCounter Cash4000 = new("4000Cash", 7, 4000);
    public static readonly TaskCounter Win7Games = new("Win7Games", 7, 7);
    public static readonly TaskCounter Comp10Game = new("Comp10Game", 7, 10);

    /// <summary>A count edited below nothing reads as nothing, which the bar and its caption can show.</summary>
    public SavedInt Count { get; } = new(Key) { Least = 0 };

    /// <summary>Raises whichever of the counters is today's.</summary>
    public static void RaiseAll(int amount, params ReadOnlySpan<TaskCounter> counters)
    {
        foreach (var counter in counters) counter.Raise(amount);
    }

    /// <summary>Returns whether it counted.</summary>
    public bool Raise(int amount = 1)
    {
        if (Day.Value != OnDay || Count.Value >= Target) return false;
        Count.Value = Math.Min(Target, Count.Value + amount);
        return true;
    }

    /// <summary>Takes one back; returns whether it did.</summary>
    public bool Lower()
    {
        if (Day.Value != OnDay || Count.Value > Target) return false;
        Count.Value--;
        return true;
    }
}

/// <summary>A task that one visit to the studio can count once, and take back by undoing the deed.</summary>
public sealed class VisitCount(TaskCounter counter)
{
    public TaskCounter Counter { get; } = counter;

    public bool IsCounted { get; private set; }

    public bool Raise() => !IsCounted && (IsCounted = Counter.Raise());

    public bool Lower()
    {
        if (!IsCounted || !Counter.Lower()) return false;
        IsCounted = false;
        return true;
    }
}

namespace VelvetDuel.Tools;

/// <summary>
/// The true time of one save, and the daily limits judged by it: each day of true time gives at most one free spin and
/// moves the task day at most one step. A clock that has read ahead may bring them early, since the game cannot know
/// better, and so may a period that began on a clock that read behind. So may a clock that still reads behind but has
/// been put forward since the period began: to the game that is time going by. A clock that reads right may not, nor
/// one that has only ever been put back.
/// </summary>
internal sealed class Periods
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>The saved keys, and the change that begins a period of each.</summary>
    private static readonly (string Key, string Deed, Func<int, int, bool> Begins)[] Limits =
    [
        ("Day", "the task day moved on", (was, now) => now != was && now != 0),
        ("ButtonCon", "a free spin was given", (was, now) => was == 0 && now == 1),
    ];

    /// <param name="Behind">How far the clock read behind as the period began.</param>
    /// <param name="Lowest">The furthest behind that the clock has read in the period.</param>
    /// <param name="Ahead">Whether the clock has read ahead in the period.</param>
    private readonly record struct Period(int Value, DateTime Began, TimeSpan Behind, TimeSpan Lowest, bool Ahead);

    private readonly Dictionary<string, Period> periods = [];

    /// <summary>How far the game's clock reads from the true time.</summary>
    public TimeSpan Off { get; private set; }

    public void Follow(Playthrough game) => game.Stepped += () => Check(game);

    /// <summary>Puts the clock wrong by so much, or right with nothing.</summary>
    public void SetClock(Playthrough game, TimeSpan off)
    {
        game.Clock.Now += off - Off;
        Off = off;
    }

    /// <summary>She is away with the game closed or in the background, and time really passes.</summary>
    public static void Away(Playthrough game, TimeSpan away) => game.Clock.Now += away;

    private void Check(Playthrough game)
    {
        var now = game.Clock.Now - Off;
        foreach (var (key, deed, begins) in Limits)
        {
            var value = game.Save.GetInt(key);
            if (!periods.TryGetValue(key, out var period))
            {
                periods[key] = new(value, DateTime.MinValue, default, Off, false);
                continue;
            }
            // The clock read now counts too: a step may come in the very frame that put the clock ahead.
            period = period with { Lowest = Off < period.Lowest ? Off : period.Lowest, Ahead = period.Ahead || Off > TimeSpan.Zero };
            if (begins(period.Value, value))
            {
                var passed = now - period.Began;
                var putForward = Off < TimeSpan.Zero && Off > period.Lowest;
                if (!period.Ahead && !putForward && passed < Day + period.Behind)
                    throw new PlaytestException(
                        $"On {game.Screen}, {deed} {passed.TotalHours:F1} true hours after the last time, with the clock {Off.TotalHours:0} h out.");
                var behind = Off < TimeSpan.Zero ? Off : default;
                period = new(value, now, behind, Off, Off > TimeSpan.Zero);
            }
            periods[key] = period with { Value = value };
        }
    }
}

using System.Reflection;
using System.Runtime.CompilerServices;

namespace VelvetDuel.Playtest;

/// <summary>
/// A clock that is set by hand, in universal time. Its zone is UTC unless a test moves it, so local time is the same on
/// every machine. It can be stopped, and it can run past either end of the calendar, where it reads as the system's own
/// clock does there: a moment whose ticks lie outside the calendar's range.
/// </summary>
public sealed class HandClock(DateTime now, TimeZoneInfo? zone = null) : TimeProvider
{
    private const ulong Universal = 1UL << 62;

    /// <summary>Ticks since the calendar's first instant; below 0 or above its last one when the clock has run past.</summary>
    public long Ticks { get; set; } = now.Ticks;

    /// <summary>The time, held at the end of the calendar that the clock has run past.</summary>
    public DateTime Now
    {
        get => new(Math.Clamp(Ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
        set => Ticks = value.Ticks;
    }

    public TimeZoneInfo Zone { get; set; } = zone ?? TimeZoneInfo.Utc;

    /// <summary>A stopped clock stays where it is while the game plays on.</summary>
    public bool Stopped { get; set; }

    public override TimeZoneInfo LocalTimeZone => Zone;

    public void Advance(float seconds)
    {
        if (!Stopped) Ticks += TimeSpan.FromSeconds(seconds).Ticks;
    }

    public override DateTimeOffset GetUtcNow()
    {
        if (Ticks >= DateTime.MinValue.Ticks && Ticks <= DateTime.MaxValue.Ticks) return new(Now, TimeSpan.Zero);
        // The system's clock puts its ticks, in 62 bits, and the universal kind into a moment without a check, so one
        // before the calendar wraps round to the top of the range. Its moment with an offset is made the same way.
        var bits = (ulong)Ticks & (Universal - 1) | Universal;
        return (DateTimeOffset)Unchecked.Invoke([0, Unsafe.As<ulong, DateTime>(ref bits)]);
    }

    private static readonly ConstructorInfo Unchecked = typeof(DateTimeOffset).GetConstructor(
        BindingFlags.NonPublic | BindingFlags.Instance, [typeof(int), typeof(DateTime)])!;
}

/// <summary>Notes the sounds that a game starts, without making their samples.</summary>
public sealed class Ears : IAudioOutput
{
    private readonly List<Voice> loops = [];

    /// <summary>The names of the clips that began audibly, in order.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>How many voices have begun, muted or not.</summary>
    public int Started { get; private set; }

    /// <summary>The names of the looping clips that can be heard now.</summary>
    public IEnumerable<string> Looping => loops.Where(voice => voice is { Stopped: false, Muted: false }).Select(voice => voice.Clip.Name);

    public void Prepare(AudioClip clip) { }

    public void Start(Voice voice)
    {
        Started++;
        loops.RemoveAll(loop => loop.Stopped);
        if (voice.Loop) loops.Add(voice);
        if (!voice.Muted) Heard.Add(voice.Clip.Name);
    }
}

/// <summary>The game logged an error, or could not be played as asked.</summary>
public sealed class PlaytestException(string message) : Exception(message);

namespace VelvetDuel.Playtest;

/// <summary>
/// A clock that is set by hand, in universal time. Its zone is UTC unless a test moves it, so local time is the same on
/// every machine.
/// </summary>
public sealed class HandClock(DateTime now, TimeZoneInfo? zone = null) : TimeProvider
{
    public DateTime Now { get; set; } = now;

    public TimeZoneInfo Zone { get; set; } = zone ?? TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);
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

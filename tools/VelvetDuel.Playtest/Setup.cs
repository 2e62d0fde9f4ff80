namespace VelvetDuel.Playtest;

/// <summary>How a playthrough begins.</summary>
public sealed record Setup
{
    public string Screen { get; init; } = ScreenName.Splash;

    public int Seed { get; init; } = 1;

    public float FramesPerSecond { get; init; } = 30;

    /// <summary>The save to play on; by default an empty one in memory.</summary>
    public Preferences? Save { get; init; }

    /// <summary>The time in UTC.</summary>
    public DateTime Now { get; init; } = new(2026, 3, 4, 12, 0, 0);

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>A clock to go on with, which <see cref="Now"/> and <see cref="Zone"/> then leave as it is.</summary>
    public HandClock? Clock { get; init; }

    public LinkSettings Links { get; init; } = new();

    /// <summary>Other screens than the game's own.</summary>
    public IReadOnlyDictionary<string, Func<ScreenObject>>? Layouts { get; init; }

    /// <summary>Runs before the first screen is built, to write saved keys and the game manager.</summary>
    public Action? Arrange { get; init; }

    /// <summary>Changes the platform, for a test that brings a service of its own.</summary>
    public Func<Platform, Platform> Platform { get; init; } = platform => platform;
}

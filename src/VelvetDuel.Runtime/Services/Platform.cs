namespace VelvetDuel.Runtime;

/// <summary>Everything outside a game that it is handed: real in the window, hand-set under test.</summary>
public sealed record Platform
{
    public required IResourceSource Resources { get; init; }

    public required Preferences Preferences { get; init; }

    public required TimeProvider Clock { get; init; }

    public required Random Random { get; init; }

    public required IAudioOutput Audio { get; init; }

    public required IAdverts Adverts { get; init; }

    public required IAnalytics Analytics { get; init; }

    /// <summary>Hands a web address to the system's browser.</summary>
    public required Action<Uri> OpenLink { get; init; }

    public required Log Log { get; init; }
}

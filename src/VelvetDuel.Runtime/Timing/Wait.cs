namespace VelvetDuel.Runtime;

/// <summary>What a timed sequence yields between two of its steps.</summary>
public readonly record struct Wait
{
    /// <summary>Until the timed sequences of the next frame.</summary>
    public static Wait NextFrame => default;

    /// <summary>Until the tweens and animators of a frame have run.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal float Seconds { get; private init; }

    internal bool IsEndOfFrame { get; private init; }

    /// <summary>A wait of no time lasts until the next frame, so that a loop of them cannot hang the game.</summary>
    public static Wait For(float seconds) => new() { Seconds = Math.Max(0, seconds) };
}

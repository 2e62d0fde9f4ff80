namespace VelvetDuel.Runtime;

/// <summary>A value at a time, and the ease by which it is reached from the key before.</summary>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.OutQuad)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>Keyframes and events for an object and its children: the controller of an <see cref="Animator"/>.</summary>
public sealed class Animation(float seconds)
{
    private readonly List<(int[] Path, Channel Channel, Key[] Keys)> tracks = [];
    private readonly List<(float Time, Action<ScreenObject> Handler)> events = [];

    public float Seconds { get; } = seconds;

    public bool Loop { get; init; }

    /// <summary>
    /// Drives a channel of the child at <paramref name="path"/>. Outside its keys a track holds the nearest one.
    /// </summary>
    public Animation Track(int[] path, Channel channel, params Key[] keys)
    {
        tracks.Add((path, channel, keys));
        return this;
    }

    /// <summary>Drives a channel of the animated object itself.</summary>
    public Animation Track(Channel channel, params Key[] keys) => Track([], channel, keys);

    /// <summary>Calls <paramref name="handler"/> with the animated object when <paramref name="time"/> is passed.</summary>
    public Animation Event(float time, Action<ScreenObject> handler)
    {
        events.Insert(events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, handler));
        return this;
    }

    internal void Pose(ScreenObject root, float time)
    {
        foreach (var (path, channel, keys) in tracks) channel.Write(root[path], Sample(keys, time));
    }

    internal void Fire(Animator animator, float after, float upTo)
    {
        foreach (var (time, handler) in events)
            if (time > after && time <= upTo && !animator.IsRemoved) Engine.Current.Guard(animator.Owner, handler);
    }

    private static float Sample(Key[] keys, float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time) return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}

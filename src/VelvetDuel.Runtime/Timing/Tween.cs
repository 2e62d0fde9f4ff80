namespace VelvetDuel.Runtime;

/// <summary>Carries some numbers of one object to their end values. It reads where they start when it begins.</summary>
public sealed class Tween
{
    private readonly List<(Channel Channel, float From, float To)> tracks = [];
    private readonly float seconds;
    private readonly Ease ease;
    private float elapsed;
    private bool loops;
    private bool yoyo;

    internal Tween(ScreenObject target, float seconds, Ease ease, float delay, ReadOnlySpan<(Channel Channel, float To)> ends)
    {
        (Target, this.seconds, this.ease, elapsed) = (target, seconds, ease, -delay);
        foreach (var (channel, to) in ends) tracks.Add((channel, 0, to));
    }

    internal ScreenObject Target { get; }

    internal string? Id { get; private set; }

    internal bool IsPaused { get; set; }

    internal bool IsDelayed => elapsed < 0;

    internal bool HasBegun { get; private set; }

    internal bool IsOver => tracks.Count == 0 || Target.IsDestroyed;

    /// <summary>Starts again from the beginning, without end.</summary>
    public Tween Looping()
    {
        loops = true;
        return this;
    }

    /// <summary>Goes back and forth, without end.</summary>
    public Tween Yoyo()
    {
        loops = yoyo = true;
        return this;
    }

    /// <summary>Names it for <see cref="Tweens.Play"/> and <see cref="Tweens.Pause"/>.</summary>
    public Tween WithId(string id)
    {
        Id = id;
        return this;
    }

    /// <summary>Waits to be played by its id.</summary>
    public Tween Paused()
    {
        IsPaused = true;
        return this;
    }

    internal void Advance(float step, Tweens all)
    {
        elapsed += step;
        if (IsDelayed) return;
        if (!HasBegun) Begin(all);

        var t = seconds > 0 ? elapsed / seconds : 1;
        if (loops)
        {
            t = yoyo ? 1 - MathF.Abs(t % 2 - 1) : t % 1;
            elapsed %= 2 * seconds;
        }
        var share = ease.At(t);
        foreach (var (channel, from, to) in tracks) channel.Write(Target, share == 1 ? to : from + (to - from) * share);
        if (t >= 1 && !loops) End();
    }

    internal void End() => tracks.Clear();

    /// <summary>Lets go of every property that <paramref name="newer"/> drives.</summary>
    internal void YieldTo(Tween newer)
    {
        foreach (var taken in newer.tracks)
            for (var i = tracks.Count - 1; i >= 0; i--)
                if (tracks[i].Channel.Property == taken.Channel.Property) tracks.RemoveAt(i);
    }

    private void Begin(Tweens all)
    {
        all.HandOverTo(this);
        HasBegun = true;
        for (var i = 0; i < tracks.Count; i++) tracks[i] = tracks[i] with { From = tracks[i].Channel.Read(Target) };
    }
}

namespace VelvetDuel.Runtime;

/// <summary>Plays one clip. A source started while the listener is paused is not heard, then or later.</summary>
public sealed class AudioSource(AudioClip? clip) : Component
{
    private Voice? voice;
    private double endsAt;
    private bool startedUnheard;

    public AudioClip? Clip { get; } = clip;

    public bool Loop { get; init; }

    public bool IgnoreListenerPause { get; set; }

    public bool IsPlaying => voice is { Stopped: false } && (Loop || Engine.Time < endsAt);

    private bool IsSilenced => !IgnoreListenerPause && (startedUnheard || Engine.Listener.Paused);

    /// <summary>An object of that name that plays the clip of that name, unless another is given.</summary>
    public static ScreenObject Object(string name, string? clip = null, bool loop = false) =>
        new ScreenObject(name).With(new AudioSource(Resources.Clip(clip ?? name)) { Loop = loop });

    /// <summary>Plays from the beginning. A source that is switched off stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsLive) return;
        (startedUnheard, endsAt) = (Engine.Listener.Paused, Engine.Time + Clip.Seconds);
        voice = new(Clip, Loop) { Muted = IsSilenced };
        Engine.Platform.Audio.Start(voice);
    }

    public void PlayIfSilent()
    {
        if (!IsPlaying) Play();
    }

    public void Stop() => voice?.Stopped = true;

    protected override void Created()
    {
        if (Clip is not null) Engine.Platform.Audio.Prepare(Clip);
    }

    protected override void LiveChanged()
    {
        // The click that leaves a screen may ring out in the next one.
        if (!IsLive && (Loop || !IsRemoved)) Stop();
    }

    protected internal override void Animate() => voice?.Muted = IsSilenced;
}

namespace VelvetDuel.Runtime;

/// <summary>Where sounds go to be heard.</summary>
public interface IAudioOutput
{
    /// <summary>The clip may be played soon.</summary>
    void Prepare(AudioClip clip);

    void Start(Voice voice);
}

/// <summary>One playing of a clip. The game writes its flags, and the sound thread reads them.</summary>
public sealed class Voice(AudioClip clip, bool loop)
{
    private volatile bool muted;
    private volatile bool stopped;

    public AudioClip Clip { get; } = clip;

    public bool Loop { get; } = loop;

    public bool Muted { get => muted; internal set => muted = value; }

    public bool Stopped { get => stopped; internal set => stopped = value; }
}

/// <summary>The player's ears. Pausing them silences every source that does not ignore the pause.</summary>
public sealed class AudioListener
{
    public bool Paused { get; set; }
}

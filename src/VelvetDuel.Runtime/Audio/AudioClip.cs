namespace VelvetDuel.Runtime;

/// <summary>A named sound. Its length is known at once; its samples are made on a worker thread when first wanted.</summary>
public sealed class AudioClip(string name, float seconds, Func<ClipSamples> render)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lazy<Task<ClipSamples>> samples = new(() => Task.Run(render));

    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    /// <summary>Asking starts the work; a frame must never wait for it.</summary>
    public Task<ClipSamples> Samples => samples.Value;
}

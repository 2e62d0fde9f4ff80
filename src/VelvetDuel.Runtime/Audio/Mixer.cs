namespace VelvetDuel.Runtime;

/// <summary>Adds up the playing voices for a sound device, which asks for samples on its own thread.</summary>
public sealed class Mixer : IAudioOutput
{
    /// <summary>A voice that is cut short fades over about five milliseconds, so that it does not click.</summary>
    private const float FadePerSample = 1f / 440;

    private const float Knee = 0.7f;

    private readonly List<Playing> playing = [];

    public void Prepare(AudioClip clip) => _ = clip.Samples;

    public void Start(Voice voice)
    {
        lock (playing) playing.Add(new(voice) { Gain = voice.Muted ? 0 : 1 });
    }

    /// <summary>Fills a buffer of interleaved samples between -1 and 1.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (playing)
        {
            for (var i = playing.Count - 1; i >= 0; i--)
                if (!playing[i].AddTo(buffer)) playing.RemoveAt(i);
        }
        foreach (ref var sample in buffer)
        {
            // Many sounds at once are rounded off, not clipped.
            var over = Math.Abs(sample) - Knee;
            if (over > 0) sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(over / (1 - Knee)), sample);
        }
    }

    private sealed class Playing(Voice voice)
    {
        private SampleReader? reader;
        private int next;

        public float Gain { get; set; }

        /// <summary>Returns false once the voice is over. A clip that is still being made starts when it is ready, and a
        /// stretch that is still being fetched is heard as a short gap.</summary>
        public bool AddTo(Span<float> buffer)
        {
            if (!voice.Clip.Samples.IsCompletedSuccessfully) return !voice.Stopped && !voice.Clip.Samples.IsCompleted;

            var clip = voice.Clip.Samples.Result;
            reader ??= clip.Read();
            var fade = voice.Stopped || voice.Muted ? -FadePerSample : FadePerSample;
            while (!buffer.IsEmpty)
            {
                if (next == clip.Length)
                {
                    if (!voice.Loop) return false;
                    next = 0;
                }
                var samples = reader.From(next);
                if (samples.IsEmpty) break;
                samples = samples[..Math.Min(samples.Length, buffer.Length)];
                for (var i = 0; i < samples.Length; i++)
                {
                    Gain = Math.Clamp(Gain + fade, 0, 1);
                    buffer[i] += samples[i] * Gain / short.MaxValue;
                }
                next += samples.Length;
                buffer = buffer[samples.Length..];
            }
            return !voice.Stopped || Gain > 0;
        }
    }
}

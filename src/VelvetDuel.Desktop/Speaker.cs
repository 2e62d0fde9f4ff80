/*
 * Sends the mixer's output to an SDL audio stream that asks for samples by callback. Open returns
 * a speaker even when audio cannot start; its stream is then null, and Prepare and Start do
 * nothing. With a stream, they pass clips and voices to the mixer, and Feed draws the mixed
 * samples from it on SDL's thread.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace VelvetDuel.Desktop;

/// <summary>Plays the game's sounds on the default device. Without one, the game runs silently.</summary>
public sealed unsafe class Speaker : IAudioOutput, IDisposable
{
    private readonly Mixer mixer = new();
    private readonly float[] buffer = new float[2048];
    private GCHandle self;
    private SDL_AudioStream* stream;

    private Speaker() { }

    public static Speaker Open()
    {
        var speaker = new Speaker();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return speaker;

        // The callback gets only a native pointer, so this handle leads Feed back to the speaker,
        // and keeps it from being collected until Dispose.
        speaker.self = GCHandle.Alloc(speaker);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioClip.Channels, freq = AudioClip.SampleRate };
        speaker.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(speaker.self));
        // SDL opens such a stream paused, so Feed would not be called without this.
        if (speaker.stream is not null) SDL_ResumeAudioStreamDevice(speaker.stream);
        return speaker;
    }

    public void Prepare(AudioClip clip)
    {
        if (stream is not null) mixer.Prepare(clip);
    }

    public void Start(Voice voice)
    {
        if (stream is not null) mixer.Start(voice);
    }

    public void Dispose()
    {
        // The stream goes before the handle, because Feed resolves the handle and must not run
        // once it is freed.
        if (stream is not null) SDL_DestroyAudioStream(stream);
        if (self.IsAllocated) self.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    // Called on SDL's sound thread, so a slow frame cannot starve the device.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint owner, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var speaker = (Speaker)GCHandle.FromIntPtr(owner).Target!;
        var frames = wantedBytes / sizeof(float) / AudioClip.Channels;
        // A request larger than the buffer goes out in pieces: 5000 samples become 2048, 2048 and
        // 904.
        for (var left = frames * AudioClip.Channels; left > 0; left -= speaker.buffer.Length)
        {
            var samples = speaker.buffer.AsSpan(0, Math.Min(left, speaker.buffer.Length));
            speaker.mixer.Mix(samples);
            fixed (float* first = samples) SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
        }
    }
}

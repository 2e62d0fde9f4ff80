using System.Runtime.CompilerServices;

namespace VelvetDuel.Content;

/// <summary>Performs a score: places each note between the speakers, then adds the room and sets the level.</summary>
internal sealed class Mixdown(Score score) : IDisposable
{
    /// <summary>No player strikes two notes exactly alike.</summary>
    private const float Unevenness = 0.08f;

    // A tune's mix takes three times its clip for about a second. Outside the managed heap it is handed back the moment
    // it is done with, where the collector would keep what it had grown to.
    private readonly MixBuffer left = new(score.Frames);
    private readonly MixBuffer right = new(score.Frames);
    private readonly MixBuffer send = new(score.Frames);

    public static ClipSamples Render(Score score)
    {
        using var mix = new Mixdown(score);
        return mix.Perform();
    }

    public void Dispose()
    {
        left.Dispose();
        right.Dispose();
        send.Dispose();
    }

    private ClipSamples Perform()
    {
        foreach (var track in score.Tracks) Perform(track);
        new Reverb(score.Room).Add(send.Samples, left.Samples, right.Samples, score.Loops);
        // The room is heard, and the clip that comes next may be held as samples as large as this buffer.
        send.Dispose();
        var gain = Mastering.Level(score, left.Samples, right.Samples);
        return ClipSamples.Write(score.Frames * AudioClip.Channels,
            clip => Mastering.Write(left.Samples, right.Samples, gain, clip));
    }

    private void Perform(Track track)
    {
        Dictionary<Tone, (float[] Samples, float Peak)> played = [];
        var touch = new Noise(track.Notes.Count);
        foreach (var (count, note) in track.Notes.Index())
        {
            foreach (var (index, pitch) in note.Pitches.Index())
            {
                var tone = new Tone(pitch, note.Glide, note.Seconds, count % track.Voice.Takes);
                if (!played.TryGetValue(tone, out var sound))
                {
                    var samples = track.Voice.Play(tone);
                    played[tone] = sound = (samples, Math.Max(samples.Peak(), 1e-6f));
                }

                // The notes of a chord share its strength, and neighbours in a chord or a run take opposite sides.
                var gain = track.Gain * note.Strength * (1 + Unevenness * touch.Next()) / Math.Sqrt(note.Pitches.Length);
                var side = (note.Pitches.Length > 1 ? index : count) % 2 * 2 - 1;
                var start = Signal.Frames(note.Start + index * track.Strum);
                Place(sound.Samples, start, gain / sound.Peak, track.Pan + side * track.Spread, (float)track.Reverb);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Place(float[] samples, int frame, double gain, double pan, float reverb)
    {
        var (sine, cosine) = Math.SinCos((Math.Clamp(pan, -1, 1) + 1) * Math.PI / 4);
        float toLeft = (float)(gain * cosine), toRight = (float)(gain * sine), toRoom = (float)gain * reverb;
        Span<float> left = this.left.Samples, right = this.right.Samples, send = this.send.Samples;
        foreach (var sample in samples)
        {
            if (frame >= left.Length)
            {
                if (!score.Loops) return;
                frame %= left.Length;
            }
            left[frame] += sample * toLeft;
            right[frame] += sample * toRight;
            send[frame++] += sample * toRoom;
        }
    }
}

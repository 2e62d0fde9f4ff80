namespace VelvetDuel.Runtime;

/// <summary>A clip's samples, left and right interleaved, wherever they are kept once made.</summary>
public abstract class ClipSamples
{
    /// <summary>A clip this long is music. It goes to a file and is read as it plays, rather than held for the whole run.</summary>
    private const int FiledFrom = 10 * AudioClip.SampleRate * AudioClip.Channels;

    public abstract int Length { get; }

    public static ClipSamples Of(short[] samples) => new HeldSamples(samples);

    /// <summary>Keeps what <paramref name="write"/> writes, in a file if the clip is long and one can be made.
    /// Should the file fail, it is written again into memory, so a full disk costs memory and not the sound.</summary>
    public static ClipSamples Write(int length, Action<SampleWriter> write)
    {
        if (length >= FiledFrom)
        {
            try
            {
                using var file = new SampleFile.Writer(length);
                write(file);
                return file.Finish();
            }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
        var held = new HeldSamples.Writer(length);
        write(held);
        return held.Finish();
    }

    /// <summary>Every sample, which for a filed clip means reading it all; for tools and tests.</summary>
    public abstract short[] ToArray();

    /// <summary>A place in the clip for one playing of it.</summary>
    public abstract SampleReader Read();
}

/// <summary>Takes a clip's samples in order, in stretches of any length, until exactly its length has come.</summary>
public abstract class SampleWriter(int length)
{
    private int written;

    public void Write(ReadOnlySpan<short> samples)
    {
        Keep(samples, written);
        written += samples.Length;
    }

    protected abstract void Keep(ReadOnlySpan<short> samples, int at);

    /// <summary>Makes sure that the clip has been given exactly its length, before it is handed on.</summary>
    protected void CheckWhole()
    {
        if (written != length) throw new InvalidOperationException($"A clip of {length} samples was given {written}.");
    }
}

/// <summary>Read on the sound thread, so it must never wait.</summary>
public abstract class SampleReader
{
    /// <summary>The samples from that place on that are at hand now: at least one, unless they are still being fetched.</summary>
    public abstract ReadOnlySpan<short> From(int place);
}

internal sealed class HeldSamples(short[] samples) : ClipSamples
{
    public override int Length => samples.Length;

    public override short[] ToArray() => samples;

    public override SampleReader Read() => new Reader(samples);

    private sealed class Reader(short[] samples) : SampleReader
    {
        public override ReadOnlySpan<short> From(int place) => samples.AsSpan(place);
    }

    internal sealed class Writer(int length) : SampleWriter(length)
    {
        private readonly short[] samples = new short[length];

        public ClipSamples Finish()
        {
            CheckWhole();
            return new HeldSamples(samples);
        }

        protected override void Keep(ReadOnlySpan<short> samples, int at) => samples.CopyTo(this.samples.AsSpan(at));
    }
}

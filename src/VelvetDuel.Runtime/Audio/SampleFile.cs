using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace VelvetDuel.Runtime;

/// <summary>A clip kept in a temporary file that has no name: nothing else can open it, and it goes when the game does.</summary>
internal sealed class SampleFile(SafeFileHandle file, int length) : ClipSamples
{
    /// <summary>About a third of a second of sound, read ahead on a worker while the one before it plays.</summary>
    private const int Block = 32768;

    public override int Length => length;

    public override short[] ToArray()
    {
        var samples = new short[length];
        ReadAt(0, samples);
        return samples;
    }

    public override SampleReader Read() => new Reader(this);

    private void ReadAt(int place, Span<short> into)
    {
        var bytes = MemoryMarshal.AsBytes(into);
        for (var done = 0; done < bytes.Length;)
        {
            var read = RandomAccess.Read(file, bytes[done..], 2L * place + done);
            if (read == 0) throw new EndOfStreamException("The clip's file is shorter than the clip.");
            done += read;
        }
    }

    internal sealed class Writer : SampleWriter, IDisposable
    {
        private readonly int length;
        private SafeFileHandle? file;

        public Writer(int length) : base(length)
        {
            this.length = length;
            var path = Path.Combine(Path.GetTempPath(), $"velvet-duel-{Guid.NewGuid():N}.pcm");
            // A new file only: a name that is already there, a link among them, is refused rather than written through.
            file = File.OpenHandle(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None,
                FileOptions.DeleteOnClose, preallocationSize: 2L * length);
            if (!OperatingSystem.IsWindows()) File.Delete(path);
        }

        public ClipSamples Finish()
        {
            CheckWhole();
            var finished = new SampleFile(file!, length);
            file = null;
            return finished;
        }

        public void Dispose() => file?.Dispose();

        protected override void Keep(ReadOnlySpan<short> samples, int at) =>
            RandomAccess.Write(file!, MemoryMarshal.AsBytes(samples), 2L * at);
    }

    /// <summary>Holds the block that is playing and fetches the one after it, so the sound thread reads only memory.</summary>
    private sealed class Reader : SampleReader
    {
        private readonly SampleFile clip;
        private short[] playing = new short[Block], coming = new short[Block];
        private int playingBlock = -1, comingBlock = -1;
        private Task? fetch;

        public Reader(SampleFile clip)
        {
            this.clip = clip;
            Fetch(0);
        }

        public override ReadOnlySpan<short> From(int place)
        {
            var block = place / Block;
            if (block != playingBlock)
            {
                if (fetch is { IsCompleted: false }) return [];
                if (comingBlock != block)
                {
                    // Asked for a place the read-ahead did not foresee.
                    Fetch(block);
                    return [];
                }
                (playing, coming, playingBlock, comingBlock, fetch) = (coming, playing, block, -1, null);
            }
            if (fetch is null) Fetch((block + 1) * Block < clip.Length ? block + 1 : 0);
            return playing.AsSpan(place - block * Block, Math.Min(Block, clip.Length - block * Block) - (place - block * Block));
        }

        private void Fetch(int block)
        {
            var (into, start) = (coming, block * Block);
            comingBlock = block;
            fetch = Task.Run(() =>
            {
                var span = into.AsSpan(0, Math.Min(Block, clip.Length - start));
                // A file that fails to read plays as silence rather than stopping the sound thread.
                try { clip.ReadAt(start, span); }
                catch (IOException) { span.Clear(); }
            });
        }
    }
}

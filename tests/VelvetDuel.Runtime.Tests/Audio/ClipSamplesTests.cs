namespace VelvetDuel.Runtime.Tests;

// Changes the temporary folder of the whole process, so nothing else here may make clips at the same time.
[Collection(nameof(ClipSamplesTests))]
[CollectionDefinition(nameof(ClipSamplesTests), DisableParallelization = true)]
public class ClipSamplesTests
{
    // Eleven seconds: long enough to be kept in a file, and a length that ends part of the way into a read-ahead block.
    private const int Length = 11 * AudioClip.SampleRate * AudioClip.Channels + 6;

    [Fact]
    public void Music_read_as_it_plays_comes_out_as_written_round_the_loop_and_leaves_no_file_behind()
    {
        var before = Directory.GetFiles(Path.GetTempPath(), "velvet-duel-*");
        var clip = Music();

        Assert.Equal("SampleFile", clip.GetType().Name);
        Assert.Equal(before, Directory.GetFiles(Path.GetTempPath(), "velvet-duel-*"));
        Assert.Equal(Pattern(Length), clip.ToArray());

        // Twice round, in the odd stretches a sound device asks for, waiting out each fetch as the sound thread cannot.
        var (reader, heard) = (clip.Read(), new List<short>());
        for (var place = 0; heard.Count < 2 * Length; place %= Length)
        {
            var samples = reader.From(place);
            if (samples.IsEmpty)
            {
                Thread.Sleep(1);
                continue;
            }
            samples = samples[..Math.Min(samples.Length, 1000 + heard.Count % 777)];
            heard.AddRange(samples);
            place += samples.Length;
        }
        Assert.Equal([.. Pattern(Length), .. Pattern(Length)], heard);
    }

    [Fact]
    public void Music_is_held_in_memory_when_no_file_can_be_made()
    {
        var unusable = Path.Combine(Path.GetTempPath(), $"velvet-duel-test-{Guid.NewGuid():N}");
        File.WriteAllText(unusable, "a file where a folder should be");
        var saved = Environment.GetEnvironmentVariable("TMPDIR");
        try
        {
            Environment.SetEnvironmentVariable("TMPDIR", unusable);
            var clip = Music();

            Assert.Equal("HeldSamples", clip.GetType().Name);
            Assert.Equal(Pattern(Length), clip.ToArray());
            Assert.Equal(Pattern(Length)[^3..], clip.Read().From(Length - 3).ToArray());
        }
        finally
        {
            Environment.SetEnvironmentVariable("TMPDIR", saved);
            File.Delete(unusable);
        }
    }

    private static ClipSamples Music() => ClipSamples.Write(Length, clip =>
    {
        // Written in stretches that fit no block, as a mix is.
        var pattern = Pattern(Length);
        for (var start = 0; start < Length; start += 5000) clip.Write(pattern.AsSpan(start, Math.Min(5000, Length - start)));
    });

    private static short[] Pattern(int length) => [.. Enumerable.Range(0, length).Select(i => (short)(i * 7919 % 65536 - 32768))];
}

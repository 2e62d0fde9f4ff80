/*
 * Checks the finished samples of the game's clips for length, loudness and a smooth join between
 * end and start. Samples are 16-bit and interleaved by channel, and levels are decibels relative
 * to short.MaxValue.
 */
namespace VelvetDuel.Content.Tests;

/// <summary>The game's own clips, as they are heard.</summary>
public class SoundTests
{
    private static readonly ContentLibrary Library = ContentLibrary.Shared;

    [Fact]
    public async Task EveryClipIsAudibleHasHeadroomAndDoesNotClick()
    {
        Assert.NotEmpty(Library.ClipNames);
        await Assert.AllAsync(Library.ClipNames, async name =>
        {
            var clip = Library.FindClip(name)!;
            var samples = (await clip.Samples).ToArray();

            Assert.Equal(clip.Seconds, (double)samples.Length / AudioClip.Channels / AudioClip.SampleRate, 0.001);
            // The cast matters: Math.Abs on a short throws for -32768. The peak must lie between a
            // tenth of full scale, -20 dB, and just below it.
            Assert.InRange(Decibels(samples.Max(sample => Math.Abs((int)sample))), -20, -1);
            for (var channel = 0; channel < AudioClip.Channels; channel++) AssertEndMeetsStart(samples, channel);
        });
    }

    [Theory]
    [InlineData("BG_Sound1")]
    [InlineData("BG_Sound2")]
    public async Task MusicIsLongAndKeepsItsLevelThroughout(string name)
    {
        var clip = Library.FindClip(name)!;
        var samples = (await clip.Samples).ToArray();

        Assert.True(clip.Seconds >= 45);
        Assert.InRange(Rms(samples), -21, -19);
        // When the length is no multiple of 16, Chunk leaves a short seventeenth piece, which Take
        // drops.
        Assert.All(samples.Chunk(samples.Length / 16).Take(16), stretch => Assert.InRange(Rms(stretch), -24, -17));
    }

    // An effect's ends are both silent, and a loop's run into each other: either way the join is no steeper than its sides.
    private static void AssertEndMeetsStart(short[] samples, int channel)
    {
        int StepInto(int frame)
        {
            // Adding the length before the remainder keeps the index from going negative, so the
            // frame before 0 is the clip's last.
            int At(int index) => samples[(index * AudioClip.Channels + channel + samples.Length) % samples.Length];
            return Math.Abs(At(frame) - At(frame - 1));
        }

        var steepestNearby = Enumerable.Range(1, 8).Max(frame => Math.Max(StepInto(frame), StepInto(-frame)));
        // The step across the join may be twice the steepest of the eight on either side. The
        // extra 1 leaves room for rounding where those are silent.
        Assert.InRange(StepInto(0), 0, 2 * steepestNearby + 1);
    }

    private static double Rms(short[] samples) => Decibels(Math.Sqrt(samples.Average(sample => (double)sample * sample)));

    /// <summary>
    /// A tenth of full scale gives -20, and silence gives negative infinity, which fails every
    /// range above.
    /// </summary>
    private static double Decibels(double level) => 20 * Math.Log10(level / short.MaxValue);
}

/*
 * Writes small scores to a temporary file, loads them as clips and checks either the complaint or
 * the samples. Clip does the writing and loading for every test, and always under the same file
 * and clip name. The sound tests compare two clips with each other, so they need no recorded
 * reference.
 */
namespace VelvetDuel.Content.Tests;

/// <summary>The language that sounds are written in.</summary>
public sealed class ScoreTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("play C5 H5", "'H5'")]
    [InlineData("play C5:0", "more than 0")]
    [InlineData("play C5 D5 E5 | F5", "after 3 beats")]
    [InlineData("play ~", "tie")]
    [InlineData("bar 3 C5", "outside the clip")]
    [InlineData("track kazoo", "'kazoo'")]
    [InlineData("track bell gian=3", "'gian=3'")]
    [InlineData("clip Test seconds=1", "already")]
    [InlineData("clip Endless", "seconds=")]
    [InlineData("C5 D5", "expected")]
    public void ABadLineIsNamed(string line, string complaint)
    {
        // The header, the blank line and the commented track come first, so the bad line is the
        // fourth only if blank lines count too.
        var fault = Assert.Throws<ContentException>(() => Clip($"clip Test bars=2\n\ntrack bell # a comment\n{line}"));

        Assert.Contains("test.score: line 4:", fault.Message);
        Assert.Contains(complaint, fault.Message);
    }

    [Fact]
    public async Task ShorthandSoundsLikeTheNotesItStandsFor()
    {
        var longhand = Clip("clip Test seconds=2\ntrack keys\nat .5 C4+E4:.25 G4+B4:.25 C4+E4:.25 G4+B4:.25 A#4:.5");
        // At tempo 120 a beat lasts 0.5 seconds. The rest takes one, each x half of one, and ^7
        // lifts C4+E4 by seven semitones to G4+B4. The tie lengthens Bb4 from half a beat to a
        // whole one, the longhand's 0.5 seconds.
        var shorthand = Clip("""
            clip Test bars=1 tempo=120
            chord third C4 E4
            phrase rock x:.5 x^7
            track keys
            play - rock(third)*2 Bb4:.5 ~ |
            """);

        Assert.Equal((await longhand.Samples).ToArray(), (await shorthand.Samples).ToArray());
    }

    [Fact]
    public async Task ALoopBeginsWithTheRingAndReverbOfItsLastNote()
    {
        var early = (await Clip("loop Test seconds=1\ntrack bell reverb=1\nat .4 A4").Samples).ToArray();
        var late = (await Clip("loop Test seconds=1\ntrack bell reverb=1\nat .9 A4").Samples).ToArray();

        // The notes start half a second apart in a loop of one second, so swapping the halves of
        // one clip must give the other.
        short[] turnedHalfway = [.. early[(early.Length / 2)..], .. early[..(early.Length / 2)]];
        Assert.InRange(late.Zip(turnedHalfway, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
    }

    private AudioClip Clip(string score)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "test.score"), score);
        return new SoundFolder(folder.FullName).Find("Test")!;
    }
}

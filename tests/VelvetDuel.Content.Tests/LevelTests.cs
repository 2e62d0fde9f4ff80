/*
 * Feeds LevelReader faulty level texts and LevelFolder a folder with too few levels, and expects a
 * ContentException that names the fault. Each text is built from a header and a top row, so a case
 * states only what is wrong with it.
 */
namespace VelvetDuel.Content.Tests;

public class LevelTests
{
    private const int Faces = 18;

    /// <summary>
    /// A bar separates the layers within a row. Both cases that name a row and column hold three
    /// tiles, so the rule of threes cannot be what rejects them.
    /// </summary>
    [Theory]
    [InlineData("kinds: 2", "", "at least one layer")]
    [InlineData("kinds: 2", "XXX...", "layer 1 must have 11 rows of 7 cells")]
    [InlineData("kinds: 2", "XXXX...", "in threes, but there are 4")]
    [InlineData("kinds: 2", ".......", "in threes, but there are 0")]
    [InlineData("kinds: 0", "XXX....", "kinds must be from 1 to 18")]
    [InlineData("kinds: 19", "XXX....", "kinds must be from 1 to 18")]
    [InlineData("kinds: 2", "XX.....|.X.....", "layer 1, row 1, column 1")]
    [InlineData("kinds: 2", ".X.....|.X.....|X......", "layer 2, row 1, column 2")]
    [InlineData("kinds: many", "XXX....", "cannot read \"kinds: many\"")]
    [InlineData("kinds: 2", "XXXXXX.", "at most 128 tiles, but there are 132", 22)]
    public void A_faulty_level_is_rejected_with_its_file_and_its_fault(string header, string topRow, string fault, int layers = 1)
    {
        // The last case repeats its six tiles over 22 layers: 22 * 6 = 132, just past 128 and
        // still a multiple of three.
        var top = string.Join('|', Enumerable.Repeat(topRow, layers));
        // The other rows are copies of the top one without tiles, so they keep its width and layer
        // count.
        string[] lines = [header, top, .. Enumerable.Repeat(top.Replace('X', '.'), Level.Rows - 1)];

        var message = Assert.Throws<ContentException>(() => LevelReader.Read("07-boot.txt", lines, Faces)).Message;

        Assert.StartsWith("07-boot.txt: ", message);
        Assert.Contains(fault, message);
    }

    [Fact]
    public void A_folder_with_no_levels_to_replay_is_rejected()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // Ten is the largest count that must still be refused.
            foreach (var file in Directory.GetFiles(Path.Combine(ContentFolder.Root, "levels")).Take(10))
                File.Copy(file, Path.Combine(folder.FullName, Path.GetFileName(file)));

            var fault = Assert.Throws<ContentException>(
                () => new LevelFolder(folder.FullName, ContentLibrary.Shared.Levels.Faces));
            Assert.Contains("more than 10 levels", fault.Message);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}

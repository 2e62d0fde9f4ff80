using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace VelvetDuel.Runtime.Tests;

public sealed class SaveTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string SavePath => Path.Combine(folder, "new", "preferences.db");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_frames_writes_are_saved_together_and_keep_their_types()
    {
        Play(game =>
        {
            game.Save.Set("number", -7);
            game.Save.Set("text", "12'; --");
            Assert.Equal(0L, Sql("SELECT count(*) FROM preferences WHERE key IN ('number', 'text')"));
            game.Step();
            Assert.Equal(2L, Sql("SELECT count(*) FROM preferences WHERE key IN ('number', 'text')"));
        });
        Play(game => Assert.Equal(
            (-7, "12'; --", 0, ""),
            (game.Save.GetInt("number"), game.Save.GetString("text"), game.Save.GetInt("text"), game.Save.GetString("number"))));
    }

    [Fact]
    public void Game_code_that_throws_saves_none_of_its_writes_and_the_rest_of_its_frame_is_saved()
    {
        var ticker = new Ticker();
        Play(game =>
        {
            game.Save.Set("Check", 1);
            game.Save.Set("Day", 1);
        });
        using var file = new SaveFile(SavePath);
        using var game = new Playthrough(new()
        {
            Save = new(file),
            Screen = "A",
            Layouts = new Dictionary<string, Func<ScreenObject>>
            {
                ["A"] = () => Fixture.Sheet(
                    Fixture.Box("Half").At(-300, 0).With(ticker).OnClick(() =>
                    {
                        Save().Set("Check", 0);
                        Save().Set("Day", 2);
                        Save().Set("fresh", "x");
                        throw new InvalidOperationException("The day change broke.");
                    }),
                    Fixture.Box("Nested").At(300, 0).OnClick(() =>
                    {
                        Save().Set("price", 1);
                        Save().Set("Day", 2);
                        ticker.Run(Failing());
                        Save().Set("item", 1);
                    })),
            },
        });

        Assert.Contains("day change", Assert.Throws<PlaytestException>(() => game.Tap("Half")).Message);
        Assert.Equal((1, 1, ""), (game.Save.GetInt("Check"), game.Save.GetInt("Day"), game.Save.GetString("fresh")));
        Assert.Equal((1L, 1L, null), (Sql(Saved("Check")), Sql(Saved("Day")), Sql(Saved("fresh"))));
        Assert.Equal((long)game.Save.GetInt("ticks"), Sql(Saved("ticks")));

        // What a step of a sequence writes goes with it, and what the handler that started it writes stays.
        Assert.Contains("gift", Assert.Throws<PlaytestException>(() => game.Tap("Nested")).Message);
        Assert.Equal((1L, 2L, 1L, null), (Sql(Saved("price")), Sql(Saved("Day")), Sql(Saved("item")), Sql(Saved("gift"))));
        Assert.Equal((2, 0), (game.Save.GetInt("Day"), game.Save.GetInt("gift")));

        static Preferences Save() => Engine.Current.Platform.Preferences;

        static string Saved(string key) => $"SELECT value FROM preferences WHERE key = '{key}'";

        static IEnumerable<Wait> Failing()
        {
            Save().Set("Day", 3);
            Save().Set("gift", 1);
            if (Save().GetInt("gift") == 1) throw new InvalidOperationException("The gift broke.");
            yield break;
        }
    }

    [Theory]
    [InlineData("not a database")]
    [InlineData("cut short")]
    [InlineData("broken index")]
    [InlineData("another table")]
    public void A_damaged_save_is_kept_aside_and_the_player_is_told(string damage)
    {
        const int Page = 4096;
        Play(game => game.Save.Set("old", 1));
        if (damage == "another table") Sql("DROP TABLE preferences; CREATE TABLE preferences(key TEXT PRIMARY KEY, value TEXT)");
        var bytes = File.ReadAllBytes(SavePath);
        if (damage == "not a database") bytes = [.. "These are not the bytes of a database, however far you read into them."u8];
        if (damage == "cut short") bytes = bytes[..(Page + 900)];
        if (damage == "broken index") bytes.AsSpan(2 * Page).Fill(0xFF);
        File.WriteAllBytes(SavePath, bytes);

        Play(game =>
        {
            Assert.Equal((SaveFile.Damaged, 0), (game.Find("Notice")[1].Text, game.Save.GetInt("old")));
            // The fresh save is held as the damaged one was.
            Assert.Throws<SaveInUseException>(() => new SaveFile(SavePath));
        });
        var kept = Assert.Single(Directory.GetFiles(folder, "*.damaged-*", SearchOption.AllDirectories));
        Assert.Equal(bytes, File.ReadAllBytes(kept));
        Assert.Equal(1L, Sql("SELECT value FROM preferences WHERE key = 'StartVal'"));
    }

    [Fact]
    public void A_save_that_cannot_be_opened_for_writing_is_played_from_and_never_overwritten()
    {
        Play(game => game.Save.Set("cash", 5000));
        using var otherProgram = new SqliteConnection($"Data Source={SavePath};Pooling=false");
        otherProgram.Open();
        using var hold = new SqliteCommand("PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE", otherProgram);
        hold.ExecuteNonQuery();
        Play(game =>
        {
            Assert.Equal((SaveFile.Unwritable, 5000), (game.Save.Trouble, game.Save.GetInt("cash")));
            otherProgram.Close();
            game.Save.Set("cash", 1);
        });
        Assert.Equal(5000L, Sql("SELECT value FROM preferences WHERE key = 'cash'"));
    }

    [Fact]
    public void With_nowhere_to_save_the_game_says_so_and_plays_on()
    {
        File.WriteAllText(Path.Combine(folder, "new"), "A file where the folder should be.");
        Play(game => Assert.Equal((SaveFile.Unwritable, 1), (game.Find("Notice")[1].Text, game.Save.GetInt("StartVal"))));
    }

    [Fact]
    public void A_frame_that_failed_to_save_goes_with_the_next_one() => Play(game =>
    {
        Sql("CREATE TRIGGER full BEFORE INSERT ON preferences WHEN NEW.key = 'item' BEGIN SELECT RAISE(ABORT, 'full'); END");
        game.Save.Set("price", 1);
        game.Save.Set("item", 1);
        game.Step();
        Assert.Equal((SaveFile.Unwritable, null), (game.Save.Trouble, Sql("SELECT value FROM preferences WHERE key = 'price'")));

        Sql("DROP TRIGGER full");
        game.Save.Set("later", 1);
        game.Step();
        Assert.Equal(3L, Sql("SELECT count(*) FROM preferences WHERE key IN ('price', 'item', 'later')"));
    });

    [Theory]
    [InlineData("the same path")]
    [InlineData("a symbolic link")]
    [InlineData("a hard link")]
    [InlineData("the same path, with a folder where the old lock file lay")]
    public void A_second_copy_is_refused_by_any_path_to_the_save_and_the_first_is_unharmed(string way)
    {
        var other = Path.Combine(folder, "other", "preferences.db");
        Directory.CreateDirectory(Path.GetDirectoryName(other)!);
        if (way.Contains("folder")) Directory.CreateDirectory(SavePath + ".lock");
        Play(game =>
        {
            if (way == "a symbolic link") File.CreateSymbolicLink(other, SavePath);
            else if (way == "a hard link") Assert.Equal(0, link(SavePath, other));
            else other = SavePath;

            Assert.Throws<SaveInUseException>(() => new SaveFile(other));
            game.Save.Set("after", 1);
            game.Step();
            Assert.Equal(1L, Sql("SELECT value FROM preferences WHERE key = 'after'"));
        });
        // Once the first copy has gone, the save opens by the other path too.
        using var later = new SaveFile(other);
        Assert.Null(later.Trouble);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int link(string existing, string added);

    private void Play(Action<Playthrough> play)
    {
        using var file = new SaveFile(SavePath);
        using var game = new Playthrough(new() { Save = new(file) });
        game.Step();
        play(game);
    }

    private object? Sql(string sql)
    {
        using var database = new SqliteConnection($"Data Source={SavePath};Pooling=false");
        database.Open();
        using var command = new SqliteCommand(sql, database);
        return command.ExecuteScalar();
    }
}

/// <summary>Saves the number of frames it has seen, every frame.</summary>
internal sealed class Ticker : Component
{
    protected override void Update() => Engine.Current.Platform.Preferences.Set("ticks", Engine.Current.Platform.Preferences.GetInt("ticks") + 1);
}

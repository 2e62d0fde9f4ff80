/*
 * Checks that writes reach the disk whole, and what the game does with a save that is damaged,
 * blocked or in use. Play opens the save, runs one frame, hands the game to the test and closes
 * both, so calling it twice acts as quitting and starting again. Sql looks at the file over a
 * connection of its own, to tell what was saved from what the game merely remembers. Each test
 * works in a temporary folder that Dispose deletes. Named pipes and hard links are made through
 * libc, so those tests need a Unix-like system.
 */
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace VelvetDuel.Runtime.Tests;

public sealed class SaveTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    /// <summary>What a row planted that must outlive the game's start.</summary>
    private readonly List<IDisposable> planted = [];

    /// <summary>
    /// The folder "new" does not exist at first, so opening the save has to create it.
    /// </summary>
    private string SavePath => Path.Combine(folder, "new", "preferences.db");

    public void Dispose()
    {
        foreach (var thing in planted) thing.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_frames_writes_are_saved_together_and_keep_their_types()
    {
        Play(game =>
        {
            game.Save.Set("number", -7);
            game.Save.Set("text", "12'; --");
            // Writes wait for the step, so another connection sees neither of them yet.
            Assert.Equal(0L, Sql("SELECT count(*) FROM preferences WHERE key IN ('number', 'text')"));
            game.Step();
            Assert.Equal(2L, Sql("SELECT count(*) FROM preferences WHERE key IN ('number', 'text')"));
        });
        // Read after a restart. Asking for the wrong type gives 0 or an empty text, even where the
        // text starts with digits.
        Play(game => Assert.Equal(
            (-7, "12'; --", 0, ""),
            (game.Save.GetInt("number"), game.Save.GetString("text"), game.Save.GetInt("text"), game.Save.GetString("number"))));
    }

    [Fact]
    public void Game_code_that_throws_saves_none_of_its_writes_and_the_rest_of_its_frame_is_saved()
    {
        var ticker = new Ticker();
        // No step follows these writes, so they are saved as the game closes.
        Play(game =>
        {
            game.Save.Set("Check", 1);
            game.Save.Set("Day", 1);
        });
        // Play takes no layouts, so the save and the game are opened here by hand.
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
                        // Failing breaks in a step of its own, and its exception does not stop
                        // this handler: item is still written.
                        ticker.Run(Failing());
                        Save().Set("item", 1);
                    })),
            },
        });

        Assert.Contains("day change", Assert.Throws<PlaytestException>(() => game.Tap("Half")).Message);
        Assert.Equal((1, 1, ""), (game.Save.GetInt("Check"), game.Save.GetInt("Day"), game.Save.GetString("fresh")));
        Assert.Equal((1L, 1L, null), (Sql(Saved("Check")), Sql(Saved("Day")), Sql(Saved("fresh"))));
        // The ticker's write belongs to the same frame but not to the handler that threw, so it is
        // in the file.
        Assert.Equal((long)game.Save.GetInt("ticks"), Sql(Saved("ticks")));

        // What a step of a sequence writes goes with it, and what the handler that started it writes stays.
        Assert.Contains("gift", Assert.Throws<PlaytestException>(() => game.Tap("Nested")).Message);
        Assert.Equal((1L, 2L, 1L, null), (Sql(Saved("price")), Sql(Saved("Day")), Sql(Saved("item")), Sql(Saved("gift"))));
        // Day goes back to the handler's 2, not to the 1 from before the tap.
        Assert.Equal((2, 0), (game.Save.GetInt("Day"), game.Save.GetInt("gift")));

        static Preferences Save() => Engine.Current.Platform.Preferences;

        static string Saved(string key) => $"SELECT value FROM preferences WHERE key = '{key}'";

        // As an iterator, it runs nothing until the sequence is stepped. The check of gift also
        // shows that a step can read its own writes before they are saved.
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
        // SQLite's default page size. The save cut short keeps its first page and 900 bytes of the
        // second; the one with a broken index keeps two pages and has the rest overwritten.
        const int Page = 4096;
        Play(game => game.Save.Set("old", 1));
        // Leaves a sound database whose table has the right name but is not the one the game made.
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

    [Theory]
    [InlineData("a named pipe")]
    [InlineData("a link to a named pipe")]
    [InlineData("a link to a device")]
    [InlineData("a socket")]
    [InlineData("a folder")]
    [InlineData("a named pipe where the log of a whole save lies")]
    public void What_is_not_a_file_is_never_opened_and_is_kept_aside_as_a_damaged_save_is(string odd)
    {
        var pipe = Path.Combine(folder, "pipe");
        // The mode is octal 666, read and write for everyone; C# has no octal literals.
        Assert.Equal(0, mkfifo(pipe, 0x1B6));
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
        var part = "";
        switch (odd)
        {
            case "a named pipe": Assert.Equal(0, mkfifo(SavePath, 0x1B6)); break;
            case "a link to a named pipe": File.CreateSymbolicLink(SavePath, pipe); break;
            case "a link to a device": File.CreateSymbolicLink(SavePath, "/dev/null"); break;
            case "a socket":
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                planted.Add(socket);
                socket.Bind(new UnixDomainSocketEndPoint(SavePath));
                break;
            case "a folder": File.WriteAllText(Path.Combine(Directory.CreateDirectory(SavePath).FullName, "inside"), ""); break;
            default:
                Play(game => game.Save.Set("old", 1));
                // The save itself is whole here; only the write-ahead log beside it is a pipe.
                part = "-wal";
                Assert.Equal(0, mkfifo(SavePath + part, 0x1B6));
                break;
        }
        // Null unless the thing is a link. Compared below, it shows that the link itself was
        // moved, not what it points to.
        var link = new FileInfo(SavePath + part).LinkTarget;
        // SQLite keeps its journals beside the database, so a new one beside the device would show
        // that the link had been followed and opened.
        var journals = SideFiles("/dev/null");

        Play(game =>
        {
            Assert.Equal((SaveFile.Damaged, 0), (game.Find("Notice")[1].Text, game.Save.GetInt("old")));
            Assert.Throws<SaveInUseException>(() => new SaveFile(SavePath));
        });
        Assert.Equal((FileKind.Regular, 1L), (FileKinds.Of(SavePath), Sql("SELECT value FROM preferences WHERE key = 'StartVal'")));
        // The odd thing itself stands aside, and the rest of the save with it.
        var kept = Assert.Single(Directory.GetFileSystemEntries(Path.GetDirectoryName(SavePath)!, $"*.damaged-*{part}"));
        Assert.Equal((link, FileKind.Other), (new FileInfo(kept).LinkTarget, FileKinds.Of(kept)));
        if (part != "")
        {
            // The pipe must go first, as SQLite would take it for the log of the kept save.
            File.Delete(kept);
            Assert.Equal(1L, Sql("SELECT value FROM preferences WHERE key = 'old'", kept[..^part.Length]));
        }
        Assert.Equal(journals, SideFiles("/dev/null"));
    }

    [Fact]
    public void What_is_not_a_file_and_cannot_be_moved_aside_refuses_the_save()
    {
        // No name can be longer than 255 bytes, so this one cannot take the mark of a kept save: not even root can move it.
        var path = Path.Combine(folder, new string('p', 240));
        Assert.Equal(0, mkfifo(path, 0x1B6));
        var refused = Assert.Throws<SaveBlockedException>(() => Open(path));
        Assert.Contains(path, refused.Message);
        Assert.Equal(FileKind.Other, FileKinds.Of(path));
        Assert.Equal([path], Directory.GetFileSystemEntries(folder));
    }

    [Fact]
    public void A_save_that_cannot_be_opened_for_writing_is_played_from_and_never_overwritten()
    {
        Play(game => game.Save.Set("cash", 5000));
        using var otherProgram = new SqliteConnection($"Data Source={SavePath};Pooling=false");
        otherProgram.Open();
        // BEGIN EXCLUSIVE takes the lock at once, and the exclusive locking mode keeps it until
        // the connection closes.
        using var hold = new SqliteCommand("PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE", otherProgram);
        hold.ExecuteNonQuery();
        Play(game =>
        {
            Assert.Equal((SaveFile.Unwritable, 5000), (game.Save.Trouble, game.Save.GetInt("cash")));
            // The lock is gone before the write below, yet the file must keep its 5000: a game
            // that started without a writable save does not write to it later.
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
        // The trigger fails only the insert of item, yet price must be missing too: a frame is
        // saved whole or not at all.
        Sql("CREATE TRIGGER full BEFORE INSERT ON preferences WHEN NEW.key = 'item' BEGIN SELECT RAISE(ABORT, 'full'); END");
        game.Save.Set("price", 1);
        game.Save.Set("item", 1);
        game.Step();
        Assert.Equal((SaveFile.Unwritable, null), (game.Save.Trouble, Sql("SELECT value FROM preferences WHERE key = 'price'")));

        Sql("DROP TRIGGER full");
        // The two failed writes are still waiting and are saved with this one, which makes three
        // rows.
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
            // The links are made while the first copy runs, since the save does not exist before
            // that.
            if (way == "a symbolic link") File.CreateSymbolicLink(other, SavePath);
            else if (way == "a hard link") Assert.Equal(0, link(SavePath, other));
            else other = SavePath;

            Assert.Throws<SaveInUseException>(() => new SaveFile(other));
            // A write after the refusal shows that the first copy can still save.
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

    /// <summary>
    /// Makes a named pipe and returns 0 on success. Opening a pipe to read normally waits for a
    /// writer, which is the kind of stall that Open puts a limit on.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, int mode);

    /// <summary>Opens a save, and fails rather than wait for ever where something holds the game up.</summary>
    private static SaveFile Open(string path)
    {
        var opening = Task.Run(() => new SaveFile(path));
        // WaitAny does not throw when the task fails, so only a stall trips this assertion.
        // GetResult then throws the task's own exception unwrapped, which Assert.Throws needs, as
        // it matches the exact type.
        Assert.True(Task.WaitAny([opening], TimeSpan.FromSeconds(30)) == 0, $"Opening {path} stalled.");
        return opening.GetAwaiter().GetResult();
    }

    /// <summary>What SQLite would make beside a path.</summary>
    private static string[] SideFiles(string path) => [.. Parts.Where(part => Path.Exists(path + part))];

    private static readonly string[] Parts = ["-journal", "-wal", "-shm"];

    private void Play(Action<Playthrough> play)
    {
        // Disposal runs in reverse order, so the game closes before its file, and both are closed
        // when Play returns.
        using var file = Open(SavePath);
        using var game = new Playthrough(new() { Save = new(file) });
        // The first frame runs before the test's own code, so the notice and StartVal are there to
        // be read.
        game.Step();
        play(game);
    }

    /// <summary>
    /// Gives the first column of the first row, with an integer as a long, and null when no row
    /// matches.
    /// </summary>
    private object? Sql(string sql, string? path = null)
    {
        // Without pooling the file is let go when the call ends, so a test can then overwrite it
        // or open it again.
        using var database = new SqliteConnection($"Data Source={path ?? SavePath};Pooling=false");
        database.Open();
        using var command = new SqliteCommand(sql, database);
        return command.ExecuteScalar();
    }
}

/// <summary>Saves the number of frames it has seen, every frame.</summary>
internal sealed class Ticker : Component
{
    /// <summary>
    /// A missing count reads as 0, so the first frame writes 1.
    /// </summary>
    protected override void Update() => Engine.Current.Platform.Preferences.Set("ticks", Engine.Current.Platform.Preferences.GetInt("ticks") + 1);
}

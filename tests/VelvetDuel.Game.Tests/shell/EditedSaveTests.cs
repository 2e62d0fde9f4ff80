/*
 * Runs the game once to create a save, changes one value in its SQLite file, then runs the game
 * again on the same file. Looks maps each key to the steps that bring its value on screen and
 * return it as text, often before and after an action that changes it. The theory compares that
 * text, then reads the row back to see what the game stored. Each SaveFile must be closed before
 * Sql touches the file.
 */
using Microsoft.Data.Sqlite;
using VelvetDuel.Game.Hub;
using VelvetDuel.Game.Progression;
using VelvetDuel.Game.TileMatch;

namespace VelvetDuel.Game.Tests;

/// <summary>A player's save, edited by hand between two runs of the game.</summary>
public sealed class EditedSaveTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each row of the theory, so no two rows share a save.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    /// <summary>What the player finds where each key shows.</summary>
    private static readonly Dictionary<string, Func<Playthrough, string>> Looks = new()
    {
        ["InputName"] = game =>
        {
            game.Tap("Profile");
            return game.Find<SelectionScene>().EditField.Text;
        },
        ["levels"] = game =>
        {
            game.OpenTileMatch();
            var first = Match3.instance.text.Text;
            // Clearing the board raises the level, so the text shows both how the edited value
            // reads and what follows from it.
            game.PlayTilesGreedily();
            game.Tap("Next level");
            return $"{first} → {Match3.instance.text.Text}";
        },
        ["Day"] = game =>
        {
            game.Tap("Tasks");
            var rows = game.Find<TaskScript>().Obj_Tasks.Children.SelectMany(slot => slot.Children);
            // Inactive rows are left out, so the names tell which day the game took the value for.
            return string.Join(" ", rows.Where(row => row.Active).Select(row => row.Name));
        },
        ["Trophies"] = game => AroundAWin(game, hub => hub.TrophyBar[1].Text),
        ["TotalGames"] = game => AroundAWin(game, hub =>
        {
            game.Tap("Profile");
            var shown = hub.ProfilePanel[GamesPlayed].Text;
            // This look also runs before the match, so the panel is closed again to leave the hub
            // ready to start one.
            game.Tap("CloseProfile");
            return shown;
        }),
        ["UseBlushon"] = game =>
        {
            game.Tap("Tasks");
            // Day 1's first task, which it counts.
            return game.Find<TaskScript>().Obj_Tasks.Descendants().Select(it => it.TryGet<Label>()?.Text ?? "").First(text => text.Contains(" / "));
        },
        ["CashTotal"] = game => BuyAndLook(game, "Cash_600", hub => [hub.CashBar, hub.StoreCashBar]),
        ["GemsTotal"] = game => BuyAndLook(game, "Gems_80", hub => [hub.GemBar, hub.StoreGemBar]),
        ["EntryFeeHeld"] = Settled,
        ["OwedCash"] = Settled,
        ["OwedGame"] = Settled,
    };

    /// <summary>The profile's count of games played.</summary>
    private static readonly int[] GamesPlayed = [6, 0];

    private string SavePath => Path.Combine(folder, "preferences.db");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Days wrap in sevens: 0 reads as day 7, -3 as day 4 and 8 as day 1. Totals are held between 0
    /// and 2147483647, so 1 &lt;&lt; 40 shows as the maximum and a purchase adds nothing to it.
    /// Settlements are capped too: a held fee of 2147483647 returns 400, taking the starting 1000
    /// cash to 1400, and the same figure in OwedCash pays 249.
    /// </summary>
    [Theory]
    [InlineData("InputName", "'Zoe' || char(776, 128512) || hex(zeroblob(524288))", "Zoe\u0308😀000000", null)]
    [InlineData("levels", "2147483647", "Level 2147483647 → Level 2147483647", null)]
    [InlineData("levels", "-5", "Level 1 → Level 2", 1L)]
    [InlineData("Day", "0", "Day7_Task1 Day7_Task2 Day7_Task3", null)]
    [InlineData("Day", "-3", "Day4_Task1 Day4_Task2 Day4_Task3", null)]
    [InlineData("Day", "8", "Day1_Task1 Day1_Task2 Day1_Task3", null)]
    [InlineData("Trophies", "2147483647", "2147483647 → 2147483647", null)]
    [InlineData("Trophies", "-4", "0 → 1", 1L)]
    [InlineData("TotalGames", "2147483647", "2147483647 → 2147483647", null)]
    [InlineData("UseBlushon", "-3", "0 / 2", null)]
    [InlineData("CashTotal", "-500", "0 0 → 600 600", 600L)]
    [InlineData("GemsTotal", "-1", "0 0 → 80 80", 80L)]
    [InlineData("CashTotal", "1 << 40", "2147483647 2147483647 → 2147483647 2147483647", null)]
    [InlineData("CashTotal", "' 2500'", "2500 2500 → 3100 3100", 3100L)]
    [InlineData("CashTotal", "2500.75", "2500 2500 → 3100 3100", 3100L)]
    [InlineData("EntryFeeHeld", "2147483647", "Your match was cut short, so its 400 cash fee is back. Cash 1400, games 0", 0L)]
    [InlineData("EntryFeeHeld", "-7", "No notice. Cash 1000, games 0", 0L)]
    [InlineData("OwedCash", "2147483647", "Your last contest paid 249 cash and 0 gems. Cash 1249, games 0", 0L)]
    [InlineData("OwedGame", "-1", "No notice. Cash 1000, games 0", null)]
    [InlineData("OwedGame", "2147483647", "Your last contest paid 0 cash and 0 gems. Cash 1000, games 1", 0L)]
    public void A_value_out_of_range_reads_as_one_the_game_can_show(string key, string edited, string shown, long? saved)
    {
        // The first run creates the table and its defaults. The game is disposed before the file,
        // and both before the edit.
        using (var file = new SaveFile(SavePath))
        using (Playthrough.At(new() { Screen = ScreenName.Hub, Save = new(file) })) { }
        // The edit is spliced in as an SQL expression, not bound as a parameter, so a row can
        // store text, a fraction or a computed value.
        Sql($"INSERT OR REPLACE INTO preferences(key, value) VALUES ('{key}', {edited})");
        var before = Sql($"SELECT value FROM preferences WHERE key = '{key}'");

        using (var file = new SaveFile(SavePath))
        using (var game = new Playthrough(new() { Screen = ScreenName.Hub, Save = new(file) }))
            Assert.Equal(shown, Looks[key](game));

        // A null `saved` means the row must still hold what the edit stored; a number is what the
        // game must have written over it.
        Assert.Equal(saved ?? before, Sql($"SELECT value FROM preferences WHERE key = '{key}'"));
    }

    /// <summary>What a screen of the hub shows before and after a match that she wins.</summary>
    private static string AroundAWin(Playthrough game, Func<SelectionScene, string> look)
    {
        // The hub scene is looked up again for the second look, since the match leaves the hub and
        // comes back to it.
        var before = look(game.Find<SelectionScene>());
        game.StartMatch();
        game.AwaitStudio();
        game.DressForFree();
        game.Submit();
        // Fixing the scores after submitting makes the win certain, whatever she wears.
        game.FixScores(90, 10);
        game.FinishContest();
        game.FinishResults();
        return $"{before} → {look(game.Find<SelectionScene>())}";
    }

    /// <summary>What the hub's start made good of a match that the game stopped in.</summary>
    private static string Settled(Playthrough game)
    {
        var hub = game.Find<SelectionScene>();
        // The absence of a notice is put into words, so a rejected value can be checked by the
        // same string comparison.
        var notice = game.Shows("Notice") ? game.Find("Notice")[1].Text : "No notice.";
        game.Tap("Profile");
        return $"{notice} Cash {hub.CashBar[1].Text}, games {hub.ProfilePanel[GamesPlayed].Text}";
    }

    private static string BuyAndLook(Playthrough game, string pack, Func<SelectionScene, ScreenObject[]> bars)
    {
        var hub = game.Find<SelectionScene>();
        // Reads the labels afresh on each call, so the hub's bar and the store's must both follow
        // the purchase, as in "0 0 → 600 600".
        string Shown() => string.Join(" ", bars(hub).Select(bar => bar[1].Text));
        var before = Shown();
        game.Tap("Store");
        game.Tap(pack);
        return $"{before} → {Shown()}";
    }

    private object? Sql(string sql)
    {
        // Without pooling, disposing the connection lets go of the file, which the next run opens
        // and Dispose deletes.
        using var database = new SqliteConnection($"Data Source={SavePath};Pooling=false");
        database.Open();
        using var command = new SqliteCommand(sql, database);
        // Gives null for the insert and the stored value for a select. SQLite integers arrive as
        // long, which is why `saved` is a long.
        return command.ExecuteScalar();
    }
}

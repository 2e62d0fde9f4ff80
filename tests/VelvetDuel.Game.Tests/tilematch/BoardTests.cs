/*
 * Checks how tile boards are dealt, whether they can be cleared and which tiles are free, on the
 * shared levels and on small boards that the tests write themselves. TileGame opens a screen for a
 * level or a top row and a seed; the tests then reach the board and the bar through
 * Match3.instance and SlotController.instance, so opening comes first. Where a deal has to be
 * winnable, TileSolver finds an order of taps and TakeInTurn plays it on the screen, so the search
 * and the game check each other.
 */
using VelvetDuel.Game.TileMatch;

namespace VelvetDuel.Game.Tests;

public class BoardTests
{
    /// <summary>Twelve layers of two tiles, in the first and the fourth column.</summary>
    private static readonly string Towers = string.Join('|', Enumerable.Repeat("X..X...", 12));

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, ContentLibrary.Shared.Levels.All.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_deal_comes_in_threes_and_a_greedy_player_wins_often_enough(int level)
    {
        const int Games = 20;
        var wins = 0;
        for (var seed = 0; seed < Games; seed++)
        {
            using var game = TileGame.Open(level, seed, framesPerSecond: 5);
            AssertInThrees(game);
            game.PlayTilesGreedily();
            if (SlotController.instance.isWin) wins++;
        }
        // Integer arithmetic gives a floor of 20 * 9 / 10 = 18 wins for levels 0 to 4 and 20 * 3 /
        // 10 = 6 for later ones.
        Assert.InRange(wins, Games * (level < 5 ? 9 : 3) / 10, Games);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_deal_can_be_cleared_and_the_taps_that_the_search_finds_clear_it_on_the_screen(int level)
    {
        for (var seed = 0; seed < 20; seed++)
        {
            using var game = TileGame.Open(level, seed, framesPerSecond: 5);
            var (found, taps) = TileSolver.Solve(Match3.instance, SlotController.instance);
            Assert.True(taps is not null, $"No order of taps clears the deal of seed {seed}; {found.Boards} boards were tried.");

            game.TakeInTurn(taps);
            Assert.True(game.Shows("WinPanel"), $"The taps found for seed {seed} did not win.");
            Assert.Equal(level + 1, game.Save.GetInt("levels"));
        }
    }

    [Fact]
    public void Towers_that_most_deals_leave_stuck_are_dealt_again_until_they_can_be_cleared()
    {
        // Dealt once, three boards in five of these cannot be cleared.
        for (var seed = 0; seed < 10; seed++)
        {
            using var game = TileGame.Open(Towers, kinds: 8, seed);
            AssertInThrees(game);
            var (found, taps) = TileSolver.Solve(Match3.instance, SlotController.instance);
            Assert.True(taps is not null, $"No order of taps clears the deal of seed {seed}; {found.Boards} boards were tried.");
            game.TakeInTurn(taps);
            Assert.True(game.Shows("WinPanel"));
        }
    }

    /// <summary>
    /// Two towers, each tile on the one below, so that only their tops are ever free. The left one is given from the
    /// top down; the right one holds the triples 5, 6, 7 and 8, which never help or hinder.
    /// </summary>
    [Theory]
    [InlineData("123 123 123 444", true)]
    [InlineData("123 123 412 344", false)]
    [InlineData("1234 1234 1234", false)]
    public void The_search_finds_a_clearing_exactly_where_the_bar_can_hold_what_the_towers_give(string leftTower, bool clears)
    {
        // The bar has seven places. 123 123 fills six, then a 1 completes a triple and the rest
        // follows; with a 4 as the seventh tile, or in 1234 1234, seven are held with no triple
        // and the game is lost.
        using var game = TileGame.Open(Towers, kinds: 8);
        // Reversed because Redeal goes from the bottom layer up: 123 123 123 444 becomes 4, 4, 4,
        // 3, 2, 1 and so on, so the lowest layer gets 4 on the left and 8 on the right.
        var left = leftTower.Where(char.IsAsciiDigit).Select(digit => digit - '0').Reverse().ToList();
        int[] right = [8, 8, 8, 7, 7, 7, 6, 6, 6, 5, 5, 5];
        // Each layer lays its left tile first.
        game.Redeal(left.Zip(right).SelectMany(layer => new[] { layer.First, layer.Second }));

        var (found, taps) = TileSolver.Solve(Match3.instance, SlotController.instance);
        Assert.Equal(clears, taps is not null);
        if (taps is null)
        {
            // Every way of weaving the towers together was tried before the search said no.
            Assert.True(found.Boards > left.Count, $"only {found.Boards} boards were tried");
            return;
        }
        game.TakeInTurn(taps);
        Assert.True(game.Shows("WinPanel"));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void From_the_first_frame_a_tile_is_free_exactly_when_nothing_lies_over_it(int level)
    {
        using var game = TileGame.Open(level);
        var (board, dice) = (Match3.instance, new Random(level));

        // Straight off the board, a tile a frame: the bar would fill long before the intro ends.
        while (game.FreeTiles().ToList() is [_, ..] free)
        {
            // Looks through all higher layers, not the next one alone; a tile there whose pos is
            // nearer than Pitch covers this one.
            var uncovered = board.pools.Index().SelectMany(layer => layer.Item.gameObjects.Where(tile =>
                !board.pools.Skip(layer.Index + 1).SelectMany(above => above.gameObjects)
                    .Any(other => Vector2.Distance(other.pos, tile.pos) < NodePiece.Pitch)));
            Assert.Equal(uncovered.Reverse(), free);
            board.CheckPool(free[dice.Next(free.Count)]);
            game.Step();
        }
        // The loop ends when nothing is free, so an empty board shows that no covered tile was
        // left behind.
        Assert.Empty(game.BoardTiles());
    }

    [Theory]
    [InlineData("XXX....", 1, 3)]
    [InlineData("XXX....", 18, 3)]
    [InlineData("XXXXXX.", 3, 6)]
    [InlineData("XXXXX..|XXXX...", 2, 9)]
    public void Small_boards_are_dealt_in_full(string row, int kinds, int tiles)
    {
        // Nine tiles of two kinds make three triples, so one kind has to take six or more; with 18
        // kinds and three tiles, a single kind can appear.
        for (var seed = 0; seed < 10; seed++)
        {
            using var game = TileGame.Open(row, kinds, seed);
            Assert.Equal(tiles, game.BoardTiles().Count());
            AssertInThrees(game);
        }
    }

    [Fact]
    public void A_tile_taken_before_its_flight_stays_in_the_bar_and_what_it_frees_is_never_shaded()
    {
        using var game = TileGame.Open("XX.XX..|X..X...", kinds: 1);
        var taken = game.FreeTiles().First();
        taken.OnClick();
        game.Wait(3);

        Assert.Equal(0, Vector2.Distance(SlotController.instance.slots[0].Position, taken.Owner.Position), 0.001f);
        Assert.Equal(3, game.FreeTiles().Count());
        // Despite its name, inSlot marks a tile that is still covered on the board, and only such
        // a tile keeps the shade.
        Assert.All(game.BoardTiles(), tile => Assert.Equal(tile.inSlot ? tile.unOpenColor : Palette.White, tile.img.Image.Color));
    }

    [Fact]
    public void Only_a_free_tile_swells_under_the_finger_and_it_reaches_the_bar_at_its_own_size()
    {
        using var game = TileGame.Open("XX.....|X......", kinds: 1);
        game.AwaitBoard();

        // Both tiles are picked before the first press: the covered one must stay at scale 1,
        // while the free one grows to 1.2 and is taken on release.
        foreach (var (tile, swollen) in new[] { (game.BoardTiles().Last(), 1), (game.FreeTiles().Single(), 1.2f) })
        {
            game.Press(Playthrough.PointOf(tile.Owner) - new Vector2(30, 0));
            game.Wait(0.5f);
            Assert.Equal(swollen, tile.Owner.LocalScale.X);
            game.Release();
            game.Wait(0.5f);
            Assert.Equal(Vector2.One, tile.Owner.LocalScale);
        }
        var taken = Assert.Single(SlotController.instance.slotObjs).Owner;
        Assert.Equal(SlotController.instance.slots[0].LocalToWorld.M11, taken.LocalToWorld.M11, 0.0001f);
    }

    [Fact]
    public void Past_the_last_level_a_later_one_is_replayed_and_the_count_goes_on()
    {
        using var game = TileGame.Open(level: 99);
        Assert.Equal("Level 100", Match3.instance.text.Text);
        // The replayed level is recognised only by its tile count, which must be that of a level
        // after the first ten.
        Assert.Contains(game.BoardTiles().Count(), Match3.instance.levels.Skip(10).Select(level => level.Tiles.Count()));
    }

    /// <summary>
    /// Tiles leave the bar in threes, so a kind whose count is not a multiple of three could not be
    /// cleared. An empty board passes, so call this before tiles are taken.
    /// </summary>
    private static void AssertInThrees(Playthrough game) =>
        Assert.All(game.BoardTiles().CountBy(tile => tile.value), kind => Assert.Equal(0, kind.Value % 3));
}

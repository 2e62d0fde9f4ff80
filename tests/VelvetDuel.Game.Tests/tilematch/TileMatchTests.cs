/*
 * Plays the tile screen from the hub through a win, losses and retries, and checks the bar's
 * seventh place and the pay-out of the win meter. The hub or TileGame opens the screen, the
 * playthrough's own players or single taps move the tiles, and the tests read the outcome from the
 * panels, the bar and the save.
 */
using VelvetDuel.Game.TileMatch;

namespace VelvetDuel.Game.Tests;

public class TileMatchTests
{
    /// <summary>
    /// Read afresh at each use, so a controller that takes this one's place on a later screen is
    /// picked up.
    /// </summary>
    private static SlotController Bar => SlotController.instance;

    [Fact]
    public void From_the_hub_through_a_win_a_loss_and_both_retries_back_home()
    {
        using var game = Playthrough.At(ScreenName.Hub);
        game.OpenTileMatch();
        Assert.Equal("Level 1", Match3.instance.text.Text);

        game.PlayTilesGreedily();
        Assert.True(game.Shows("WinPanel"));
        Assert.Equal(1, game.Save.GetInt("levels"));

        game.Wait(0.5f);
        game.TapAt(new(540, 1800));
        var pointer = game.Find<WinScreen>().point;
        var stoppedAt = pointer.LocalPosition;
        game.Wait(0.3f);
        Assert.Equal(stoppedAt, pointer.LocalPosition);
        Assert.Equal(1100, game.Find("CashBar")[1].Number);

        game.Tap("Next level");
        Assert.Equal((ScreenName.TileMatch, "Level 2"), (game.Screen, Match3.instance.text.Text));
        Assert.Equal(1100, game.Save.GetInt("CashTotal"));

        game.PlayTilesBadly();
        game.Tap("Retry");
        Assert.Equal(ScreenName.Loading, game.Screen);
        game.WaitForScreen(ScreenName.TileMatch);
        game.Tap(AdvertLayout.InterstitialName);
        Assert.Equal("Level 2", Match3.instance.text.Text);

        game.PlayTilesBadly();
        // The first retry passes through the loading screen and an interstitial; this second one
        // must go straight back to a running game.
        game.Tap("Retry");
        Assert.Equal((ScreenName.TileMatch, false), (game.Screen, Bar.isGameEnd));

        game.Tap("Home");
        Assert.Equal(ScreenName.Hub, game.Screen);
        Assert.Single(game.Engine.Screens.Root.Descendants(), it => it.Name == Music.HolderName);
        Assert.Equal([Music.HubName], game.Ears.Looping);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_seventh_tile_joins_its_kind_and_loses_unless_it_completes_a_triple(bool completes)
    {
        using var game = TileGame.Open(level: 0);
        game.AwaitBoard();
        var tiles = game.FreeTiles().Take(8).ToList();
        int[] kinds = [1, 2, 1, 3, 2, 3, completes ? 1 : 4, 2];
        foreach (var (tile, kind) in tiles.Zip(kinds)) tile.Initialize(kind, default, null, default);

        foreach (var tile in tiles) game.Tap(tile);
        Assert.Equal(completes ? [1, 1, 1, 2, 2, 3, 3] : [1, 1, 2, 2, 3, 3, 4], Bar.slotObjs.Select(tile => tile.value));
        // The eighth tap comes while seven tiles are still in the bar, even when a triple is
        // complete, so its tile must stay on the board.
        Assert.Contains(tiles[7], game.FreeTiles());

        game.Wait(2);
        // Seven less the triple leaves four, which move up into the first slots; without a triple
        // all seven stay.
        Assert.Equal((!completes, completes ? 4 : 7), (game.Shows("LosePanel"), Bar.slotObjs.Count));
        foreach (var (tile, slot) in Bar.slotObjs.Zip(Bar.slots))
            Assert.Equal(0, Vector2.Distance(tile.Owner.Position, slot.Position), 0.001f);
        Assert.Equal(0, game.Save.GetInt("levels"));
    }

    [Theory]
    [InlineData(0, 60)]
    [InlineData(0.3f, 75)]
    [InlineData(0.5f, 100)]
    [InlineData(0.7f, 75)]
    [InlineData(1, 60)]
    [InlineData(1.5f, 100)]
    public void The_meter_pays_by_its_zone_even_at_the_ends_of_its_sweep(float seconds, int cash)
    {
        // The expected sums fit a pointer that crosses the meter in one second and then turns
        // back: 0.3 and 0.7 pay alike, and 1.5 is the middle again.
        using var game = TileGame.Open("XXX....", kinds: 1);
        game.PlayTilesGreedily();
        game.Wait(seconds);
        game.TapAt(new(540, 1800));

        Assert.Equal(1000 + cash, game.Save.GetInt(Econmy.PlayerPrefName));
        Assert.Equal($"You get {cash} cash!", game.Find<WinScreen>().Receipt.Text);
    }
}

/*
 * Photographs the tile-matching game in three playthroughs: an early board opened from the hub and
 * won, a late board with its intro, and a board that is lost. The last two skip ahead by setting
 * NextLevel before the screen opens.
 */
using VelvetDuel.Game.TileMatch;

namespace VelvetDuel.Tools;

internal static class TileMatchTour
{
    public static void Walk(Tour tour)
    {
        using (var game = Playthrough.At(ScreenName.Hub))
        {
            game.OpenTileMatch();
            game.AwaitBoard();
            tour.After(game, "early-board");
            game.PlayTilesGreedily();
            tour.After(game, "win");
            game.TapAt(new(540, 1700));
            tour.After(game, "win-paid");
        }
        using (var game = Playthrough.At(ScreenName.TileMatch, () => Match3.NextLevel.Value = 29))
        {
            game.Wait(1.8f);
            tour.Shoot(game, "intro");
            game.AwaitBoard();
            tour.After(game, "late-board");
        }
        using (var game = Playthrough.At(ScreenName.TileMatch, () => Match3.NextLevel.Value = 9))
        {
            // Stops after 11 taps so that the board is still in play for its picture, then bad
            // play brings on the loss.
            game.PlayTilesGreedily(taps: 11);
            tour.After(game, "in-play");
            game.PlayTilesBadly();
            tour.After(game, "lose");
        }
    }
}

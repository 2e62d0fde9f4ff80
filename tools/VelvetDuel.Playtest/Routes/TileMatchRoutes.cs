using VelvetDuel.Game.TileMatch;

namespace VelvetDuel.Playtest;

/// <summary>Ways through the tile game, by pointer.</summary>
public static class TileMatchRoutes
{
    /// <summary>From the hub at rest to the first frame of a board.</summary>
    public static void OpenTileMatch(this Playthrough game)
    {
        game.Tap("Tile match");
        game.WaitForScreen(ScreenName.TileMatch);
    }

    /// <summary>The tiles that are not yet taken, from the top layer down.</summary>
    public static IEnumerable<NodePiece> BoardTiles(this Playthrough game) =>
        game.Find<Match3>().pools.SelectMany(pool => pool.gameObjects).Reverse();

    public static IEnumerable<NodePiece> FreeTiles(this Playthrough game) => game.BoardTiles().Where(tile => !tile.inSlot);

    /// <summary>Waits until the intro has brought every tile to its place.</summary>
    public static void AwaitBoard(this Playthrough game) =>
        game.WaitUntil(() => game.BoardTiles().All(tile => tile.Owner.LocalPosition == tile.pos));

    /// <summary>The choice of a greedy player who looks at no covered tile: one of the kind that is nearest to a triple.</summary>
    public static NodePiece? GreedyTile(this Playthrough game) => game.BestTile((held, free) => (Math.Min(Match3.Triple, held + free), held));

    /// <summary>Takes the <see cref="GreedyTile"/> until the game ends, or for so many taps.</summary>
    public static void PlayTilesGreedily(this Playthrough game, int taps = int.MaxValue) => game.PlayTiles(taps, game.GreedyTile);

    /// <summary>Takes the kinds that the bar has fewest of, until the game ends.</summary>
    public static void PlayTilesBadly(this Playthrough game) => game.PlayTiles(int.MaxValue, () => game.BestTile((held, _) => (-held, 0)));

    private static NodePiece? BestTile(this Playthrough game, Func<int, int, (int, int)> appeal)
    {
        var held = game.Find<SlotController>().slotObjs;
        return game.FreeTiles().GroupBy(tile => tile.value)
            .MaxBy(free => appeal(held.Count(tile => tile.value == free.Key) % Match3.Triple, free.Count()))?.First();
    }

    private static void PlayTiles(this Playthrough game, int taps, Func<NodePiece?> choose)
    {
        var bar = game.Find<SlotController>();
        game.AwaitBoard();
        for (; taps > 0; taps--)
        {
            game.WaitUntil(() => bar.isGameEnd || (bar.slotObjs.Count < bar.slots.Count && game.FreeTiles().Any()));
            if (bar.isGameEnd) return;

            var choice = choose()!;
            game.TapAt(Playthrough.PointOf(choice.Owner));
            if (!choice.inSlot) throw new PlaytestException($"A tap on the free tile {choice.Owner} did not take it.");
        }
    }
}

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

    /// <summary>
    /// Plays as a greedy player who looks at no covered tile: she takes the kind that is nearest to a triple.
    /// Stops when the game ends, or after so many taps.
    /// </summary>
    public static void PlayTilesGreedily(this Playthrough game, int taps = int.MaxValue) =>
        game.PlayTiles(taps, (held, free) => (Math.Min(Match3.Triple, held + free), held));

    /// <summary>Takes the kinds that the bar has fewest of, until the game ends.</summary>
    public static void PlayTilesBadly(this Playthrough game) => game.PlayTiles(int.MaxValue, (held, _) => (-held, 0));

    private static void PlayTiles(this Playthrough game, int taps, Func<int, int, (int, int)> appeal)
    {
        var bar = game.Find<SlotController>();
        game.AwaitBoard();
        for (; taps > 0; taps--)
        {
            game.WaitUntil(() => bar.isGameEnd || (bar.slotObjs.Count < bar.slots.Count && game.FreeTiles().Any()));
            if (bar.isGameEnd) return;

            var kind = game.FreeTiles().GroupBy(tile => tile.value)
                .MaxBy(free => appeal(bar.slotObjs.Count(tile => tile.value == free.Key) % Match3.Triple, free.Count()))!;
            var choice = kind.First();
            game.TapAt(Playthrough.PointOf(choice.Owner));
            if (!choice.inSlot) throw new PlaytestException($"A tap on the free tile {choice.Owner} did not take it.");
        }
    }
}

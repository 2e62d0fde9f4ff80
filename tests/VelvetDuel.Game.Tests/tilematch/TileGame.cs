using VelvetDuel.Game.TileMatch;

namespace VelvetDuel.Game.Tests;

internal static class TileGame
{
    public static Playthrough Open(int level, int seed = 1, float framesPerSecond = 30) => Playthrough.At(new()
    {
        Screen = ScreenName.TileMatch,
        Seed = seed,
        FramesPerSecond = framesPerSecond,
        Arrange = () => Match3.NextLevel.Value = level,
    });

    /// <summary>Opens the screen on one level of a test's own, of which only the top row is given.</summary>
    public static Playthrough Open(string topRow, int kinds, int seed = 1)
    {
        string[] lines = [$"kinds: {kinds}", topRow, .. Enumerable.Repeat(topRow.Replace('X', '.'), Level.Rows - 1)];
        var level = LevelReader.Read("test", lines, ContentLibrary.Shared.Levels.Faces.Count);
        return Playthrough.At(new()
        {
            Screen = ScreenName.TileMatch,
            Seed = seed,
            Layouts = new Dictionary<string, Func<ScreenObject>>
            {
                [ScreenName.TileMatch] = () => TileMatchLayout.Build([level]),
            },
        });
    }

    public static void Tap(this Playthrough game, NodePiece tile) => game.TapAt(Playthrough.PointOf(tile.Owner));

    /// <summary>Taps these tiles in turn, each once the one before has reached the bar, and waits for the end.</summary>
    public static void TakeInTurn(this Playthrough game, IEnumerable<NodePiece> taps)
    {
        var bar = SlotController.instance;
        game.AwaitBoard();
        foreach (var tile in taps)
        {
            game.WaitUntil(() => bar.isGameEnd || bar.removeObjects.Count == bar.slotObjs.Count);
            Assert.False(bar.isGameEnd, "the game ended before its last tap");
            Assert.False(tile.inSlot, $"{tile.Owner} is not free when its turn comes");
            game.Tap(tile);
            Assert.Contains(tile, bar.slotObjs);
        }
        game.WaitUntil(() => bar.isGameEnd);
    }

    /// <summary>Gives the tiles of the board, from the bottom layer up, these kinds.</summary>
    public static void Redeal(this Playthrough game, IEnumerable<int> kinds)
    {
        var board = Match3.instance;
        foreach (var (tile, kind) in board.pools.SelectMany(pool => pool.gameObjects).Zip(kinds, (tile, kind) => (tile, kind)))
            tile.Initialize(kind, default, board.pieces[kind - 1], new(tile.pos.X, tile.pos.Y));
    }
}

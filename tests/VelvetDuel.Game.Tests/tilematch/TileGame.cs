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
}

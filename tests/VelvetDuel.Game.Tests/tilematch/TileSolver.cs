using VelvetDuel.Game.TileMatch;

namespace VelvetDuel.Game.Tests;

/// <summary>
/// Reads the board that the screen holds, as the game sees it: each tile's kind, whether it is free now, which tiles of
/// the layer above lie over it by the board's own test, and the bar's places. Then it tries every order of taps.
/// </summary>
internal static class TileSolver
{
    /// <summary>Enough for the hardest deal seen, many times over, yet a few seconds at most.</summary>
    public const int Boards = 5_000_000;

    public static (Clearing Found, IReadOnlyList<NodePiece>? Taps) Solve(Match3 board, SlotController bar)
    {
        var layers = board.pools.Select(pool => pool.gameObjects.ToList()).ToList();
        var tiles = layers.Index().SelectMany(layer => layer.Item.Select(tile => (tile, layer.Index))).ToList();
        var place = tiles.Index().ToDictionary(entry => entry.Item.tile, entry => entry.Index);
        var over = tiles.Select(lower => layers.ElementAtOrDefault(lower.Index + 1) is { } above
            ? above.Where(upper => Match3.Overlap(lower.tile, upper)).Select(upper => place[upper]) : []).ToList();
        var free = tiles.Index().Where(entry => !entry.Item.tile.inSlot).Select(entry => entry.Index);

        var found = new ClearingSearch([.. tiles.Select(entry => entry.tile.value)], over, free, bar.slots.Count).Solve(Boards);
        Assert.False(found.GaveUp, $"the search gave up after {found.Boards} boards");
        return (found, found.Taps?.Select(tap => tiles[tap].tile).ToList());
    }
}

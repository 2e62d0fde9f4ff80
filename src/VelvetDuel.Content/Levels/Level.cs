namespace VelvetDuel.Content;

/// <summary>A board of the tile game: a stack of layers, each half a tile askew from the one beneath.</summary>
/// <param name="layer">The layers, bottom first. The entries before <see cref="FirstLayer"/> carry no tiles.</param>
/// <param name="usePieces">How many kinds of tile it is dealt from.</param>
/// <param name="pieceRandomize">Whether the kinds are drawn from all faces, or are the first ones.</param>
public sealed record Level(IReadOnlyList<ArrayLayout> layer, int usePieces, bool pieceRandomize)
{
    public const int Columns = 7;
    public const int Rows = 11;
    public const int FirstLayer = 2;

    /// <summary>Each deal is searched for a way to clear it, and the search keeps a board's tiles as the bits of 128.</summary>
    public const int MostTiles = 128;

    /// <summary>The cells that hold a tile: from the bottom layer up, each layer in reading order.</summary>
    public IEnumerable<(int Column, int Row, int Layer)> Tiles =>
        from entry in Enumerable.Range(0, layer.Count).Skip(FirstLayer)
        from row in Enumerable.Range(0, Rows)
        from column in Enumerable.Range(0, Columns)
        where layer[entry].HasTile(column, row)
        select (column, row, entry);
}

/// <summary>One layer of a level, top row first.</summary>
public sealed record ArrayLayout(IReadOnlyList<rowData> rows)
{
    public bool HasTile(int column, int row) =>
        column is >= 0 and < Level.Columns && row is >= 0 and < Level.Rows && rows[row].row[column];
}

/// <summary>One row of a layer, from the left: true where a tile stands.</summary>
public readonly record struct rowData(IReadOnlyList<bool> row);

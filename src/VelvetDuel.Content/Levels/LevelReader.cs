/*
 * Turns the lines of a level file into a Level in two passes. Read gathers the settings and the
 * rows, and BrokenLimit then judges the finished board, because limits such as the tile count need
 * every layer. The first broken rule ends the reading with an error that names the file.
 */
namespace VelvetDuel.Content;

/// <summary>Reads a level's text picture, and rejects one that could not be dealt or cleared.</summary>
public static class LevelReader
{
    public static Level Read(string file, IEnumerable<string> lines, int faceCount)
    {
        // Without a kinds line the count stays 0, which BrokenLimit rejects.
        var (kinds, randomFaces) = (0, true);
        List<List<rowData>> layers = [];
        foreach (var line in lines.Select(line => line.Trim()).Where(line => line is not ("" or ['#', ..])))
        {
            switch (line.Split(':', StringSplitOptions.TrimEntries))
            {
                case ["kinds", var number] when int.TryParse(number, out kinds):
                    break;
                case ["faces", var faces and ("random" or "first")]:
                    randomFaces = faces == "random";
                    break;
                case [var picture] when picture.All("X.| ".Contains):
                    AddRow(layers, picture);
                    break;
                default:
                    throw new ContentException(file, $"cannot read \"{line}\"");
            }
        }

        // The blanks make the file's first layer entry 2 of the level.
        var blanks = Enumerable.Repeat(new ArrayLayout([]), Level.FirstLayer);
        var level = new Level([.. blanks, .. layers.Select(rows => new ArrayLayout(rows))], kinds, randomFaces);
        return BrokenLimit(level, faceCount) is { } problem ? throw new ContentException(file, problem) : level;
    }

    private static void AddRow(List<List<rowData>> layers, string picture)
    {
        // Bars part the layers, bottom first: "X.|.X" adds the row "X." to the first layer and
        // ".X" to the second.
        foreach (var (index, cells) in picture.Replace(" ", "").Split('|').Index())
        {
            if (index == layers.Count) layers.Add([]);
            layers[index].Add(new([.. cells.Select(cell => cell == 'X')]));
        }
    }

    private static string? BrokenLimit(Level level, int faceCount)
    {
        var layers = level.layer.Skip(Level.FirstLayer).ToList();
        if (layers.Count == 0) return "a level needs at least one layer";

        // Shape comes before the tiles are listed, because HasTile indexes rows and cells without
        // looking at their counts.
        var misshapen = layers.FindIndex(IsMisshapen);
        if (misshapen >= 0) return $"layer {misshapen + 1} must have {Level.Rows} rows of {Level.Columns} cells";

        var tiles = level.Tiles.ToList();
        if (tiles.Count == 0 || tiles.Count % 3 != 0) return $"the tiles must come in threes, but there are {tiles.Count}";
        if (tiles.Count > Level.MostTiles) return $"a level can hold at most {Level.MostTiles} tiles, but there are {tiles.Count}";
        if (level.usePieces < 1 || level.usePieces > faceCount)
            return $"kinds must be from 1 to {faceCount}, the number of faces";

        // The top layer is exempt, having nothing above it.
        foreach (var (column, row, entry) in tiles)
            if (entry < level.layer.Count - 1 && !IsCovered(level, column, row, entry))
                return $"the tile in layer {entry - Level.FirstLayer + 1}, row {row + 1}, column {column + 1} "
                    + "needs a tile of the next layer over it, or it is never freed";
        return null;
    }

    private static bool IsMisshapen(ArrayLayout layer) =>
        layer.rows.Count != Level.Rows || layer.rows.Any(it => it.row.Count != Level.Columns);

    /// <summary>
    /// A tile touches up to four cells of the next layer. For column 3, row 4 of entry 2 the step
    /// is -1, so columns 2 and 3 of rows 3 and 4 are tried; cells off the board count as empty.
    /// </summary>
    private static bool IsCovered(Level level, int column, int row, int entry)
    {
        // Odd entries lie half a tile to the right of the even ones, and half a tile lower.
        var (above, step) = (level.layer[entry + 1], entry % 2 == 0 ? -1 : 1);
        return above.HasTile(column, row) || above.HasTile(column + step, row)
            || above.HasTile(column, row + step) || above.HasTile(column + step, row + step);
    }
}

namespace VelvetDuel.Game.TileMatch;

// Gives every filled cell a kind, so that each kind comes in threes.
public sealed partial class Match3
{
    public const int Triple = 3;

    /// <summary>Enough for nearly every deal in a few milliseconds; the rare one that needs more is dealt again.</summary>
    private const int MostBoards = 200_000;

    /// <summary>Only a level that no deal clears needs so many.</summary>
    private const int MostDeals = 20;

    private const int width = Level.Columns;
    private const int height = Level.Rows;

    /// <summary>The kinds in the order in which the cells get them.</summary>
    private readonly List<int> ids = [];
    private Node[,,] board = new Node[0, 0, 0];
    private int totalPieces;
    private int count;

    /// <summary>The kinds that this game is dealt from.</summary>
    public List<int> randomIds { get; } = [];

    private static int GetRandomNumber(int Min, int Max, List<int> ExcludedNumbers)
    {
        int number;
        do number = Random.Next(Min, Max);
        while (ExcludedNumbers.Contains(number));
        return number;
    }

    private void ChooseKinds()
    {
        for (var kind = 1; kind <= usePieces; kind++)
            randomIds.Add(pieceRandomize ? GetRandomNumber(1, pieces.Count + 1, randomIds) : kind);
    }

    private void InitializeBoard()
    {
        totalPieces = played.Tiles.Count();

        // Some deals cannot be cleared, however well the bar is kept. They are dealt again, each time as before, from
        // the same kinds; so is the rare one that takes too long to search.
        var clearing = ClearingOf(played.Tiles.ToList());
        for (var deal = 1; ; deal++)
        {
            ids.Clear();
            DealKinds();
            if (clearing(ids).Solve(MostBoards).Taps is not null) break;
            if (deal == MostDeals)
            {
                Log.Error($"No deal of level {level + 1} could be cleared in {MostDeals} tries");
                break;
            }
        }

        board = new Node[width, height, boardLayouts.Count];
        for (var layer = Level.FirstLayer; layer < boardLayouts.Count; layer++)
            for (var row = 0; row < height; row++)
                for (var column = 0; column < width; column++)
                {
                    var value = boardLayouts[layer].HasTile(column, row) ? fillIt() : Node.Empty;
                    board[column, row, layer] = new(value, new(column, row), layer);
                }
    }

    /// <summary>Fills <see cref="ids"/>: one kind for each cell, in the order of <see cref="Level.Tiles"/>.</summary>
    private void DealKinds()
    {
        // Two places are kept back for each kind: the most that it can need to complete its last triple.
        while (ids.Count < totalPieces - 2 * usePieces) ids.Add(fillPiece());
        var byLeftOver = randomIds.ToLookup(kind => ids.Count(id => id == kind) % Triple);
        ids.AddRange(byLeftOver[1].SelectMany(kind => Enumerable.Repeat(kind, 2)));
        ids.AddRange(byLeftOver[2]);
        RemainingFill(totalPieces - ids.Count);
    }

    /// <summary>A search over these cells, as they will be laid out, for the kinds that a deal gives them.</summary>
    private Func<IReadOnlyList<int>, ClearingSearch> ClearingOf(List<(int Column, int Row, int Layer)> cells)
    {
        var places = cells.Select(cell => NodePiece.PlaceOf(new(cell.Column, cell.Row), ShiftOf(cell.Layer))).ToList();
        var over = cells.Select((lower, tile) => cells.Index()
            .Where(upper => upper.Item.Layer == lower.Layer + 1 && Overlap(places[tile], places[upper.Index]))
            .Select(upper => upper.Index).ToList()).ToList();
        var top = cells.Index().Where(cell => IsTop(cell.Item.Layer)).Select(cell => cell.Index).ToList();
        var barSize = SlotController.instance.slots.Count;
        return kinds => new(kinds, over, top, barSize);
    }

    private int fillPiece()
    {
        if (totalPieces % Triple != 0) Log.Error("Game Never Ends");
        return randomIds[Random.Next(randomIds.Count)];
    }

    /// <summary>Fills the places that were kept back and not needed with whole triples, shuffled.</summary>
    private void RemainingFill(int remainingNumber)
    {
        var kinds = randomIds.Skip(1).Take(remainingNumber / Triple);
        var extra = kinds.SelectMany(kind => Enumerable.Repeat(kind, Triple)).ToArray();
        Random.Shuffle(extra);
        ids.AddRange(extra);
    }

    private int fillIt() => ids[count++];
}

namespace VelvetDuel.Game.TileMatch;

// Lays the dealt tiles out, flies them in, and frees them as the tiles over them are taken.
public sealed partial class Match3
{
    /// <summary>The shift from one layer to the next: half a tile, right and down, as the level files are drawn.</summary>
    private const float xOffSetLayer1 = NodePiece.Pitch / 2;
    private const float yOffSetLayer1 = -NodePiece.Pitch / 2;

    private static readonly Vector2 FromTheRight = new(1245, 0);
    private static readonly Vector2 FromAbove = new(0, 1785);

    private readonly List<float> xOffSets = [];
    private readonly List<float> yOffSets = [];

    /// <summary>The parent of all tiles, those in the bar too. It is moved to centre the level, and its parent scaled.</summary>
    public required ScreenObject gameBoard { get; init; }

    /// <summary>Says how large the board is drawn.</summary>
    public required BoardFit fit { get; init; }

    /// <summary>The units that a taken tile keeps its size in the bar with, in the board's.</summary>
    public float UnitsInBar { get; private set; } = 1;

    /// <summary>Makes a blank tile.</summary>
    public required Func<ScreenObject> nodePiece { get; init; }

    /// <summary>The layers, bottom first.</summary>
    public List<Pools> pools { get; } = [];

    /// <summary>Takes a tile out of its layer and frees what it alone still covered.</summary>
    public void CheckPool(NodePiece objectToHandle)
    {
        var layer = GetLayer(objectToHandle);
        var neighbours = pools[layer].gameObjects;
        neighbours.Remove(objectToHandle);
        if (layer == 0) return;

        foreach (var below in pools[layer - 1].gameObjects)
            if (Overlap(below, objectToHandle) && !neighbours.Exists(tile => Overlap(below, tile))) below.Free();
    }

    public int GetLayer(NodePiece piece) => Math.Max(0, pools.FindLastIndex(pool => pool.gameObjects.Contains(piece)));

    /// <summary>
    /// Whether two tiles of neighbouring layers lie over each other. It compares places on the board, not on the screen:
    /// either tile may still be flying in.
    /// </summary>
    public static bool Overlap(NodePiece one, NodePiece other) => Overlap(one.pos, other.pos);

    private static bool Overlap(Vector2 one, Vector2 other) =>
        Vector2.Abs(one - other) == Vector2.Abs(new(xOffSetLayer1, yOffSetLayer1));

    private void ShiftLayers()
    {
        for (var entry = 0; entry < boardLayouts.Count; entry++)
        {
            xOffSets.Add(xOffSetLayer1 * (1 + entry % 2));
            yOffSets.Add(yOffSetLayer1 * (1 + entry % 2));
        }
    }

    private void InstantiateBoard()
    {
        for (var layer = Level.FirstLayer; layer < boardLayouts.Count; layer++)
        {
            List<NodePiece> tiles = [];
            for (var column = 0; column < width; column++)
                for (var row = 0; row < height; row++)
                    if (board[column, row, layer] is { value: not Node.Empty } node) tiles.Add(Place(node));
            pools.Add(new(tiles));
        }

        FitInTheMirror();
    }

    /// <summary>Centres and scales the board.</summary>
    private void FitInTheMirror()
    {
        var places = pools.SelectMany(pool => pool.gameObjects).Select(tile => tile.pos).ToList();
        var (low, high) = (places.Aggregate(Vector2.Min), places.Aggregate(Vector2.Max));
        gameBoard.LocalPosition = -(low + high) / 2;
        var scale = fit.ScaleFor(high - low);
        gameBoard.Parent!.LocalScale = new(scale);
        UnitsInBar = fit.InBar / scale;
    }

    private NodePiece Place(Node node)
    {
        var tile = gameBoard.Add(nodePiece()).Get<NodePiece>();
        tile.Initialize(node.value, node.index, pieces[node.value - 1], ShiftOf(node.layer));
        var startPos = tile.pos + (node.layer % 2 == 0 ? FromTheRight : FromAbove);
        tile.Owner.LocalPosition = startPos;
        tile.inSlot = !IsTop(node.layer);
        return tile;
    }

    private MatchPoint ShiftOf(int layer) => new(xOffSets[layer], yOffSets[layer]);

    /// <summary>Only the tiles of the top layer are free from the start.</summary>
    private bool IsTop(int layer) => layer == boardLayouts.Count - 1;

    private IEnumerable<Wait> WaitForAnimation()
    {
        yield return Seconds(0.6f);

        foreach (var pool in pools)
        {
            foreach (var tile in pool.gameObjects) tile.Owner.MoveLocal(tile.pos, 0.6f, Ease.OutBack);
            yield return Seconds(0.5f);

            foreach (var tile in pool.gameObjects) tile.ShadeIfCovered();
        }
    }
}

namespace VelvetDuel.Game.TileMatch;

/// <summary>The bar that collects tapped tiles. Three of a kind vanish; a full bar loses and an empty board wins.</summary>
public sealed class SlotController : Component
{
    /// <summary>1 when the next retry goes through the loading screen, as every second one does.</summary>
    private static readonly SavedInt SetValue = new("SetValue");

    private Sequence? checkWinRoutine;

    public static SlotController instance => Screens.Find<SlotController>();

    /// <summary>The places in the bar, from the left.</summary>
    public required IReadOnlyList<ScreenObject> slots { get; init; }

    /// <summary>A particle effect over each slot, for a tile that vanishes there.</summary>
    public required IReadOnlyList<ScreenObject> Sparkles { get; init; }

    /// <summary>The tiles sent to the bar, in the order of their slots.</summary>
    public List<NodePiece> slotObjs { get; } = [];

    /// <summary>Those of them that have arrived, in the order of arrival.</summary>
    public List<NodePiece> removeObjects { get; } = [];

    public bool isGameEnd { get; private set; }

    public bool isWin { get; private set; }

    private static Match3 Board => Match3.instance;

    /// <summary>Sends a tile to the slot after the last of its kind, or else to the end. A full bar refuses it.</summary>
    public void GetSlotsAvailable(NodePiece piece)
    {
        if (slotObjs.Count >= slots.Count || slotObjs.Contains(piece)) return;

        var twin = slotObjs.FindLastIndex(tile => tile.value == piece.value);
        var slot = twin >= 0 ? twin + 1 : slotObjs.Count;
        piece.Take();
        Board.CheckPool(piece);
        slotObjs.Insert(slot, piece);
        LineUpFrom(slot);
        Run(Wait(piece));
    }

    /// <summary>Starts a new game: the same level after a loss, the next one after a win.</summary>
    public void Retry()
    {
        TileSounds.Retry.Play();
        if (SetValue.Value == 0)
        {
            Screens.Load(ScreenName.TileMatch);
            SetValue.Value = 1;
        }
        else if (SetValue.Value == 1)
        {
            GameManager.Instance.SceneChangeTo = Route.TileMatch;
            Screens.Load(ScreenName.Loading);
            SetValue.Value = 0;
        }
    }

    private void LineUpFrom(int first)
    {
        for (var slot = first; slot < slotObjs.Count; slot++) slotObjs[slot].Owner.MoveTo(slots[slot].Position, 0.5f);
    }

    private IEnumerable<Wait> Wait(NodePiece piece)
    {
        yield return Seconds(0.6f);
        RemoveMatch(piece);
    }

    private void RemoveMatch(NodePiece index)
    {
        removeObjects.Add(index);
        if (isGameEnd) return;

        // Triples go as soon as they are whole, so only the newcomer's kind can have one.
        var alike = removeObjects.FindAll(tile => tile.value == index.value);
        if (alike.Count == Match3.Triple) Vanish(alike);
        CheckWin();
    }

    private void Vanish(List<NodePiece> triple)
    {
        TileSounds.Triple.Play();
        foreach (var tile in triple) Sparkles[slotObjs.IndexOf(tile)].Particles.Play();
        removeObjects.RemoveAll(triple.Contains);
        slotObjs.RemoveAll(triple.Contains);
        foreach (var tile in triple) tile.Owner.Destroy();
        LineUpFrom(0);
    }

    private void CheckWin()
    {
        if (removeObjects.Count >= slots.Count) End(Board.losePanel, TileSounds.Loss, "Game Lose");
        checkWinRoutine?.Stop();
        checkWinRoutine = Run(WaitForWin());
    }

    private IEnumerable<Wait> WaitForWin()
    {
        yield return Seconds(1);
        if (Board.gameBoard.Children.Count > 0 || isWin) yield break;

        Match3.NextLevel.Value = Board.level + 1;
        isWin = true;
        End(Board.winPanel, TileSounds.Win, "Game Win");
    }

    private void End(ScreenObject panel, NamedSound sound, string logLine)
    {
        isGameEnd = true;
        panel.Show();
        sound.Play();
        Log.Debug(logLine);
        if (SetValue.Value == 1) Screens.Prepare(ScreenName.Loading);
    }
}

namespace VelvetDuel.Game.Studio;

/// <summary>The controls of make-up mode, and the markers that they slide between.</summary>
public sealed class MakeupControls
{
    /// <summary>Child 1/0 is the tab strip, and child 2 holds a panel for each of <see cref="MakeupCategory.All"/>.</summary>
    public required ScreenObject MU_Panel { get; init; }

    public required ScreenObject MUMain_DummyIn { get; init; }

    public required ScreenObject MUMain_DummyOut { get; init; }

    /// <summary>Holds a tool for each painted kind, in the order of the kinds.</summary>
    public required ScreenObject BrushesPanel { get; init; }

    public required ScreenObject BrushPanel_In { get; init; }

    public required ScreenObject BrushPanel_Out { get; init; }

    /// <summary>Child 0 is the buy button and child 1 the item's title.</summary>
    public required ScreenObject MUPricePanel { get; init; }

    public ScrollView TabStrip => MU_Panel[1, 0].Get<ScrollView>();

    /// <summary>The category panels; child 0 of each is its list.</summary>
    public IReadOnlyList<ScreenObject> Makeup_MainPanel => MU_Panel[2].Children;

    public ScreenObject Tool(MakeupKind kind) => BrushesPanel[(int)kind - 1];

    /// <summary>Hides every tool but that of one kind.</summary>
    public void ShowTool(MakeupKind kind)
    {
        foreach (var tool in BrushesPanel.Children) tool.Active = tool == Tool(kind);
    }

    public void BringToolIn() => BrushesPanel.MoveX(BrushPanel_In, 0.3f, Ease.Linear);

    public void PutToolAway(float seconds = 0.3f) => BrushesPanel.MoveX(BrushPanel_Out, seconds, Ease.Linear);
}

using static VelvetDuel.Game.Studio.Controllers;

namespace VelvetDuel.Game.Studio;

// The dress-up controls: how they slide in and out, and which category is open.
public sealed partial class GamePlay_Script
{
    public const string ButtonSuffix = "_Button";

    private Sequence? glide;

    /// <summary>The dress-up panel: child 0 is <see cref="SidePanel_Obj"/> and child 2 is <see cref="MainDU_Panels"/>.</summary>
    public required ScreenObject DU_Panel { get; init; }

    public required ScreenObject MainDU_DummyIn { get; init; }

    public required ScreenObject MainDU_DummyOut { get; init; }

    public required ScreenObject SubmitBtn { get; init; }

    public required ScreenObject In_Submit { get; init; }

    public required ScreenObject Out_Submit { get; init; }

    /// <summary>Holds the three side groups of category buttons.</summary>
    public ScreenObject SidePanel_Obj => DU_Panel[0];

    /// <summary>Holds a panel for each of <see cref="Category.All"/>.</summary>
    public ScreenObject MainDU_Panels => DU_Panel[2];

    /// <summary>The panels of the side group that is shown, in the order of its buttons.</summary>
    public IReadOnlyList<ScreenObject> MainPanel_DU { get; private set; } = [];

    /// <summary>The index of the side group that is shown.</summary>
    public int val1 { get; private set; }

    /// <summary>Shows the theme's side group and links its buttons to their panels.</summary>
    public void ContainerVal()
    {
        val1 = Category.SideGroupOf(ThemeName);
        foreach (var (index, group) in SidePanel_Obj.Children.Index()) group.Active = index == val1;
        MainPanel_DU = [.. SidePanel_Obj[val1].Children.Select(
            button => MainDU_Panels.Children.Last(panel => panel.Name + ButtonSuffix == button.Name))];
        OpenCategory(SidePanel_Obj[val1, 0]);
    }

    /// <summary>A category button was pressed.</summary>
    public void MainPanel_fun()
    {
        Purchases.Obj_Sound.Play(ItemSound.Category);
        UndoTryOn();
        var list = OpenCategory(Pointer.Selected!).Get<ScrollRect_Obj>().Obj_Scroll;
        if (list is null) return;

        // The list waits where its glide begins, so that it does not jump there.
        list.Position = 0;
        // A second press starts the glide over; the first would otherwise pull the list back with it.
        glide?.Stop();
        glide = Run(VerticalAutoScroll(list, 0, 1, 0.84f));
    }

    public static IEnumerable<Wait> VerticalAutoScroll(
        ScrollView srollRect, float startPosition, float endPosition, float duration) =>
        srollRect.AutoScroll(startPosition, endPosition, duration);

    /// <summary>Fits the panels to the theme and brings the controls in.</summary>
    internal IEnumerable<Wait> PanelsMoveIn()
    {
        Events.Themes_fun();
        Items.Panels_Items();
        Items.Prefetch(MainPanel_DU[0]);
        yield return Seconds(0.1f);
        BG_Obj.MoveLocal(BackdropWithPanel, 0.3f, Ease.InBack);
        yield return Seconds(0.15f);
        SoundsObject.Play(StudioSound.PanelsSlide);
        DU_Panel.MoveX(MainDU_DummyIn, 0.8f, Ease.InOutQuint);
        SubmitBtn.MoveY(In_Submit, 0.75f, Ease.InOutQuint);
        BgBtn.MoveX(BgIn, 0.65f, Ease.InOutQuint);
    }

    /// <summary>
    /// Selects one button of the side group, and shows and returns its panel. Its items are drawn ahead for the figure,
    /// unless she is about to change size.
    /// </summary>
    private ScreenObject OpenCategory(ScreenObject chosen, bool drawAhead = true)
    {
        foreach (var button in chosen.Parent!.Children)
        {
            var (selected, glyph) = (button == chosen, button[0].Image);
            (button.Image.Color, glyph.Color) = selected ? (Palette.White, Palette.Black) : (Palette.Black, Palette.White);
            button.LocalScale = selected ? new(1.07f, 1.02f) : Vector2.One;
        }

        var opened = MainPanel_DU.Single(panel => panel.Name + ButtonSuffix == chosen.Name);
        foreach (var panel in MainPanel_DU) panel.Active = panel == opened;
        if (drawAhead) Items.Prefetch(opened);
        return opened;
    }
}

/// <summary>Remembers which list of a category panel glides when the panel opens.</summary>
public sealed class ScrollRect_Obj : Component
{
    public ScrollView? Obj_Scroll { get; set; }
}

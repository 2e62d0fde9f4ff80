using static VelvetDuel.Game.Studio.Controllers;

namespace VelvetDuel.Game.Studio;

// Into make-up mode and out again, and its tabs. The shield is up on the way, so that a panel that is leaving takes no press.
public sealed partial class GamePlay_Script
{
    public const string SelectedTab = "ChangeIcons/Select", UnselectedTab = "ChangeIcons/UnSelect";

    private static readonly Vector2 CloseUpPlace = new(-0.73f, -18.45f), CloseUpScale = new(0.8806075f, 0.9466682f);

    public required MakeupControls Makeup { get; init; }

    public void Makeup_Btn()
    {
        SoundsObject.Play(StudioSound.MakeUpEnter);
        UndoTryOn();
        // The button can be caught as the backdrop view slides it away, and the way back brings all the controls in.
        if (Check) fun_BgBtn();
        OpenTab(Makeup.TabStrip.Content[0], fadeSeconds: 0, drawAhead: false);
        Makeup.MU_Panel.MoveY(Makeup.MUMain_DummyIn, 0.45f, Ease.Linear);
        SubmitBtn.MoveY(Out_Submit, 0.4f, Ease.Linear);
        Run(Makeup_Wait());
    }

    public void BackMakeup_Btn()
    {
        SoundsObject.Play(StudioSound.PanelsSlide);
        OpenCategory(SidePanel_Obj[val1, 0], drawAhead: false);
        Makeup.MU_Panel.MoveY(Makeup.MUMain_DummyOut, 0.6f, Ease.OutQuad);
        Run(BackMakeup_Wait());
    }

    /// <summary>A tab was pressed.</summary>
    public void MUMainPanel_fun()
    {
        Purchases.Obj_Sound.Play(ItemSound.Category);
        Makeup.PutToolAway();
        var list = OpenTab(Pointer.Selected!, fadeSeconds: 0.4f);
        list.Position = 1;
        glide = Run(MUAutoScroll(list, 1, 0, 0.7f));
    }

    public static IEnumerable<Wait> MUAutoScroll(ScrollView srollRect, float startPosition, float endPosition, float duration) =>
        srollRect.AutoScroll(startPosition, endPosition, duration);

    private IEnumerable<Wait> Makeup_Wait()
    {
        Shield.Show();
        yield return Seconds(0.1f);
        DU_Panel.MoveX(MainDU_DummyOut, 0.6f, Ease.OutQuad);
        BgBtn.MoveX(BgOut, 0.6f, Ease.OutQuad);
        Zoom(CloseUpPlace, CloseUpScale, 0.6f);
        yield return Seconds(0.35f);
        Run(MUAutoScroll(Makeup.TabStrip, 1, 0, 0.5f));
        yield return Seconds(0.25f);
        // Now that she is close up, her make-up is drawn ahead at the size it will be worn.
        Items.Prefetch(Makeup.Makeup_MainPanel.Single(panel => panel.Active));
        Shield.Hide();
    }

    private IEnumerable<Wait> BackMakeup_Wait()
    {
        Shield.Show();
        yield return Seconds(0.16f);
        Makeup.PutToolAway();
        Zoom(SetLayout.DressUpPlace, FigureLayout.DressUpScale, 0.5f);
        yield return Seconds(0.2f);
        SoundsObject.Play(StudioSound.PanelSlide);
        DU_Panel.MoveX(MainDU_DummyIn, 0.45f, Ease.Linear);
        BgBtn.MoveX(BgIn, 0.45f, Ease.Linear);
        SubmitBtn.MoveY(In_Submit, 0.4f, Ease.Linear);
        yield return Seconds(0.3f);
        // Drawn ahead at the close-up's size, four skins alone would take 8 MB that the dressing size has no use for.
        Items.Prefetch(MainPanel_DU.Single(panel => panel.Active));
        Shield.Hide();
    }

    private void Zoom(Vector2 place, Vector2 scale, float seconds)
    {
        Figure.Owner.MoveLocal(place, seconds, Ease.Linear);
        Figure.Owner.ScaleTo(scale, seconds, Ease.Linear);
    }

    /// <summary>
    /// Selects a tab, shows its panel with the icons fading in, and returns the panel's list. Its items are drawn ahead
    /// for the figure, unless she is about to change size.
    /// </summary>
    private ScrollView OpenTab(ScreenObject chosen, float fadeSeconds, bool drawAhead = true)
    {
        glide?.Stop();
        foreach (var tab in chosen.Parent!.Children)
        {
            tab.SetSprite(tab == chosen ? SelectedTab : UnselectedTab);
            tab.Image.Color = tab == chosen ? Palette.White : Palette.Black;
        }

        var opened = Makeup.Makeup_MainPanel.Single(panel => panel.Name + ButtonSuffix == chosen.Name);
        foreach (var panel in Makeup.Makeup_MainPanel) panel.Active = panel == opened;
        if (drawAhead) Items.Prefetch(opened);

        var list = opened[0].Get<ScrollView>();
        foreach (var entry in list.Content.Children)
        {
            entry[0].FadeTo(0, 0);
            entry[0].FadeTo(1, fadeSeconds, Ease.Linear);
        }
        return list;
    }
}

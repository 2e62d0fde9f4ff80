/*
 * Builds the controls of make-up mode and wires their presses to GamePlay and Purchases. Build
 * puts the panel, the tools and the price panel in one group, adds the painter groups to the
 * figure on the way, and hands the parts out as MakeupControls. The order of children matters
 * throughout, since MakeupControls, MakeupButton and GamePlay_Script find tabs, lists, ticks and
 * prices by child index. The press handlers look up GamePlay and the brushes when they run, not
 * while the tree is built.
 */
using static VelvetDuel.Game.Studio.Controllers;

namespace VelvetDuel.Game.Studio;

/// <summary>Make-up mode: a case of tabs and items below the face, the tool at its right, and a try-on's offer.</summary>
public static class MakeupLayout
{
    /// <summary>
    /// The panel and the tools are built at their out places, where the out markers also stand, so
    /// sliding away brings them back to where they began. The in markers are at 0: the vanity's
    /// centre is at -710 when in and at -1370 when out.
    /// </summary>
    private const float PanelOutY = -660, ToolsOutX = 760, BoxSize = 256;

    /// <summary>Also gives the figure her painter groups.</summary>
    public static ScreenObject Build(Figure figure, out MakeupControls controls)
    {
        var brushSound = AudioSource.Object("BrushSound", "Brush", loop: true);
        var painters = figure.Root[FigureLayout.PaintersIndex];
        // The tools keep the order of BrushLayout.All, because MakeupControls.Tool takes the child
        // at the kind's number less one. One looping brush sound is shared by them all.
        var makeup = Ui.Group("Makeup",
            Panel().At(0, PanelOutY).As(out var panel),
            Ui.Marker("MUMain_DummyIn", 0, 0).As(out var panelIn),
            Ui.Marker("MUMain_DummyOut", 0, PanelOutY).As(out var panelOut),
            Ui.Group("BrushesPanel", BrushLayout.All.Select(brush => brush.Build(painters, brushSound.Sound)))
                .At(ToolsOutX, 0).As(out var tools),
            Ui.Marker("BrushPanel_In", 0, 0).As(out var toolsIn),
            Ui.Marker("BrushPanel_Out", ToolsOutX, 0).As(out var toolsOut),
            PricePanel().Order(StudioLayout.PanelOrder).Hidden().As(out var price),
            brushSound);

        // The tab strip and the category panels are not handed over here; MakeupControls reaches
        // them through MU_Panel.
        controls = new()
        {
            MU_Panel = panel,
            MUMain_DummyIn = panelIn,
            MUMain_DummyOut = panelOut,
            BrushesPanel = tools,
            BrushPanel_In = toolsIn,
            BrushPanel_Out = toolsOut,
            MUPricePanel = price,
        };
        return makeup;
    }

    /// <summary>
    /// A new child belongs after the third, since MakeupControls reads the tabs at child 1/0 and
    /// the category panels at child 2.
    /// </summary>
    private static ScreenObject Panel() =>
        Ui.Group("MU_Panel",
            Ui.Picture("Studio/Vanity", Stage.Width, 500).At(0, -710).Blocking(),
            Ui.Group("Icon_MUPanel", TabStrip()).At(0, -574),
            Ui.Group("Makeup_MainPanel", MakeupCategory.All.Select(CategoryPanel)).At(0, -808),
            Ui.Button("Dress up", "Glyphs/Back", Tone.Green, 340, 120, () => GamePlay.BackMakeup_Btn())
                .Named("BackMakeup").At(-352, -396));

    /// <summary>All six tabs fit, so the strip needs no clip, which would cut off the hints of the locks.</summary>
    private static ScreenObject TabStrip() =>
        Ui.Scroll("TabStrip", Axis.Horizontal, 1050, 140, Ui.Row("Tabs", new(175, 140), [.. MakeupCategory.All.Select(Tab)]))
            .Set(strip => strip.Get<ClipArea>().Remove());

    private static ScreenObject Tab(MakeupCategory category)
    {
        // OpenTab finds the panel to show by comparing this name with the panel's name plus
        // ButtonSuffix, so both must come from the category.
        var tab = Ui.Picture(GamePlay_Script.UnselectedTab, 170, 140).Named(category.TabName)
            .OnClick(() => GamePlay.MUMainPanel_fun())
            .Holding(Ui.Group("Face",
                Ui.Icon($"Glyphs/{category.Glyph}", 76).At(0, 20),
                Ui.Text(category.Caption, TextStyles.On(Tone.Plum, 30), 150, 42).At(0, -38)));
        if (category.Trophies == 0) return tab;

        // The face is child 0, so the lock becomes child 1, with the padlock as its own first
        // child. The hint's centre is 165 below the tab's, well outside the 140 high strip.
        TrophyLockLayout.Lock(tab, category.Caption, category.Trophies, hintAt: new(0, -165));
        tab[1, 0].At(52, 38); // The padlock keeps clear of the caption.
        return tab;
    }

    private static ScreenObject CategoryPanel(MakeupCategory category)
    {
        var items = category.Items.Select(item => Entry(category, item));
        // Boxes 256 wide stand 242 apart, so neighbours overlap by 14. The remove entry comes
        // first.
        var entries = Ui.Row("Items", new(BoxSize - 14, BoxSize), [RemoveEntry(category), .. items]);
        entries.Size += new Vector2(30, 0);
        var list = Ui.Scroll("List", Axis.Horizontal, Stage.Width, BoxSize + 24, entries).WithScrollBar();
        // The panel starts hidden until OpenTab activates it, and OpenTab expects the list as
        // child 0.
        return Ui.Group(category.PanelName, list).Hidden();
    }

    /// <summary>
    /// It gets no MakeupButton, which is how Lense_fun tells it from a lens and why selecting it
    /// shows no tick.
    /// </summary>
    private static ScreenObject RemoveEntry(MakeupCategory category) =>
        Box(category.RemoveName,
                Ui.Icon("Icons/Remove", 132).At(0, 26),
                Ui.Text("Remove", TextStyles.InkHeading with { Size = 36 }, 200, 50).At(0, -68))
            .OnClick(category == MakeupCategory.Lens ? () => GamePlay.Lense_fun() : () =>
            {
                // Where an item hands its brush the item's make-up, this hands over a plain
                // one-pixel texture and then starts the brush's task.
                var brush = GamePlay.Brush(category.Kind);
                brush.ResetTexture_fun(Texture.Plain(1, 1));
                brush.fun_Task();
            });

    /// <summary>
    /// The tick must stay child 2, where MakeupButton looks for it. Its centre is 256 / 2 - 40 = 88
    /// right of and above the middle, so its 66 wide icon ends at 121, inside the box's edge at
    /// 128. A painted item's texture is cut at the press, and a video item starts with its button
    /// switched off.
    /// </summary>
    private static ScreenObject Entry(MakeupCategory category, WardrobeItem item) =>
        Box(category.ButtonName(item),
                Ui.Icon(item.Icon.Path, BoxSize - 44).Named("Icon").At(0, 2),
                ItemLayout.Badge(item, new(BoxSize - 12)).As(out var badge),
                Ui.Icon("Icons/TickBadge", 66).At(new Vector2(BoxSize / 2 - 40)).Hidden())
            .OnClick(category == MakeupCategory.Lens
                ? () => GamePlay.Lense_fun()
                : () => GamePlay.Brush(category.Kind).ChangeScribbleTexture(BrushLayout.TextureOf(item)))
            .Set(entry => entry.Button.Enabled = !item.IsVideo)
            .With(new MakeupButton(category, item, badge));

    /// <summary>
    /// Starts with the unselected picture, which MakeupButton.Select and Unselect later swap on the
    /// box itself.
    /// </summary>
    private static ScreenObject Box(string name, params ScreenObject[] children) =>
        Ui.Picture(MakeupButton.UnselectedBox, BoxSize, BoxSize).Named(name).Holding(children);

    /// <summary>It shows the wallet itself, since the top bar is under the dim.</summary>
    private static ScreenObject PricePanel() =>
        Ui.Picture("Kit/PanelPlum", 910, 440).Named("MUPricePanel").At(5, -530).Holding(
            Ui.BuyButton("BuyMakeup", 400, 140, () => Purchases.Makeup_buy_item()).At(190, 0),
            Ui.Text("", TextStyles.Gold, 800, 80).At(0, 140),
            Ui.Button("Not now", Tone.Berry, 340, 140, () => GamePlay.CloseMU_Panel()).At(-220, 0),
            Ui.Text("You have", TextStyles.Light with { Size = 36 }, 200, 56).At(-300, -138),
            Ui.WalletBar(Currency.Cash, width: 270).Named("CashInHand").At(-30, -138),
            Ui.WalletBar(Currency.Gems, width: 240).Named("GemsInHand").At(270, -138),
            Ui.Ribbon("Trying on", 560).At(0, 1350),
            Ui.CloseButton("CloseTryOn", () => GamePlay.CloseMU_Panel()).At(440, 1336));
}

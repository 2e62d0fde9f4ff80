/*
 * Builds the wardrobe as a nested tree: Build lays out the rail and the cabinet, SideGroup fills
 * the rail with category buttons, and Panel fills the cabinet with a List for each variant that
 * the theme shows. Side groups, panels and lists all start hidden, so they appear only once
 * something shows them. Handler gives each list its own component, and the boxes of that list
 * share its press action.
 */
using static VelvetDuel.Game.Studio.Controllers;

namespace VelvetDuel.Game.Studio;

/// <summary>The wardrobe at the left: a rail of categories beside a column of items, under the theme's title.</summary>
public static class DressUpLayout
{
    private const float Y = -72, Height = 1452, RailX = -473, ItemsX = -271;
    private const float ListHeight = 1338, ListY = -42, ListGap = 72, ListMargin = 16, ScrollBarRoom = 6;

    public static ScreenObject Build(string? theme) =>
        Ui.Group("DU_Panel",
            Ui.Picture("Studio/Rail", 190, Height).Named("SidePanel_Obj").At(RailX, Y).Blocking()
                .Holding(Category.SideGroups.Select(SideGroup)),
            Ui.Picture("Studio/Cabinet", 284, Height).At(ItemsX, Y).Blocking(),
            Ui.Group("MainDU_Panels", Category.All.Select(category => Panel(category, theme))).At(ItemsX, Y),
            Ui.Picture("Kit/Glow", 560, 300).Tinted(Palette.Night).At(-336, 738),
            StudioLayout.Title(theme, 380).At(-336, 738),
            Ui.Button("Make-up", "Glyphs/Makeup", Tone.Berry, 396, 140, () => GamePlay.Makeup_Btn()).At(-330, -876));

    private static ScreenObject SideGroup(IReadOnlyList<Category> categories, int index)
    {
        // The rail's height less 44 is shared out evenly: 8 categories give 1408 / 8 = 176 each,
        // with buttons 162 high and 14 between them.
        var pitch = (Height - 44) / categories.Count;
        return Ui.Grid($"SideGroup{index}", 1, new(112, pitch), categories.Select(it => CategoryButton(it, pitch - 14))).Hidden();
    }

    private static ScreenObject CategoryButton(Category category, float height)
    {
        var button = Ui.Picture("Studio/Category", 112, height).Named(category.ButtonName).OnClick(() => GamePlay.MainPanel_fun())
            .Holding(Ui.Icon($"Glyphs/{category.Name}", 82));
        if (category.Trophies > 0) TrophyLockLayout.Lock(button, category.Heading, category.Trophies, hintAt: new(310, 0));
        // The rim goes on last because Lock expects a button that holds only its icon.
        return button.Holding(Ui.Picture("Studio/Rim", 112, height));
    }

    /// <summary>Only the variants that the theme shows have items. Two of them share the height, the later above.</summary>
    private static ScreenObject Panel(Category category, string? theme)
    {
        var shown = category.Variants.Where(variant => variant.IsShownIn(theme)).ToList();
        // One list gets a pitch of 1410 and a height of 1338; two get 705 and 633. Max keeps the
        // pitch finite when the theme shows no variant.
        var pitch = (ListHeight + ListGap) / Math.Max(1, shown.Count);
        // Hidden variants still leave an empty group, so a child's index matches its variant's
        // index. With two shown, the centres lie at -42 - 352.5 = -394.5 and -42 + 352.5 = 310.5.
        var panel = Ui.Group(category.PanelName, category.Variants.Select(variant => shown.IndexOf(variant) is >= 0 and var place
            ? List(category, variant, pitch - ListGap).At(0, ListY + (place - (shown.Count - 1) / 2f) * pitch).Hidden()
            : Ui.Group("OtherTheme").Hidden()));
        if (shown.Count > 1) panel.Add(Ui.Picture("Studio/Shelf").At(0, ListY).Holding(Heading("Sunny extras")));
        return panel.Holding(Heading(category.Heading).At(0, Height / 2 - 50)).With(new ScrollRect_Obj()).Hidden();
    }

    private static ScreenObject Heading(string text) => Ui.Text(text, TextStyles.On(Tone.Berry, 38), 236, 56);

    private static ScreenObject List(Category category, Variant variant, float height)
    {
        var (handler, press) = Handler(category, variant);
        var box = category == Category.Dress ? ItemLayout.Tall : ItemLayout.Square;
        var boxes = variant.Items.Select(item => ItemLayout.Box(item, box, press)).ToList();

        // A long list ends on half a box, which invites a scroll. A short one spreads out to fill the cabinet.
        var items = Ui.Grid("Items", 1, new(box.X, Math.Max(box.Y + 4, (height - ListMargin) / boxes.Count)), boxes);
        // Gives back the margin taken off before the division, so a short list's rows and margin
        // together equal the list's height.
        items.Size += new Vector2(0, ListMargin);
        // Six square boxes need 1428 of 1338, so they move left to clear the scroll bar; five need
        // 1190 and stay centred.
        if (boxes.Count * box.Y > height) items.At(-ScrollBarRoom, 0);
        return Ui.Scroll($"{variant.Catalogues[0]}List", Axis.Vertical, 264, height, items.With(handler)).WithScrollBar();
    }

    /// <summary>
    /// The press must belong to the very component that is attached to the list, so both come from
    /// one new instance. Clothing is bound to the layer of the variant's first catalogue;
    /// accessories get no layer.
    /// </summary>
    private static (Component Handler, Action Press) Handler(Category category, Variant variant)
    {
        if (category == Category.Accessory)
        {
            var accessories = new AccessoriesScript();
            return (accessories, accessories.Accessories_btn);
        }

        var clothing = new ChangeScript(LayerPlan.LayerOf(variant.Catalogues[0]));
        return (clothing, clothing.ChangeSprite_fun);
    }
}

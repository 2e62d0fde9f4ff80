using static VelvetDuel.Game.Studio.Controllers;

namespace VelvetDuel.Game.Studio;

/// <summary>The box in which an item is offered.</summary>
public static class ItemLayout
{
    public static readonly Vector2 Square = new(238), Tall = new(238, 288);

    public static ScreenObject Box(WardrobeItem item, Vector2 size, Action press)
    {
        var box = Ui.Picture(WardrobeButton.UnselectedBox, size.X, size.Y).Named(item.Name).OnClick(press).Holding(
            Ui.Icon(item.Icon.Path, size.Y - 28).Named("Icon").At(0, 2).Set(icon => icon.Image.CornerRadius = 30),
            Ui.Icon("Icons/TickBadge", 62).At(size / 2 - new Vector2(36)).Undrawn(),
            Badge(item, size).As(out var badge),
            PendingMarker(size));
        box.Button.Enabled = !item.IsVideo;
        return box.With(new WardrobeButton(item, badge));
    }

    /// <summary>A price tag at the foot of a box, a watch button that takes every press on the box, or nothing.</summary>
    public static ScreenObject Badge(WardrobeItem item, Vector2 box)
    {
        var foot = 26 - box.Y / 2;
        if (item.Price is var (amount, currency)) return Ui.PriceTag(currency, amount).At(box.X / 2 - 76, foot);
        if (!item.IsVideo) return Ui.Group("Free");
        return Ui.Group($"Watch{item.Name}",
                Ui.Picture("Kit/Tag", 170, 52).At(box.X / 2 - 88, foot).Holding(
                    Ui.Icon("Icons/Video", 60).At(-62, 2),
                    Ui.Text("Watch", TextStyles.Number with { Size = 28 }, 106, 40).At(22, 0)))
            .Sized(box.X, box.Y).OnClick(() => GamePlay.ShowRewardedVideo());
    }

    /// <summary>A glowing edge, and a ticket that takes the price tag's place.</summary>
    private static ScreenObject PendingMarker(Vector2 box) =>
        Ui.Picture("Studio/TryOn", box.X + 24, box.Y + 24).Named("Pending").Hidden().Holding(
            Ui.Text("", TextStyles.Number with { Size = 30, Color = Palette.Gold }, 88, 40).At(box.X / 2 - 58, 26 - box.Y / 2),
            Ui.Text("Trying on", TextStyles.On(Tone.Berry, 28), 170, 40).At(0, box.Y / 2 - 14));
}

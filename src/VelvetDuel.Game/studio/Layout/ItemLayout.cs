using static VelvetDuel.Game.Studio.Controllers;

namespace VelvetDuel.Game.Studio;

/// <summary>The box in which an item is offered.</summary>
public static class ItemLayout
{
    public const float Size = 232;

    public static ScreenObject Box(WardrobeItem item, Action press)
    {
        var box = Ui.Picture(WardrobeButton.UnselectedBox, Size, Size).Named(item.Name).OnClick(press).Holding(
            Ui.Icon(item.Icon.Path, Size - 28).Named("Icon").At(0, 2).Set(icon => icon.Image.CornerRadius = 26),
            Ui.Icon("Icons/TickBadge", 62).At(82, 82).Undrawn(),
            Badge(item, Size).As(out var badge),
            PendingMarker());
        box.Button.Enabled = !item.IsVideo;
        return box.With(new WardrobeButton(item, badge));
    }

    /// <summary>A price tag at the foot of a box, or a watch button that takes every press on the box; empty for a free item.</summary>
    public static ScreenObject Badge(WardrobeItem item, float boxSize)
    {
        var foot = 26 - boxSize / 2;
        if (item.Price is var (amount, currency)) return Ui.PriceTag(currency, amount).At(boxSize / 2 - 76, foot);
        if (!item.IsVideo) return Ui.Group("Free");
        return Ui.Group($"Watch{item.Name}",
                Ui.Picture("Kit/Tag", 170, 52).At(boxSize / 2 - 88, foot).Holding(
                    Ui.Icon("Icons/Video", 60).At(-62, 2),
                    Ui.Text("Watch", TextStyles.Number with { Size = 28 }, 106, 40).At(22, 0)))
            .Sized(boxSize, boxSize).OnClick(() => GamePlay.ShowRewardedVideo());
    }

    /// <summary>A glowing edge, and a ticket that takes the price tag's place.</summary>
    private static ScreenObject PendingMarker() =>
        Ui.Picture("Studio/TryOn", Size + 24, Size + 24).Named("Pending").Hidden().Holding(
            Ui.Text("", TextStyles.Number with { Size = 30, Color = Palette.Gold }, 88, 40).At(Size / 2 - 58, 26 - Size / 2),
            Ui.Text("Trying on", TextStyles.On(Tone.Berry, 28), 170, 40).At(0, Size / 2 - 14));
}

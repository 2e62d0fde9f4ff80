using static VelvetDuel.Game.Studio.Controllers;

namespace VelvetDuel.Game.Studio;

/// <summary>The button of any item. Whether it is bought and whether it is unlocked are saved under its name.</summary>
/// <param name="badge">Its price tag or its watch button.</param>
public class ItemButton(WardrobeItem item, ScreenObject badge) : Component
{
    public WardrobeItem Item { get; } = item;

    public bool MustBeBought => Item.Price is not null && Bought.Value == 0;

    private SavedInt Bought => new(Owner.Name + "_buy");

    private SavedInt Unlocked => new(Owner.Name);

    public void MarkBought()
    {
        Bought.Value = 1;
        ShowSavedState();
    }

    public void Unlock()
    {
        Unlocked.Value = 1;
        ShowSavedState();
    }

    public void ShowSavedState()
    {
        if (Bought.Value == 1 || Unlocked.Value == 1) badge.Hide();
        if (Unlocked.Value == 1) Owner.Button.Enabled = true;
    }
}

/// <summary>The button of something to wear. Its children are the icon, the tick, the badge and the pending marker.</summary>
public sealed class WardrobeButton(WardrobeItem item, ScreenObject badge) : ItemButton(item, badge)
{
    public const string SelectedBox = "ChangeIcons/BoxSelect", UnselectedBox = "ChangeIcons/BoxUnSelect";

    /// <summary>The layer that it is worn on; none for a skin tone.</summary>
    public Layer? Layer { get; } = LayerPlan.LayerOf(item.Category.Name);

    /// <summary>Shown during a try-on; its child 0 is the price.</summary>
    public ScreenObject PendingMarker => Owner[3];

    public bool IsSelected => Tick.Enabled;

    /// <summary>
    /// Read off the figure rather than remembered, so that a press on something she does not visibly wear, such as a
    /// wand a bag has hidden or last match's pick, always puts it on.
    /// </summary>
    public bool IsWorn =>
        (Layer is { } layer ? GamePlay.Figure[layer] : GamePlay.Figure.Owner).Image is { Enabled: true } image
        && image.Sprite?.Name == Item.Name;

    private Image Tick => Owner[1].Image;

    public void Select()
    {
        Owner.SetSprite(SelectedBox);
        Tick.Enabled = true;
        Owner.ScaleTo(1.08f, 0.25f, Ease.OutBounce);
    }

    public void Unselect()
    {
        Owner.SetSprite(UnselectedBox);
        Tick.Enabled = false;
        Owner.ScaleTo(1, 0);
    }
}

namespace VelvetDuel.Game.Studio;

/// <summary>The button of a make-up item. Its children are the icon, the badge and the tick.</summary>
public sealed class MakeupButton(MakeupCategory category, WardrobeItem item, ScreenObject badge) : ItemButton(item, badge)
{
    public const string SelectedBox = "ChangeIcons/MU_Selected", UnselectedBox = "ChangeIcons/MU_UnSelected";

    public MakeupCategory Category { get; } = category;

    private ScreenObject Tick => Owner[2];

    /// <summary>Makes an entry, which may be the remove entry, the only selected one of its list.</summary>
    public static void Select(ScreenObject entry)
    {
        foreach (var other in entry.Parent!.Children) Unselect(other);
        entry.SetSprite(SelectedBox);
        entry.TryGet<MakeupButton>()?.Tick.Show();
        entry.ScaleTo(new Vector2(1.03f, 1.02f), 0.25f, Ease.OutBounce);
    }

    public static void Unselect(ScreenObject entry)
    {
        entry.SetSprite(UnselectedBox);
        entry.TryGet<MakeupButton>()?.Tick.Hide();
        entry.ScaleTo(1, 0);
    }
}

using SkiaSharp;
using VelvetDuel.Game.Hub;

namespace VelvetDuel.Game.Progression;

/// <summary>The trophy road. This file applies the milestones that have been reached; the other has the boxes' handlers.</summary>
public sealed partial class RoadMap : Component
{
    public static readonly SKColor ReachedColour = new(79, 217, 247);

    private const int Status = 0, Gift = 1, ClaimButton = 2, InfoPopUp = 3, PrizeDisplay = 4;

    public required ScreenObject Panel_RoadMap { get; init; }

    /// <summary>All that scrolls.</summary>
    public required ScreenObject RM_Container { get; init; }

    /// <summary>The hub's button to the prize wheel; its child 2 is the lock.</summary>
    public required ScreenObject SpinBtn { get; init; }

    /// <summary>The avatar picker's list; its child 0 holds the buttons.</summary>
    public required ScreenObject UserIconsPanel { get; init; }

    /// <summary>The milestones' plates: child 1 of each is the trophy count and child 2 the line to what it holds.</summary>
    public required ScreenObject LineObjects { get; init; }

    public required ScreenObject BoxesObj { get; init; }

    /// <summary>The lit length of the road.</summary>
    public required ScreenObject BlueLine { get; init; }

    /// <summary>The player's marker.</summary>
    public required ScreenObject Dot { get; init; }

    /// <summary>Applies every milestone that the saved trophies reach.</summary>
    public void Saving_fun()
    {
        foreach (var milestone in Milestone.All.TakeWhile(milestone => milestone.Trophies <= Profile.Trophies.Value))
        {
            foreach (var unlock in milestone.Unlocks) Open(unlock);
            Light(LineObjects[milestone.Segment]);
            if (milestone.Box is not { } box) continue;

            ShowReached(BoxesObj[box.Number - 1], box.Claimed.Value);
            BlueLine.Image.Fill = box.Fill;
            Dot.LocalPosition = Dot.LocalPosition with { Y = milestone.Height };
        }
    }

    protected override void Start() => Saving_fun();

    private static void Light(ScreenObject segment)
    {
        segment[1].Label.Color = ReachedColour;
        segment.SetSprite("BarBlue");
        segment[2].SetSprite("BlueLine");
    }

    private static void ShowReached(ScreenObject box, int claimed)
    {
        box.Button.Enabled = false;
        if (claimed is not (0 or 1)) return;
        box[ClaimButton].Active = box[PrizeDisplay].Active = claimed == 0;
        ShowStatus(box, opened: claimed == 1);
    }

    private static void ShowStatus(ScreenObject box, bool opened)
    {
        box[Status, 0].Text = opened ? "Unlocked" : "Locked";
        box[Gift].SetSprite(opened ? "Icons/GiftOpen" : "Icons/Gift");
    }

    private static void Release(ScreenObject button, int lockOverlay)
    {
        button[lockOverlay].Hide();
        button.Button.Enabled = true;
    }

    private void Open(Unlock unlock)
    {
        switch (unlock)
        {
            case Unlock.Event paidEvent:
                PaidEvent.UnlockKey(paidEvent.ThemeName).Value = 1;
                break;
            case Unlock.Wheel:
                Release(SpinBtn, lockOverlay: 2);
                break;
            case Unlock.Avatars avatars:
                var caption = Screens.Find<SelectionScene>().AvatarPanel[1];
                caption.Text = avatars.NextAt is { } next ? $"Next avatar unlock at {next}" : "";
                caption[0].Active = avatars.NextAt is not null;
                for (var icon = avatars.First; icon <= avatars.Last; icon++) Release(UserIconsPanel[0, icon], lockOverlay: 1);
                break;
        }
    }
}

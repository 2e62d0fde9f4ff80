/*
 * Brings the trophy road and what it unlocks into line with the saved trophies. On start it walks
 * the milestones from the lowest up, opens what each one holds, lights its plate and shows its box
 * as claimed or waiting. The lit length and the player's marker are overwritten at each box, so
 * the last one reached decides them. The child indices and the box status helper are shared with
 * the claiming half of the class.
 */
using SkiaSharp;
using VelvetDuel.Game.Hub;

namespace VelvetDuel.Game.Progression;

/// <summary>The trophy road. This file applies the milestones that have been reached; the other has the boxes.</summary>
public sealed partial class RoadMap : Component
{
    public static readonly SKColor ReachedColour = new(79, 217, 247);

    /// <summary>
    /// Child indices within a box; they must match the order in which the box is built.
    /// </summary>
    private const int Status = 0, Gift = 1, ClaimButton = 2, InfoPopUp = 3, PrizeDisplay = 4;
    /// <summary>
    /// The lines run from child 2 to the last.
    /// </summary>
    private const int SegmentLabel = 1, SegmentLine = 2;
    private const int WheelLock = 2, AvatarLock = 1, AvatarCaption = 1, CaptionIcon = 0;

    public required ScreenObject Panel_RoadMap { get; init; }

    /// <summary>All that scrolls.</summary>
    public required ScreenObject RM_Container { get; init; }

    /// <summary>The hub's button to the prize wheel.</summary>
    public required ScreenObject SpinBtn { get; init; }

    /// <summary>The avatar picker's list; its child 0 holds the buttons.</summary>
    public required ScreenObject UserIconsPanel { get; init; }

    /// <summary>The milestones' plates, each with its trophy count and lines to what it holds.</summary>
    public required ScreenObject LineObjects { get; init; }

    /// <summary>
    /// Child 0 is box 1. BoxOf finds a box by its object's name, so that must equal the key of its
    /// claim.
    /// </summary>
    public required ScreenObject BoxesObj { get; init; }

    /// <summary>The lit length of the road.</summary>
    public required ScreenObject BlueLine { get; init; }

    /// <summary>The player's marker.</summary>
    public required ScreenObject Dot { get; init; }

    /// <summary>Applies every milestone that the saved trophies reach.</summary>
    public void Saving_fun()
    {
        // Stops at the first milestone out of reach, so the list must ascend. With 7 trophies the
        // last one applied is that for 6.
        foreach (var milestone in Milestone.All.TakeWhile(milestone => milestone.Trophies <= Profile.Trophies.Value))
        {
            foreach (var unlock in milestone.Unlocks) Open(unlock);
            Light(LineObjects[milestone.Segment]);
            // At 3 trophies there is no box, so the lit length and the marker stay where the
            // milestone for 2 put them.
            if (milestone.Box is not { } box) continue;

            ShowReached(BoxesObj[box.Number - 1], box.Claimed.Value);
            BlueLine.Image.Fill = box.Fill;
            Dot.LocalPosition = Dot.LocalPosition with { Y = milestone.Height };
        }
    }

    protected override void Start() => Saving_fun();

    private static void Light(ScreenObject segment)
    {
        segment[SegmentLabel].Label.Color = ReachedColour;
        segment.SetSprite("BarBlue");
        foreach (var line in segment.Children.Skip(SegmentLine)) line.SetSprite("BlueLine");
    }

    private static void ShowReached(ScreenObject box, int claimed)
    {
        box.Button.Enabled = false;
        // Another saved value leaves the claim button, the prize and the status as they were.
        if (claimed is not (0 or 1)) return;
        box[ClaimButton].Active = box[PrizeDisplay].Active = claimed == 0;
        ShowStatus(box, opened: claimed == 1);
    }

    /// <summary>
    /// The text follows the claim, not the trophies: a reached box reads Locked until its gift is
    /// taken.
    /// </summary>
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
        // A Studio unlock matches no case and changes nothing here.
        switch (unlock)
        {
            case Unlock.Event paidEvent:
                PaidEvent.UnlockKey(paidEvent.ThemeName).Value = 1;
                break;
            case Unlock.Wheel:
                Release(SpinBtn, WheelLock);
                break;
            case Unlock.Avatars avatars:
                var caption = Screens.Find<SelectionScene>().AvatarPanel[AvatarCaption];
                // Later runs overwrite this: at 11 trophies the caption first names 11, then 15.
                // The last run has no next, which empties the text and hides the icon.
                caption.Text = avatars.NextAt is { } next ? $"Next avatar unlock at {next}" : "";
                caption[CaptionIcon].Active = avatars.NextAt is not null;
                // Both ends are included, and the numbers serve directly as child indices.
                for (var icon = avatars.First; icon <= avatars.Last; icon++) Release(UserIconsPanel[0, icon], AvatarLock);
                break;
        }
    }
}

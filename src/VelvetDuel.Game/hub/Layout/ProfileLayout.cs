/*
 * Builds the profile panel, the avatar picker and the empty-name message, and returns them with
 * the text field and scroll view that the selection controller needs. One TextField is shared by
 * the name box, its character counter and the handler that runs when editing ends. The picker is
 * filled from the wardrobe's avatar list, whose order also decides which avatars start unlocked.
 */
using SkiaSharp;
using static VelvetDuel.Game.Hub.HubLayout;

namespace VelvetDuel.Game.Hub;

/// <summary>The profile panel, the avatar picker, and the pop-up that refuses an empty name.</summary>
public sealed record ProfileLayout(
    ScreenObject Panel, TextField NameField, ScreenObject AvatarPicker, ScrollView AvatarScroll, ScreenObject NameError)
{
    private const int FreeAvatars = 7;

    public static ProfileLayout Build()
    {
        // Created ahead of the panel because both the name text and its length counter hold it. It
        // is disabled, so it takes no input until something enables it.
        var field = new TextField(Profile.NameLimit) { Enabled = false };
        // Both handlers run each time editing ends, in this order; the controller is looked up
        // then, since it does not exist yet while the panel is built.
        field.EditEnded += () =>
        {
            Selection.OnEndedit_fun();
            Selection.EndEdit();
        };

        // The figures are siblings of their rows, not children, so each row must be listed first
        // to lie underneath. The trophy icon sits in the Trophies group instead of its row, hence
        // the null icon there: 250 - 540 = -290, the column of the other icons.
        var panel = Ui.PopUp("ProfilePanel", 900, 1240,
            Ui.Ribbon("Profile", 600).At(0, 600),
            Ui.Portrait("Portrait", 400).At(0, 310),
            Ui.RoundButton("Edit", Tone.Green, 110, () => Selection.AvatarEdit_Btn()).Named("EditAvatar").At(160, 170),
            // A little above the middle of its gap, to leave room under it for the count of characters.
            Ui.Picture("Kit/Field", 580, 116).Named("NameField").OnClick(() => Selection.NameInput()).At(-70, 32)
                .Holding(
                    Ui.Text("", TextStyles.InkHeading with { Wrap = false }, 530, 100).With(field),
                    Ui.Text("", TextStyles.Ink with { Size = 30, Align = SKTextAlign.Right }, 200, 36).Named("NameLength")
                        .At(180, -85).With(new NameLength(field))),
            Ui.RoundButton("Edit", Tone.Green, 110, () => Selection.NameInput()).Named("EditName").At(300, 30),
            Statistic("Icons/Hanger", "Games played").At(0, -150),
            Ui.Group("Games", Figure()).At(250, -150),
            Statistic(null, "Trophies").At(0, -305),
            Ui.Group("Trophies", Ui.Icon("Icons/Trophy", 96).At(-540, 2), Figure()).At(250, -305),
            Statistic("Icons/Medal", "Best score").At(0, -460),
            Ui.Group("BestScore", Figure()).At(250, -460),
            Ui.CloseButton("CloseProfile", () => Selection.CrossProfile_Btn()).At(400, 580));

        var picker = Picker(out var scroll);
        var error = Ui.Message("ErrorPanel", "No name", "Icons/Warning", "Your name needs at least one character.",
            Ui.Button("OK", Tone.Green, 340, 120, () => Selection.OkError_Btn()).Named("CloseNameError"));
        // The panel is only hidden here because HubLayout.Folded shrinks it and moves it to its
        // button, while the error message gets its zero scale on this line.
        return new(panel.Hidden(), field, picker, scroll.Get<ScrollView>(), error.Scaled(0).Hidden());
    }

    private static ScreenObject Statistic(string? icon, string caption) =>
        Ui.Picture("Kit/Row", 740, 140).Holding(
            Ui.Icon(icon, 96).At(-290, 2),
            Ui.Text(caption, TextStyles.Ink with { Size = 44, Align = SKTextAlign.Left }, 360, 70).At(-40, 2));

    private static ScreenObject Figure() =>
        Ui.Text("0", TextStyles.InkHeading with { Size = 56, Color = Palette.Berry, Align = SKTextAlign.Right }, 160, 70);

    /// <summary>
    /// The enlarged scroll area still fits its well: 654 × 1.22 is about 798 of 816 across, and
    /// 1100 × 1.22 is 1342 of 1380 down. Three columns of 210 take 630 of the 654. Changing one of
    /// these sizes means checking the others.
    /// </summary>
    private static ScreenObject Picker(out ScreenObject scroll) =>
        Ui.PopUp("AvatarPanel", 920, 1680,
                Ui.Ribbon("Choose an avatar", 700).At(0, 820),
                Ui.Text("Next avatar unlock at 8", TextStyles.InkHeading with { Size = 40 }, 520, 60).At(-30, -730)
                    .Holding(Ui.Icon("Icons/Trophy", 68).At(296, 0)),
                Ui.CloseButton("CloseAvatars", () => Selection.AvatarCross_Btn()).At(416, 800),
                Ui.Picture("Kit/Well", 816, 1380).At(0, 20).Holding(
                    // These sizes make the top of the grid the height that the picker opens at.
                    Ui.Scroll("Avatars", Axis.Vertical, 654, 1100,
                        Ui.Grid("Content", 3, new(210), Avatars.Select(AvatarButton))).WithScrollBar().Scaled(1.22f).As(out scroll)))
            .TrueAtScale(SelectionScene.PickerScale.X, SelectionScene.PickerScale.Y).Scaled(0).Hidden();

    /// <summary>
    /// MatchLayout's flip book reads this list too, so a new or moved avatar affects both the
    /// picker and the rival's flicker.
    /// </summary>
    internal static IReadOnlyList<WardrobeItem> Avatars => ContentLibrary.Shared.Wardrobe["Avatar"].Items;

    private static ScreenObject AvatarButton(WardrobeItem avatar, int index)
    {
        // Index counts from 0, so 0 to 6 are free and the eighth avatar is the first locked one.
        // The overlay and the button's Enabled flag both follow this value and must change
        // together when an avatar is unlocked.
        var locked = index >= FreeAvatars;
        return Ui.Picture(SelectionScene.PlainFrame, 204, 204).Named(avatar.Name)
            .Holding(
                Ui.Picture(avatar.Path, 172, 172).At(0, 2).Set(picture => picture.Image.CornerRadius = 28),
                Ui.Picture("Kit/Rounded", 174, 174).Named("Lock").Tinted(Palette.Night).Faded(0.45f).At(0, 2)
                    .Holding(Ui.Icon("Icons/Lock", 68).At(50, -48)).Set(overlay => overlay.Active = locked),
                Ui.Icon("Icons/TickBadge", 64).At(66, -62).Hidden())
            .OnClick(() => Selection.ChangeAvatar_Btn()).Set(button => button.Button.Enabled = !locked);
    }
}

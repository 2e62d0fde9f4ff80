/*
 * Opens and closes the profile panel and the avatar picker, and takes in a new picture or name.
 * Opening shows the dim and the panel first and then scales the panel up; closing starts a tween
 * and leaves the hiding to a coroutine that waits just as long. The saved Profile is the source of
 * what is drawn: ChangeAvatar_Btn writes to it and ShowAvatar then redraws from it, and a refused
 * name gives way to the one it holds.
 */
namespace VelvetDuel.Game.Hub;

// The profile panel, the avatar picker and the name field.
public sealed partial class SelectionScene
{
    public const string ChosenFrame = "ChangeIcons/AvatarSelect";
    public const string PlainFrame = "ChangeIcons/AvatarUnSelect";

    /// <summary>Children of an avatar button.</summary>
    private const int Picture = 0, Tick = 2;

    /// <summary>
    /// The picker's full size. It is not 1, so opening must scale to this and not to 1 as the error
    /// panel does.
    /// </summary>
    public static readonly Vector2 PickerScale = new(1.1275f, 1.1f);

    public required ScreenObject ProfilePanel { get; init; }

    /// <summary>The profile panel's shown place and scale.</summary>
    public required ScreenObject PP_In { get; init; }

    public required ScreenObject PP_Out { get; init; }

    /// <summary>The hub's own button to the profile.</summary>
    public required ScreenObject IconProfile { get; init; }

    /// <summary>The avatar picker. Its child 1 is the caption that tells of the next unlock.</summary>
    public required ScreenObject AvatarPanel { get; init; }

    /// <summary>Its content holds the avatar buttons: child 0 of each is the picture, 1 the lock and 2 the tick.</summary>
    public required ScrollView AvatarScroll { get; init; }

    public required TextField EditField { get; init; }

    public required ScreenObject ErrorPanel { get; init; }

    public required ScreenObject ErrorDimScr { get; init; }

    /// <summary>
    /// This and the next four find their objects by child index, so reordering those children means
    /// changing the numbers here too.
    /// </summary>
    private ScreenObject ProfileAvatar => ProfilePanel[1, 0];

    private ScreenObject GamesText => ProfilePanel[6, 0];

    private ScreenObject TrophiesText => ProfilePanel[8, 1];

    private ScreenObject BestScoreText => ProfilePanel[10, 0];

    private ScreenObject IconAvatar => IconProfile[3];

    public void Profile_Btn()
    {
        SoundsObj.Play(HubSound.ProfileOpen);
        ScreenRT.Show();
        ProfilePanel.Show();
        ProfilePanel.MoveLocal(PP_In.Position, 0.62f, Ease.OutBack);
        ProfilePanel.ScaleTo(PP_In.LocalScale, 0.62f, Ease.OutBack);
    }

    public void CrossProfile_Btn()
    {
        SoundsObj.Play(HubSound.ProfileClose);
        ProfilePanel.MoveTo(PP_Out.Position, 0.31f, Ease.Linear);
        ProfilePanel.ScaleTo(0, 0.31f, Ease.Linear);
        // The wait lasts the tweens' 0.31 seconds. A shorter one would hide the panel in
        // mid-shrink, so change them together.
        Run(Wait_CrossProfile());
    }

    public void AvatarEdit_Btn()
    {
        SoundsObj.Play(HubSound.AvatarPickerOpen);
        ScrnDim.Show();
        AvatarPanel.Show();
        AutoScroll(AvatarScroll, 0, 1, 0);
        AvatarScroll.Content.MoveLocalY(-602.7523f, 0);
        // The scroll and the content's place are set first; the panel starts to grow 0.06 seconds
        // later.
        Run(Wait_Avatar());
    }

    public void AvatarCross_Btn()
    {
        SoundsObj.Play(HubSound.PopUpClose);
        AvatarPanel.ScaleTo(0, 0.38f, Ease.Linear);
        Run(Wait_CrossAvatar());
    }

    public void ChangeAvatar_Btn()
    {
        SoundsObj.Play(HubSound.AvatarChosen);
        // The sprite's name is what is saved, in the same form as the first run's "Avatar_1". This
        // relies on the selected object being an avatar button whose child 0 has a sprite.
        Profile.UserIcon.Value = Pointer.Selected![Picture].Sprite!.Name;
        ShowAvatar();
    }

    public void NameInput()
    {
        SoundsObj.Play(HubSound.NameEntered);
        EditField.Enabled = true;
        EditField.BeginEdit();
    }

    /// <summary>
    /// Saves the typed name if it has at least one character. An empty one is not saved: the error
    /// panel opens and the field goes back to the name in Profile.
    /// </summary>
    public void OnEndedit_fun()
    {
        if (EditField.Text.Length > 0)
        {
            Profile.PlayerName = EditField.Text;
            return;
        }
        SoundsObj.Play(HubSound.Notice);
        ErrorDimScr.Show();
        ErrorPanel.Show();
        ErrorPanel.ScaleTo(1, 0.6f, Ease.OutBack);
        EditField.Text = Profile.PlayerName;
    }

    public void EndEdit() => EditField.Enabled = false;

    public void OkError_Btn()
    {
        SoundsObj.Play(HubSound.PopUpClose);
        ErrorDimScr.Hide();
        ErrorPanel.Hide();
    }

    /// <summary>
    /// Start calls this after the first-run profile is written and a stopped match is settled, so
    /// the numbers include both.
    /// </summary>
    private void ShowProfile()
    {
        TrophiesText.Number = Profile.Trophies.Value;
        GamesText.Number = Profile.TotalGames.Value;
        BestScoreText.Number = Profile.CharHighScore.Value;
        EditField.Text = Profile.PlayerName;
        ShowAvatar();
    }

    private void ShowAvatar()
    {
        var avatar = ProfileAvatar.Sprite = IconAvatar.Sprite = Profile.PlayerAvatar;
        foreach (var button in AvatarScroll.Content.Children)
        {
            // The button whose picture is the avatar's own sprite is the chosen one. The others
            // lose their tick in the same pass, so no earlier choice has to be remembered.
            var chosen = button[Tick].Active = button[Picture].Sprite == avatar;
            button.SetSprite(chosen ? ChosenFrame : PlainFrame);
        }
    }

    private IEnumerable<Wait> Wait_CrossProfile()
    {
        yield return Seconds(0.31f);
        // A match that began meanwhile has made this dim its blocker.
        ScreenRT.Active = matchStarted;
        ProfilePanel.Hide();
    }

    private IEnumerable<Wait> Wait_Avatar()
    {
        yield return Seconds(0.06f);
        AvatarPanel.ScaleTo(PickerScale, 0.65f, Ease.OutQuint);
    }

    private IEnumerable<Wait> Wait_CrossAvatar()
    {
        yield return Seconds(0.38f);
        AvatarScroll.Content.MoveLocalY(-609.605f, 0);
        AutoScroll(AvatarScroll, 0, 1, 0);
        ScrnDim.Hide();
        AvatarPanel.Hide();
    }
}

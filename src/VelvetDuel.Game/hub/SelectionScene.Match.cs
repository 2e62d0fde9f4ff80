/*
 * Leads from a press of Play to the running versus intro. StartMatch notes the kind of match and
 * StartBtn_fun fills in the player and starts the board's animation, whose events draw the rival.
 * Once the start button has been offered, VSScene_StartBtn fills in the contestants, and
 * Themes_Cond dresses the intro and enables its animator.
 */
namespace VelvetDuel.Game.Hub;

// From Play to the versus intro.
public sealed partial class SelectionScene
{
    private bool matchStarted;

    public required MatchBoard SelectionScene_Object { get; init; }

    public required VSScreen VsScreen { get; init; }

    /// <summary>The names that rivals go by.</summary>
    public required IReadOnlyList<string> RandomChar_Name { get; init; }

    /// <summary>The Play button.</summary>
    public void Start_Wait() => StartMatch(MatchKind.NonEvent);

    public void VSScene_StartBtn()
    {
        SoundsObj.Play(HubSound.MatchStart);
        SelectionScene_Object.StartButton.SetSprite(MatchBoard.PressedStart);
        // Needs the rival's name and face, which SelectionAnim_Script has stored before the start
        // button is offered.
        VsScreen.ShowContestants();
        Run(Themes_Cond());
    }

    private void StartMatch(string kind)
    {
        // The blocker goes up only a moment after the first press.
        if (matchStarted) return;
        matchStarted = true;
        GameManager.Instance.Select = kind;
        Run(StartBtn_fun());
    }

    private IEnumerable<Wait> StartBtn_fun()
    {
        var board = SelectionScene_Object;
        SoundsObj.Play(HubSound.MatchStart);
        yield return Seconds(0.1f);

        // Ends any lift left by an event's screen, so the bars sort with their parent canvas
        // again.
        foreach (var bar in WalletBars) bar.Get<Canvas>().OverrideSorting = false;
        board.PlayerName.Text = Profile.ShortName("...");
        ScreenRT.Faded(0).Show();
        board.PlayerAvatar.Sprite = Profile.PlayerAvatar;
        yield return Seconds(0.17f);

        board.Backdrop.Image.Enabled = true;
        board.Owner.Animator.Enabled = true;
    }

    private IEnumerable<Wait> Themes_Cond()
    {
        // Must precede the animator: it loads the theme's pictures and holds the title's own
        // entrance until the timeline releases it.
        VsScreen.DressFor(GameManager.Instance.ThemeName);
        EnableCovers(false);
        SelectionScene_Object.StartButton.Button.Enabled = false;
        yield return Seconds(0.18f);

        VsScreen.VsObject.Animator.Enabled = true;
    }
}

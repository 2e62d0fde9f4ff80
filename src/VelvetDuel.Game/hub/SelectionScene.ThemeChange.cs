/*
 * Offers a new roulette theme in return for a rewarded video. ChangeBtn disables the covers and
 * opens the offer, ShowRewardedVideo starts the video, and CompleteMethod passes a completed one
 * to RewardAssign, which chooses the card. Closing goes through CrossWatchPanel, whose coroutine
 * turns the buttons back on.
 */
namespace VelvetDuel.Game.Hub;

// Changing the roulette's theme for a rewarded video.
public sealed partial class SelectionScene
{
    public required ThemeBoard Themeobject { get; init; }

    public required ScreenObject Dim_WatchAd { get; init; }

    /// <summary>The offer; its child 2 is the watch button.</summary>
    public required ScreenObject PU_WatchAd { get; init; }

    private static SoundBank<HubPopUpSound> PopUpSounds => Screens.Find<PUSelection>().Sound2_Obj;

    private Button WatchButton => PU_WatchAd[2].Button;

    /// <summary>A covered card was pressed.</summary>
    public void ChangeBtn()
    {
        SoundsObj.Play(HubSound.ThemeOfferTap);
        EnableCovers(false);
        Dim_WatchAd.Show();
        PopUpSounds.Play(HubPopUpSound.ThemeOfferOpen);
        PU_WatchAd.Show();
        PU_WatchAd.ScaleTo(1, 0.42f, Ease.OutBack);
    }

    public void ShowRewardedVideo()
    {
        PopUpSounds.Play(HubPopUpSound.WatchVideo);
        WatchButton.Enabled = false;
        // A skipped video leaves the button off until the offer is closed, so it should look off too.
        WatchButton.Interactable = false;
        Adverts.ShowRewardedVideo(CompleteMethod);
    }

    public void CompleteMethod(bool completed, string advertiser)
    {
        // A video that was not completed changes nothing here, so the offer stays open.
        if (completed) RewardAssign();
    }

    public void RewardAssign()
    {
        // The card is the parent of the clicked object. Without one no theme is chosen, but the
        // offer still closes.
        if (GetName_Script.clickedCardName?.Parent is { } card) Themeobject.Choose(card);
        CrossWatchPanel();
    }

    public void CrossWatchPanel()
    {
        SoundsObj.Play(HubSound.PopUpClose);
        // The selected button is off while the offer closes, about 0.24 seconds, so that a second
        // press does not start another close.
        var select = Pointer.Selected?.TryGet<Button>();
        select?.Enabled = false;
        Run(CrossWatch_Wait(select));
    }

    private void EnableCovers(bool enabled)
    {
        foreach (var cover in Themeobject.Covers) cover.Button.Enabled = enabled;
    }

    private IEnumerable<Wait> CrossWatch_Wait(Button? select)
    {
        PU_WatchAd.ScaleTo(0, 0.2f, Ease.Linear);
        yield return Seconds(0.2f);

        EnableCovers(true);
        WatchButton.Enabled = WatchButton.Interactable = true;
        yield return Seconds(0.04f);

        select?.Enabled = true;
        PU_WatchAd.Hide();
        Dim_WatchAd.Hide();
    }
}

/*
 * Takes the player from the event list to an event's own screen and, for a fee, into a match.
 * Join_Btn swaps the list for the screen, and EventPlay_Btn either takes the cash and calls
 * StartMatch or opens the not-enough-cash pop-up. Closings start a fade or slide, then a coroutine
 * hides the objects once it is over. The wallet bars are lifted while an event's screen is open
 * and change their order while the cash pop-up is up.
 */
namespace VelvetDuel.Game.Hub;

// The event list, each event's own screen, and paying to enter.
public sealed partial class SelectionScene
{
    public const float EventPlayScale = 1.15f;

    /// <summary>The wallet bars' own sorting order, in force while they are lifted.</summary>
    public const int LiftedBarOrder = 234;

    /// <summary>
    /// Lower than LiftedBarOrder: the bars drop from 234 to 100 while the cash pop-up is open, and
    /// CashPuClose_Wait puts them back.
    /// </summary>
    private const int BarOrderOverPopUp = 100;

    /// <summary>The event list.</summary>
    public required ScreenObject EventScreen { get; init; }

    public required ScrollView Event_Scroll { get; init; }

    /// <summary>The not-enough-cash pop-up; its child 2 closes it.</summary>
    public required ScreenObject CashPU { get; init; }

    private Button CloseCashPopUp => CashPU[2].Button;

    public void EventBtn() => FadeIn(EventScreen, HubSound.Notice, 0.6f);

    public void CloseEvent_Btn()
    {
        SoundsObj.Play(HubSound.PanelClose);
        EventScreen.FadeTo(0, 0.48f);
        Run(CloseEvent_Wait());
    }

    public void Join_Btn(ScreenObject EventObj)
    {
        SoundsObj.Play(HubSound.EventJoin);
        EventObj.Show();
        LiftWalletBars(true);
        // A fade of 0 seconds leaves the list transparent at once, so that the next FadeIn starts
        // from nothing.
        EventScreen.FadeTo(0, 0);
        HideEventList();
        Run(JoinBtn_Wait(EventObj.Get<PaidEvent>()));
    }

    public void CloseEventScrn(ScreenObject obj)
    {
        var paid = obj.Get<PaidEvent>();
        SoundsObj.Play(HubSound.EventCardOut);
        paid.Card.MoveX(paid.CardOut, 0.35f, Ease.Linear);
        // Unlocked is 1 for open and 0 for locked; JoinBtn_Wait makes the same choice, so this
        // undoes what it showed.
        if (paid.Unlocked == 1) paid.PlayButton.ScaleTo(0, 0.3f, Ease.Linear);
        else if (paid.Unlocked == 0) paid.Lock.Hide();
        Run(CloseEventScrn_Wait(obj));
    }

    public void EventPlay_Btn(ScreenObject EventObj)
    {
        // Checked before the payment, because StartMatch ignores a second call and the fee would
        // already be gone.
        if (matchStarted) return;
        var paid = EventObj.Get<PaidEvent>();
        if (!Wallet.TryPay(Currency.Cash, paid.Price))
        {
            OpenCashPopUp();
            return;
        }
        // The price is the number on the play button itself, so what is shown is what is charged.
        EntryFee.Hold(paid.Price);
        paid.PlayButton.Button.Enabled = false;
        // An event skips the roulette, so the theme is set here; Themes_Cond later dresses the
        // intro from it.
        GameManager.Instance.ThemeName = paid.ThemeName;
        VsScreen.DrawAhead(paid.ThemeName);
        StartMatch(MatchKind.Event);
        Run(Off_Btn(EventObj));
    }

    public void CashPuClose()
    {
        // Disabled before the shrink begins, so a second press cannot start another close;
        // OpenCashPopUp enables it again.
        CloseCashPopUp.Enabled = false;
        CashPU.ScaleTo(0, 0.27f, Ease.Linear);
        Run(CashPuClose_Wait());
    }

    private static IEnumerable<Wait> Off_Btn(ScreenObject EventObj)
    {
        // The board is switched on 0.27 seconds into StartBtn_fun, so the event's screen outlasts
        // that change.
        yield return Seconds(1);
        EventObj.Hide();
    }

    private void OpenCashPopUp()
    {
        foreach (var bar in WalletBars) bar.Order(BarOrderOverPopUp).Get<Canvas>().OverrideSorting = true;
        ScrnDim.Show();
        CashPU.Show();
        CloseCashPopUp.Enabled = true;
        CashPU.ScaleTo(1, 0.5f, Ease.OutBack);
    }

    private void HideEventList()
    {
        EventScreen.Hide();
        RM_Dim.Hide();
        AutoScroll(Event_Scroll, 0, 1, 0);
    }

    private IEnumerable<Wait> CloseEvent_Wait()
    {
        // Slightly longer than the 0.48 second fade, so the list is gone from sight before it is
        // hidden and scrolled back.
        yield return Seconds(0.5f);
        HideEventList();
    }

    private IEnumerable<Wait> JoinBtn_Wait(PaidEvent paid)
    {
        yield return Seconds(0.05f);
        SoundsObj.Play(HubSound.EventCardIn);
        yield return Seconds(0.1f);
        paid.Card.MoveX(paid.CardIn, 0.5f, Ease.OutBack);
        if (paid.Unlocked == 1) paid.PlayButton.ScaleTo(EventPlayScale, 0.5f, Ease.OutBack);
        else if (paid.Unlocked == 0) paid.Lock.Show();
    }

    private IEnumerable<Wait> CloseEventScrn_Wait(ScreenObject obj)
    {
        // Gives the card its 0.35 seconds to slide out first.
        yield return Seconds(0.38f);
        obj.Hide();
        LiftWalletBars(false);
    }

    private IEnumerable<Wait> CashPuClose_Wait()
    {
        yield return Seconds(0.27f);
        ScrnDim.Hide();
        CashPU.Hide();
        foreach (var bar in WalletBars) bar.Order(LiftedBarOrder);
    }
}

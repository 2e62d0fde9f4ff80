namespace VelvetDuel.Game.Shell;

/// <summary>The hub's second sound bank, <c>Sound2_Obj</c>. Each number is a child of the bank.</summary>
public enum HubPopUpSound
{
    [Clip("PopUpOpen")] SettingsOpen = 0,
    [Clip("PopUpClose")] SettingsClose = 1,
    [Clip("Switch")] Switch = 2,
    [Clip("Locked")] WheelLocked = 3,
    [Clip("PanelOpen")] EventCard = 4,
    [Clip("PanelOpen")] TasksOpen = 5,
    [Clip("PanelClose")] TasksClose = 6,
    [Clip("Claim")] Claim = 7,
    [Clip("Notice")] PrizeInfo = 8,
    [Clip("CashFly")] CashFly = 9,

    /// <summary>Also heard when a store link is pressed.</summary>
    [Clip("GemsFly")] GemsFly = 10,

    [Clip("PopUpOpen")] ThemeOfferOpen = 11,
    [Clip("Confirm")] WatchVideo = 15,
}

namespace VelvetDuel.Game.Shell;

/// <summary>The sound bank of the studio and the contest, <c>SoundsObject</c>. Each number is a child of the bank.</summary>
public enum StudioSound
{

    /// <summary>The task card flies in, or the score board opens.</summary>
    [Clip("SwishIn")] CardAppear = 1,

    [Clip("Reveal")] CardPopUp = 2,
    [Clip("SwishOut")] CardDisappear = 3,
    [Clip("LongSlide")] PanelsSlide = 4,
    [Clip("PageTurn")] BackgroundChange = 5,

    /// <summary>The make-up offer is accepted, or the store opens.</summary>
    [Clip("ShopBell")] Accept = 6,

    [Clip("Slide")] PanelSlide = 7,

    /// <summary>The store closes, or a locked category shows its hint.</summary>
    [Clip("PanelClose")] Dismiss = 8,

    [Clip("PopUpOpen")] PopUpOpen = 9,
    [Clip("PopUpClose")] PopUpClose = 10,
    [Clip("MakeUpEnter")] MakeUpEnter = 11,
    [Clip("Start")] Submit = 14,
    [Clip("CurtainUp")] CoverLifts = 15,

    /// <summary>No loop: the rival's entrance is cut short, but the player's is left to ring out.</summary>
    [Clip("Entrance")] FigureAppears = 16,

    [Clip("Shimmer", Loop = true)] LineSweep = 17,
    [Clip("CountdownStart")] CountdownStart = 19,
    [Clip("CountdownTick")] CountdownTick = 20,
    [Clip("Bounce")] NamePanels = 21,
    [Clip("Sparkle")] Sparkle = 23,
    [Clip("PlayerCount", Loop = true)] PlayerCount = 24,
    [Clip("Fanfare")] WinnerPose = 25,
    [Clip("Confirm")] Next = 26,
    [Clip("RivalCount", Loop = true)] RivalCount = 27,
    [Clip("Buy")] Buy = 28,
}

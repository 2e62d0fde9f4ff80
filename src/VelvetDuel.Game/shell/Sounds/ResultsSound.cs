namespace VelvetDuel.Game.Shell;

/// <summary>The results screen's sound bank, <c>Obj_Sounds</c>. Each number is a child of the bank.</summary>
public enum ResultsSound
{
    [Clip("Win")] Win = 0,
    [Clip("Loss")] Loss = 1,
    [Clip("RowUp")] WinRow = 2,
    [Clip("RowDown")] LossRow = 3,
    [Clip("CashCount", Loop = true)] CashCount = 4,
    [Clip("PopUpOpen")] OfferOpen = 5,
    [Clip("Slide")] SliderAppears = 6,
    [Clip("Bounce")] ContinueAppears = 7,
    [Clip("Pendulum", Loop = true)] SliderSweep = 8,
    [Clip("PopUpClose")] OfferClose = 10,
    [Clip("CashFly")] CashFly = 11,
    [Clip("GemsFly")] GemsFly = 12,

    /// <summary>Also heard when the rate-us pop-up closes.</summary>
    [Clip("Tap")] Continue = 13,

    [Clip("Pop")] HomeAppears = 14,
    [Clip("HomeBtn")] Home = 15,
    [Clip("SwishIn")] VersusCard = 16,
}

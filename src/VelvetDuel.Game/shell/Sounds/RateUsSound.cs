namespace VelvetDuel.Game.Shell;

/// <summary>The rate-us pop-up's sound bank, <c>Obj3_Sounds</c>. Each number is a child of the bank.</summary>
public enum RateUsSound
{
    [Clip("PopUpOpen")] Open = 0,
    [Clip("Tap")] StarPressed = 1,
    [Clip("Star")] StarFills = 2,
    [Clip("Bounce")] EmojiAppears = 3,
}

namespace VelvetDuel.Game.Shell;

/// <summary>The prize wheel's sound bank, <c>Sounds_Spin</c>. Each number is a child of the bank.</summary>
public enum WheelSound
{
    [Clip("PanelOpen")] Open = 0,
    [Clip("Sparkle")] Lights = 1,
    [Clip("SwishIn")] CaptionsIn = 2,
    [Clip("Confirm")] SpinPressed = 3,
    [Clip("WheelTurn", Loop = true)] Turning = 4,
    [Clip("Win")] Reward = 5,
    [Clip("SwishIn")] RewardTextIn = 6,
    [Clip("SwishOut")] RewardTextOut = 7,
    [Clip("Tap")] ClosePressed = 8,
    [Clip("PanelClose")] Close = 9,
}

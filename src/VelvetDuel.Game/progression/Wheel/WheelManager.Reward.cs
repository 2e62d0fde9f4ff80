namespace VelvetDuel.Game.Progression;

// The show of a prize. The prize itself was saved with the spin.
public sealed partial class WheelManager
{
    private const int CashIcon = 1, GemsIcon = 2, AmountText = 3, Confetti = 5;

    /// <summary>A copy of the segment that won last, kept until it is claimed.</summary>
    public ScreenObject? rewardDisplay { get; private set; }

    // Settings for a prize that would swell out of its segment. The prize panel does not read them.
    public Func<float, float>? rewardCurve { get; init; }

    public float rewardScale { get; init; } = 2;

    public Func<float, float>? rewardScaleCurve { get; init; }

    private static ScreenObject PrizePanel => PopUp.Wheel[5];

    public void StartReward() => AnimateReward(winningItem!);

    /// <summary>For developers: adds the last prize to the tally.</summary>
    public void ClaimReward()
    {
        ResetRotation();
        rewardDisplay?.Destroy();
        if (winningItem is not null) Screens.Find<ResourceTracker>().AddResources(winningItem);
    }

    private void AnimateReward(WheelItem winningItem)
    {
        ResetRotation();
        PrizePanel.Show();
        PrizePanel.FadeTo(1, 0);
        rewardDisplay = winningItem.itemObject.Copy();
        if (winningItem.Prize is { } prize)
        {
            PrizePanel[CashIcon].Active = prize.Currency == Currency.Cash;
            PrizePanel[GemsIcon].Active = prize.Currency == Currency.Gems;
            PrizePanel[AmountText].Text = $"+ {prize.Amount}";
            Wallet.Show(prize.Currency);
        }
        Run(Text_Wait());
    }

    private static IEnumerable<Wait> Text_Wait()
    {
        PopUp.Sounds_Spin.Play(WheelSound.Reward);
        PrizePanel[Confetti].Particles.Play();
        yield return Seconds(0.42f);
        PopUp.Sounds_Spin.Play(WheelSound.RewardTextIn);
        PopUp.RewardText.MoveX(PopUp.TextIn, 0.4f, Ease.OutBack);
        yield return Seconds(1.8f);
        PopUp.Sounds_Spin.Play(WheelSound.RewardTextOut);
        PopUp.RewardText.MoveX(PopUp.TextOut, 0.4f, Ease.Linear);
        yield return Seconds(0.5f);
        PrizePanel.FadeTo(0, 0.7f);
        yield return Seconds(0.7f);
        PrizePanel.Hide();
    }
}

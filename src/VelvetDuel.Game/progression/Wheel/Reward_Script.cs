namespace VelvetDuel.Game.Progression;

/// <summary>The pop-up around the prize wheel, and the timer that grants one free spin a day.</summary>
public sealed class Reward_Script : DailyTimer
{
    public const float SpinButtonScale = 1.387346f, BackTextScale = 0.7598145f, EffectScale = 0.48f, HaloScale = 19;

    private const int Halo = 0;

    /// <summary>1 while the free spin is there to be taken, 0 once it is spent.</summary>
    public static readonly SavedInt ButtonCon = new("ButtonCon");

    /// <summary>Children 3 and 4 are the lettering on its stand, and child 5 is the prize panel.</summary>
    public required ScreenObject Wheel { get; init; }

    public required ScreenObject SpinBtn { get; init; }

    public required ScreenObject BGSpin { get; init; }

    /// <summary>The caption of a prize; it slides between <see cref="TextOut"/> and <see cref="TextIn"/>.</summary>
    public required ScreenObject RewardText { get; init; }

    /// <summary>The title; it slides between <see cref="TextDGOut"/> and <see cref="TextDGIn"/>.</summary>
    public required ScreenObject DailyGift_Text { get; init; }

    /// <summary>The line below the title; it slides between <see cref="DTOut"/> and <see cref="DTIn"/>.</summary>
    public required ScreenObject Detail_Text { get; init; }

    public required ScreenObject closeBtn { get; init; }

    public required ScreenObject TextIn { get; init; }

    public required ScreenObject TextOut { get; init; }

    public required ScreenObject DTOut { get; init; }

    public required ScreenObject DTIn { get; init; }

    public required ScreenObject TextDGOut { get; init; }

    public required ScreenObject TextDGIn { get; init; }

    /// <summary>Children 1 and 2 are particle effects, each with a halo.</summary>
    public required ScreenObject CanvasSpin { get; init; }

    /// <summary>Stands in for the spin button until the next free spin.</summary>
    public required ScreenObject BackText { get; init; }

    public required SoundBank<WheelSound> Sounds_Spin { get; init; }

    protected override DateTime SavedEnd
    {
        get => DateTimeExtension.GetSavedDate(DateTimeExtension.Key);
        set => DateTimeExtension.SaveDate(value, DateTimeExtension.Key);
    }

    protected override string FarEndSeenKey => DateTimeExtension.FarEndSeenKey;

    private ScreenObject[] Glitter => [CanvasSpin[1], CanvasSpin[2]];

    private ScreenObject? Offer => ButtonCon.Value switch { 1 => SpinBtn, 0 => BackText, _ => null };

    public void Spin_Btn()
    {
        Sounds_Spin.Play(WheelSound.Open);
        BGSpin.Show();
        BGSpin.FadeTo(1, 0.35f, Ease.Linear);
        Wheel.Show();
        Run(Spin_Wait());
    }

    public void Cross_Btn()
    {
        Sounds_Spin.Play(WheelSound.ClosePressed);
        closeBtn.Hide();
        Detail_Text.MoveX(DTOut, 0.32f, Ease.Linear);
        DailyGift_Text.MoveX(TextDGOut, 0.32f, Ease.Linear);
        Run(Cross_Wait());
    }

    protected override void PeriodBegan() => ButtonCon.Value = 1;

    private void ShowLettering(bool shown) => Wheel[3].Label.Enabled = Wheel[4].Label.Enabled = shown;

    private IEnumerable<Wait> Spin_Wait()
    {
        yield return Seconds(0.25f);
        Sounds_Spin.Play(WheelSound.Lights);
        foreach (var effect in Glitter)
        {
            effect.Show();
            effect.Particles.Play();
            effect.ScaleTo(EffectScale, 0.5f, Ease.OutBack);
            effect[Halo].ScaleTo(HaloScale, 0.3f, Ease.Linear);
        }
        Wheel.ScaleTo(1, 0.33f, Ease.OutBack);
        Offer?.ScaleTo(Offer == SpinBtn ? SpinButtonScale : BackTextScale, 0.36f, Ease.OutBack);
        yield return Seconds(0.53f);
        ShowLettering(true);
        yield return Seconds(0.02f);
        Sounds_Spin.Play(WheelSound.CaptionsIn);
        Detail_Text.MoveX(DTIn, 0.43f, Ease.OutBack);
        DailyGift_Text.MoveX(TextDGIn, 0.43f, Ease.OutBack);
        yield return Seconds(0.43f);
        if (ButtonCon.Value == 1) SpinBtn.Button.Enabled = true;
        closeBtn.Show();
    }

    private IEnumerable<Wait> Cross_Wait()
    {
        yield return Seconds(0.17f);
        // Both, because the timer may have granted a new spin while the come-back text was showing.
        SpinBtn.ScaleTo(0, 0.3f, Ease.InQuad);
        BackText.ScaleTo(0, 0.3f, Ease.InQuad);
        yield return Seconds(0.15f);
        ShowLettering(false);
        Sounds_Spin.Play(WheelSound.Close);
        foreach (var effect in Glitter)
        {
            effect.Hide();
            effect.ScaleTo(0, 0);
            effect[Halo].ScaleTo(0, 0);
        }
        Wheel.ScaleTo(0, 0.31f, Ease.InQuad);
        yield return Seconds(0.3f);
        BGSpin.FadeTo(0, 0.3f, Ease.Linear);
        yield return Seconds(0.3f);
        BGSpin.Hide();
    }
}

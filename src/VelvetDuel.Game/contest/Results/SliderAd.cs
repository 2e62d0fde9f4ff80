namespace VelvetDuel.Game.Contest;

/// <summary>The bonus offer: a pointer sweeps over seven zones, and a watched video pays the zone that it stopped on.</summary>
public sealed class SliderAd : Component
{
    private const string SweepTweens = "Slider";
    private const int PanelCaption = 2, PanelAmount = 3;

    /// <summary>The zones are being tracked.</summary>
    private bool flag;

    /// <summary>The slider may start. Once set, it stays so for as long as the game runs.</summary>
    public static bool Check
    {
        get => Engine.Shared<Permission>().Given;
        set => Engine.Shared<Permission>().Given = value;
    }

    /// <summary>The row of zone pictures.</summary>
    public required ScreenObject SliderPanel { get; init; }

    /// <summary>The slider; its child 1 is the pointer.</summary>
    public required ScreenObject SliderObj { get; init; }

    /// <summary>The button that offers the video.</summary>
    public required ScreenObject AdPanel { get; init; }

    /// <summary>The continue button.</summary>
    public required ScreenObject CloseBtn { get; init; }

    private static Script_WinLose Results => Screens.Find<Script_WinLose>();

    private ScreenObject Needle => SliderObj[1];

    private ScreenObject NeedleCaption => Needle[0];

    public void StartSlider()
    {
        if (!Check) return;
        flag = true;
        Results.Obj_Sounds.Play(ResultsSound.SliderSweep);
        Needle.MoveLocalX(BonusZone.All[^1].UpTo, 0.85f, Ease.Linear).Yoyo().WithId(SweepTweens);
    }

    /// <summary>Lets a paused slider run again.</summary>
    public void OnBTn()
    {
        Engine.Tweens.Play(SweepTweens);
        flag = true;
    }

    public void ShowRewardedVideo() => Adverts.ShowRewardedVideo(CompleteMethod);

    /// <summary>A report can come late. It counts only while the offer stands: not after a reward, continue or Home.</summary>
    public void CompleteMethod(bool completed, string advertiser)
    {
        if (completed && !IsRemoved && AdPanel.Button.IsPressable) RewardBtn();
    }

    /// <summary>Unselects every zone.</summary>
    public void Reset()
    {
        for (var index = 0; index < BonusZone.All.Count; index++) SliderPanel[index].SetSprite(BonusZone.All[index].Unselected);
    }

    // After the tweens, so that the zone which is lit and paid is never a frame behind the pointer.
    protected override void Animate()
    {
        if (!flag || BonusZone.IndexAt(Needle.LocalPosition.X) is not { } index) return;
        var zone = BonusZone.All[index];
        Reset();
        SliderPanel[index].SetSprite(zone.Selected);
        AdPanel[PanelCaption].Text = zone.PanelCaption;
        GameManager.Instance.Ad_Cash = AdPanel[PanelAmount].Text = zone.Amount;
        NeedleCaption.Text = zone.PointerCaption;
    }

    private void RewardBtn()
    {
        Results.GrantBonus();
        AdPanel.SetSprite("AdBtnUnSelect");
        CloseBtn.Hide();
        Engine.Tweens.Pause(SweepTweens);
        Results.Obj_Sounds.Stop(ResultsSound.SliderSweep);
        flag = false;
        AdPanel.Button.Enabled = false;
        NeedleCaption.ScaleTo(new Vector2(2.002123f, 1.947378f), 0.62f, Ease.OutBack);
        Run(CloseBtn_Wait());
    }

    private IEnumerable<Wait> CloseBtn_Wait()
    {
        yield return Seconds(0.74f);

        SliderObj.Hide();
        Results.Obj_Sounds.Play(ResultsSound.OfferClose);
        AdPanel.ScaleTo(0, 0.64f, Ease.InBack);
        yield return Seconds(0.69f);

        Results.AdCash();
    }

    private sealed class Permission
    {
        public bool Given { get; set; }
    }
}

namespace VelvetDuel.Game.Shell;

/// <summary>The start-up screen: writes the first-run settings, plays the title show and opens the hub.</summary>
public sealed class SplashLoading : LoadingBarScreen
{
    /// <summary>The id of the screen's own tweens that run while the bar fills.</summary>
    public const string LoadingTweens = "Loading_ID";

    private const int FirstWord = 0, SecondWord = 1;

    private static readonly SavedInt StartVal = new("StartVal");

    /// <summary>The logo: its first word drops in and its second slides in.</summary>
    public required ScreenObject TitleObj { get; init; }

    public required ScreenObject LoadingText { get; init; }

    /// <summary>Where the bar slides to.</summary>
    public required ScreenObject DummyBar { get; init; }

    protected override void Start() => Run(Show());

    private static void WriteFirstRunDefaults()
    {
        StartVal.Value = 1;
        foreach (var setting in (AudioSetting[])[AudioSetting.Sound, AudioSetting.Vibration, AudioSetting.Music])
        {
            setting.Flag.Value = 1;
            setting.State.Value = AudioSetting.On;
        }
    }

    private IEnumerable<Wait> Show()
    {
        Adverts.Initialise();
        if (StartVal.Value == 0) WriteFirstRunDefaults();
        Screens.Find<SoundsOnOff_Script>().Call_fun();
        Pointer.MultiTouch = false;
        yield return Seconds(0.2f);

        NamedSound.Title.Play();
        NamedSound.Move.Play();
        TitleObj[FirstWord].MoveY(7.86f, 0.6f, Ease.OutBounce);
        yield return Seconds(0.52f);

        TitleObj[SecondWord].MoveX(1.96f, 0.4f, Ease.OutBack);
        yield return Seconds(0.385f);

        LoadingBar.MoveX(DummyBar, 0.4f, Ease.OutBack);
        yield return Seconds(0.33f);

        LoadingText.ScaleTo(1.043481f, 0.35f, Ease.OutBack);
        yield return Seconds(0.4f);

        Screens.Prepare(ScreenName.Hub);
        Engine.Tweens.Play(LoadingTweens);
        FillBar(5.1f);
        yield return Seconds(5.1f);

        NamedSound.Complete.Play();
        yield return Seconds(0.3f);

        Screens.Load(ScreenName.Hub);
    }
}

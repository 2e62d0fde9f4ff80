namespace VelvetDuel.Game.Contest;

// From the bonus offer, through the rate-us pop-up and the flights of what was paid, to Home.
public sealed partial class Script_WinLose
{
    private const int HomeButton = 1, BarIcon = 0;

    private Sequence? offering;

    /// <summary>The button that offers a video.</summary>
    public required ScreenObject AdPanel { get; init; }

    public required ScreenObject SliderObj { get; init; }

    /// <summary>The continue button.</summary>
    public required ScreenObject CloseBtn { get; init; }

    /// <summary>The gems that fly to the top bar. Its parent is the world, as is that of <see cref="CashFly"/>.</summary>
    public required ScreenObject GemFly { get; init; }

    public required ScreenObject CashFly { get; init; }

    /// <summary>The buttons at the foot of the screen.</summary>
    public required ScreenObject Btns { get; init; }

    /// <summary>Continue: leaves the offer for the rate-us pop-up.</summary>
    public void FlyCash()
    {
        if (CloseBtn.Active) Run(Cash_fly());
    }

    /// <summary>The pay-out, once the rate-us pop-up has closed.</summary>
    public void WinCash_fun() => Run(WinCash_Wait());

    public void HomeBtn()
    {
        Obj_Sounds.Play(ResultsSound.Home);
        GameManager.Instance.SceneChangeTo = Route.Hub;
        Screens.Load(ScreenName.Loading);
    }

    private IEnumerable<Wait> SliderOn_fun()
    {
        yield return Seconds(0.1f);

        Obj_Sounds.Play(ResultsSound.OfferOpen);
        AdPanel.ScaleTo(new Vector2(1, 1.0375f), 0.6f, Ease.OutBack);
        yield return Seconds(0.5f);

        Obj_Sounds.Play(ResultsSound.SliderAppears);
        SliderObj.ScaleTo(1, 0.37f, Ease.Linear);
        yield return Seconds(0.2f);

        Obj_Sounds.Play(ResultsSound.ContinueAppears);
        CloseBtn.ScaleTo(new Vector2(2.125f, 1), 0.5f, Ease.OutBounce);
        yield return Seconds(0.3f);

        AdPanel.Button.Enabled = true;
        SliderAd.Check = true;
        Screens.Find<SliderAd>().StartSlider();
    }

    private IEnumerable<Wait> Cash_fly()
    {
        // Continue can be pressed while it pops in, and a slider started after that would never fall silent.
        offering?.Stop();
        Obj_Sounds.Stop(ResultsSound.SliderSweep);
        Obj_Sounds.Play(ResultsSound.Continue);
        AdPanel.Hide();
        SliderObj.Hide();
        CloseBtn.Hide();
        yield return Seconds(0.27f);

        Screens.Find<RateUs>().Rate_UsBtn();
    }

    private IEnumerable<Wait> WinCash_Wait()
    {
        Screens.Prepare(ScreenName.Loading);
        yield return Seconds(0.15f);

        foreach (var wait in Fly(Currency.Cash, CashFly, TopCashBar, ResultsSound.CashFly)) yield return wait;
        foreach (var wait in Fly(Currency.Gems, GemFly, TopGemBar, ResultsSound.GemsFly)) yield return wait;

        TopTrophiesBar[Amount].Number = Profile.Trophies.Value;
        Obj_Sounds.Play(ResultsSound.HomeAppears);
        Btns[HomeButton].ScaleTo(1.1092f, 0.65f, Ease.OutBack);
    }

    private IEnumerable<Wait> Fly(Currency currency, ScreenObject flight, ScreenObject bar, ResultsSound sound)
    {
        Obj_Sounds.Play(sound);
        flight.Particles.Play();
        flight.MoveLocal(bar[BarIcon].Position, 0.9f, Ease.OutBounce);
        yield return Seconds(1);

        flight.Particles.Stop();
        Wallet.Show(currency);
        yield return Seconds(0.2f);
    }
}

using System.Globalization;

namespace VelvetDuel.Game.Contest;

// The count-ups. They show amounts that are saved already; the top bars catch up at the pay-out.
public sealed partial class Script_WinLose
{
    /// <summary>The ids of the tweens that make a row throb while it counts.</summary>
    public const string CashTweens = "CashID", GemTweens = "GemsID";

    /// <summary>The cash count-up has ended; the gem count-up has.</summary>
    private bool H1_Cash, H2_Gem;

    /// <summary>The bonus count-up runs; the cash count-up does.</summary>
    private bool Helper2, Helper3;

    /// <summary>Where the cash count-up stands; where the bonus count-up does.</summary>
    private float no, CashBarVal;

    /// <summary>The bonus count-up's target: the earned cash and the bonus together.</summary>
    private int condition;

    /// <summary>The bonus of a watched video, saved when it was granted.</summary>
    private int bonus;

    /// <summary>The gems earned.</summary>
    public int GemsNo { get; private set; }

    /// <summary>The cash earned, without any bonus.</summary>
    public int CashNo1 { get; private set; }

    /// <summary>Counts the bonus of a watched video onto the cash row.</summary>
    public void AdCash() => AdValue_Wait();

    /// <summary>Saves the bonus under the slider, with the day's cash tasks for it, the moment a video has earned it.</summary>
    public void GrantBonus()
    {
        bonus = int.TryParse(GameManager.Instance.Ad_Cash, CultureInfo.InvariantCulture, out var amount) ? Math.Max(0, amount) : 0;
        Wallet.Add(Currency.Cash, bonus);
        Winnings.RaiseCashTasks(bonus);
    }

    protected override void Update()
    {
        if (H1_Cash && H2_Gem)
        {
            H1_Cash = H2_Gem = false;
            offering = Run(SliderOn_fun());
        }
        if (Helper2 && ClimbsPast(condition, ref CashBarVal)) CashAd_Bar();
        if (Helper3 && ClimbsPast(CashNo1, ref no)) CashVal_End();
    }

    private static void Settle(ScreenObject row, string tweens)
    {
        Engine.Tweens.Pause(tweens);
        row.ScaleTo(RowScale, 0);
    }

    private IEnumerable<Wait> Gems_fun()
    {
        Engine.Tweens.Play(GemTweens);
        for (var shown = 0; shown <= GemsNo; shown++)
        {
            ShowGain(GemBar, shown);
            yield return Seconds(0.02f);
        }

        Settle(GemBar, GemTweens);
        H2_Gem = true;
    }

    private void Cash_fun()
    {
        BeginCashCount();
        Helper3 = true;
    }

    private void CashVal_End()
    {
        Helper3 = false;
        EndCashCount();
        H1_Cash = true;
    }

    private void AdValue_Wait()
    {
        CashBarVal = CashNo1;
        condition = CashNo1 + bonus;
        BeginCashCount();
        Helper2 = true;
    }

    private void CashAd_Bar()
    {
        Helper2 = false;
        EndCashCount();
        CloseBtn.Show();
    }

    private void BeginCashCount()
    {
        Engine.Tweens.Play(CashTweens);
        Obj_Sounds.Play(ResultsSound.CashCount);
    }

    /// <summary>One frame of a count-up on the cash row. It climbs by its whole target each second.</summary>
    private bool ClimbsPast(int target, ref float value)
    {
        value += target * DeltaTime;
        ShowGain(CashBar, Math.Min(target, (int)MathF.Ceiling(value)));
        return value > target;
    }

    private void EndCashCount()
    {
        Obj_Sounds.Stop(ResultsSound.CashCount);
        Settle(CashBar, CashTweens);
    }
}

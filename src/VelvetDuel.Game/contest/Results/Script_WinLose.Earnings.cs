using System.Globalization;
using VelvetDuel.Game.Progression;

namespace VelvetDuel.Game.Contest;

// The count-ups. Each amount is saved once, when its count-up ends; the top bars catch up at the pay-out.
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

    /// <summary>The gems earned.</summary>
    public int GemsNo { get; private set; }

    /// <summary>The cash earned, without any bonus.</summary>
    public int CashNo1 { get; private set; }

    /// <summary>Counts the bonus of a watched video onto the cash row.</summary>
    public void AdCash() => AdValue_Wait();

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
        GemsNo = Random.Next(Outcome.Gems.From, Outcome.Gems.Below);
        TaskCounter.RaiseAll(GemsNo, TaskCounter.Gems100, TaskCounter.Gem50, TaskCounter.Gem150);
        Engine.Tweens.Play(GemTweens);
        for (var shown = 0; shown <= GemsNo; shown++)
        {
            ShowGain(GemBar, shown);
            yield return Seconds(0.02f);
        }

        Settle(GemBar, GemTweens);
        H2_Gem = true;
        Wallet.Add(Currency.Gems, GemsNo);
    }

    private void Cash_fun()
    {
        CashNo1 = Random.Next(Outcome.Cash.From, Outcome.Cash.Below);
        BeginCashCount();
        Helper3 = true;
    }

    private void CashVal_End()
    {
        Helper3 = false;
        EndCashCount(CashNo1);
        H1_Cash = true;
    }

    private void AdValue_Wait()
    {
        var bonus = int.TryParse(GameManager.Instance.Ad_Cash, CultureInfo.InvariantCulture, out var amount) ? amount : 0;
        CashBarVal = CashNo1;
        condition = CashNo1 + bonus;
        BeginCashCount();
        Helper2 = true;
    }

    private void CashAd_Bar()
    {
        Helper2 = false;
        EndCashCount(condition - CashNo1);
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

    private void EndCashCount(int gain)
    {
        Obj_Sounds.Stop(ResultsSound.CashCount);
        Settle(CashBar, CashTweens);
        Wallet.Add(Currency.Cash, gain);
    }
}

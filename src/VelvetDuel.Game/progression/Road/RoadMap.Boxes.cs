using VelvetDuel.Game.Hub;

namespace VelvetDuel.Game.Progression;

// The prize boxes: the claim with its show, and the pop-up that tells what a box holds.
public sealed partial class RoadMap
{
    public static readonly Vector2 PopUpScale = new(0.8126314f, 0.518754f);

    private const int Heading = 2, HeadingHome = 3, HeadingAside = 4;
    private const int PrizeIcon = 0, BarIcon = 0;

    /// <summary>The cash and gems bars, then the places of both when shown, then when hidden.</summary>
    public required ScreenObject RoadMap_Bar { get; init; }

    /// <summary>Holds the heading, which makes way for the bars.</summary>
    public required ScreenObject TopBarRM { get; init; }

    public required ScreenObject CashFly { get; init; }

    public required ScreenObject GemFly { get; init; }

    /// <summary>Whether a box's pop-up is open.</summary>
    public bool Check { get; private set; }

    /// <summary>The box that was tapped last.</summary>
    public ScreenObject? click { get; private set; }

    // Settings that the road does not read.
    public bool Up_Check { get; set; }

    public ScreenObject? ParticleUse { get; set; }

    private static SoundBank<HubPopUpSound> Sounds => Screens.Find<PUSelection>().Sound2_Obj;

    public void Claimed_Btn()
    {
        var button = Pointer.Selected!;
        Sounds.Play(HubPopUpSound.Claim);
        button.Hide();
        ShowStatus(button.Parent!, opened: true);
        BoxOf(button).Claimed.Value = 1;
        AllowClaims(false);
        Run(Prize_fun(button));
    }

    public void PopUpClick_fun()
    {
        Sounds.Play(HubPopUpSound.PrizeInfo);
        click = Pointer.Selected!;
        ShowPopUp(click, !Check);
    }

    // Any press closes the pop-up. Its box sits that press out, or the release would open it again.
    protected override void FixedUpdate()
    {
        if (click is null) return;
        if (!Pointer.WentDown) click.Button.Enabled = true;
        else if (Check)
        {
            click.Button.Enabled = false;
            ShowPopUp(click, false);
        }
    }

    private static PrizeBox BoxOf(ScreenObject claimButton) =>
        Milestone.All.First(milestone => milestone.Box?.Claimed.Key == claimButton.Parent!.Name).Box!;

    private void ShowPopUp(ScreenObject box, bool open)
    {
        box[InfoPopUp].ScaleTo(open ? PopUpScale : Vector2.Zero, 0.1f, Ease.Linear);
        Check = open;
    }

    private void AllowClaims(bool allowed)
    {
        foreach (var box in BoxesObj.Children) box[ClaimButton].Button.Enabled = allowed;
    }

    private (ScreenObject Bar, ScreenObject Shown, ScreenObject Hidden) BarOf(Currency currency) => currency == Currency.Cash
        ? (RoadMap_Bar[0], RoadMap_Bar[2], RoadMap_Bar[4])
        : (RoadMap_Bar[1], RoadMap_Bar[3], RoadMap_Bar[5]);

    private void SlideBars(bool inward)
    {
        foreach (var (bar, shown, hidden) in Enum.GetValues<Currency>().Select(BarOf))
            bar.MoveX(inward ? shown : hidden, 0.2f, Ease.Linear);
    }

    private IEnumerable<Wait> Prize_fun(ScreenObject select)
    {
        var (prize, display) = (BoxOf(select).Prize, select.Parent![PrizeDisplay]);
        var flight = prize.Currency == Currency.Cash ? CashFly : GemFly;
        flight.Position = display[PrizeIcon].Position;
        prize.Bank();
        RoadMap_Bar.Show();
        TopBarRM[Heading].MoveX(TopBarRM[HeadingAside], 0.25f, Ease.Linear);
        yield return Seconds(0.1f);
        SlideBars(inward: true);
        yield return Seconds(0.2f);
        display.Hide();
        Sounds.Play(prize.FlightSound);
        flight.Show();
        flight.Particles.Play();
        flight.MoveTo(IconWhenShown(prize.Currency), 0.6f, Ease.Linear);
        yield return Seconds(0.65f);
        flight.Hide();
        Wallet.ShowAll();
        yield return Seconds(0.1f);
        SlideBars(inward: false);
        yield return Seconds(0.1f);
        TopBarRM[Heading].MoveX(TopBarRM[HeadingHome], 0.2f, Ease.Linear);
        yield return Seconds(0.1f);
        AllowClaims(true);
        select.Button.Enabled = false;
    }

    /// <summary>Where a bar's icon comes to rest: the flight sets out while the bar has a frame of its slide to go.</summary>
    private Vector2 IconWhenShown(Currency currency)
    {
        var (bar, shown, _) = BarOf(currency);
        return bar[BarIcon].Position - bar.Position + shown.Position;
    }
}

using VelvetDuel.Game.Hub;

namespace VelvetDuel.Game.Progression;

// The prize boxes: the claim with its show, and the pop-up that tells what a box holds.
public sealed partial class RoadMap
{
    public static readonly Vector2 PopUpScale = new(0.8126314f, 0.518754f);

    /// <summary>The cash and gems bars (children 0 and 1), their shown places (2 and 3) and their hidden places (4 and 5).</summary>
    public required ScreenObject RoadMap_Bar { get; init; }

    /// <summary>Its child 2, the heading, makes way for the bars: child 3 is its usual place and child 4 its place aside.</summary>
    public required ScreenObject TopBarRM { get; init; }

    public required ScreenObject CashFly { get; init; }

    public required ScreenObject GemFly { get; init; }

    /// <summary>Whether a box's pop-up is open.</summary>
    public bool Check { get; private set; }

    /// <summary>The box that was tapped last.</summary>
    public ScreenObject? click { get; private set; }

    /// <summary>Not read.</summary>
    public bool Up_Check { get; set; }

    /// <summary>Not read.</summary>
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

    private void SlideBars(bool shown)
    {
        for (var bar = 0; bar < 2; bar++) RoadMap_Bar[bar].MoveX(RoadMap_Bar[bar + (shown ? 2 : 4)], 0.2f, Ease.Linear);
    }

    private IEnumerable<Wait> Prize_fun(ScreenObject select)
    {
        var (prize, display) = (BoxOf(select).Prize, select.Parent![PrizeDisplay]);
        var (flight, bar) = prize.Currency == Currency.Cash ? (CashFly, RoadMap_Bar[0]) : (GemFly, RoadMap_Bar[1]);
        flight.Position = display[0].Position;
        prize.Bank();
        RoadMap_Bar.Show();
        TopBarRM[2].MoveX(TopBarRM[4], 0.25f, Ease.Linear);
        yield return Seconds(0.1f);
        SlideBars(shown: true);
        yield return Seconds(0.2f);
        display.Hide();
        Sounds.Play(prize.FlightSound);
        flight.Show();
        flight.Particles.Play();
        flight.MoveTo(IconWhenShown(bar), 0.6f, Ease.Linear);
        yield return Seconds(0.65f);
        flight.Hide();
        Wallet.ShowAll();
        yield return Seconds(0.1f);
        SlideBars(shown: false);
        yield return Seconds(0.1f);
        TopBarRM[2].MoveX(TopBarRM[3], 0.2f, Ease.Linear);
        yield return Seconds(0.1f);
        AllowClaims(true);
        select.Button.Enabled = false;
    }

    /// <summary>Where a bar's icon comes to rest: the flight sets out while the bar has a frame of its slide to go.</summary>
    private Vector2 IconWhenShown(ScreenObject bar) =>
        bar[0].Position - bar.Position + RoadMap_Bar[bar == RoadMap_Bar[0] ? 2 : 3].Position;
}

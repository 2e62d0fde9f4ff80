namespace VelvetDuel.Game.Hub;

/// <summary>The hub's main controller. This file has its start and its top bars; the others have a feature each.</summary>
public sealed partial class SelectionScene : Component
{
    /// <summary>Children of a top bar.</summary>
    private const int Amount = 1, WayToStore = 2;

    /// <summary>1 once the first-run profile and wallet have been written.</summary>
    private static readonly SavedInt Name = new("Name");

    public required SoundBank<HubSound> SoundsObj { get; init; }

    /// <summary>A top bar: child 0 is the icon that rewards fly to, 1 the amount and 2 the way to the store.</summary>
    public required ScreenObject CashBar { get; init; }

    /// <inheritdoc cref="CashBar"/>
    public required ScreenObject GemBar { get; init; }

    public required ScreenObject TrophyBar { get; init; }

    /// <summary>The dim behind the event list, the road map and the store.</summary>
    public required ScreenObject RM_Dim { get; init; }

    /// <summary>The dim behind the avatar picker and the not-enough-cash pop-up.</summary>
    public required ScreenObject ScrnDim { get; init; }

    /// <summary>The dim behind the profile. Made clear, it is also what locks the hub once a match has begun.</summary>
    public required ScreenObject ScreenRT { get; init; }

    private ScreenObject[] WalletBars => [CashBar, GemBar];

    public void MiniGame_Btn()
    {
        SoundsObj.Play(HubSound.RivalFound);
        Screens.Load(ScreenName.TileMatch);
    }

    /// <summary>Lifts the wallet bars over an open panel, without their way to the store; or puts them back.</summary>
    public void LiftWalletBars(bool lifted)
    {
        foreach (var bar in WalletBars)
        {
            bar.Get<Canvas>().OverrideSorting = lifted;
            bar[WayToStore].Active = !lifted;
        }
    }

    public void AutoScroll(ScrollView srollRect, float startPosition, float endPosition, float duration) =>
        Run(srollRect.AutoScroll(startPosition, endPosition, duration));

    protected override void Start()
    {
        Pointer.MultiTouch = false;
        AutoScroll(AvatarScroll, 0, 1, 0);
        Music.ResumeHub();
        if (Name.Value == 0) WriteFirstRunProfile();
        SettleStoppedMatch();
        Wallet.ShowAll();
        TrophyBar[Amount].Number = Profile.Trophies.Value;
        ShowProfile();
        Run(PrepareTileMatch());
    }

    /// <summary>The tile game opens without a loading screen, so its pictures are drawn while the hub is at rest.</summary>
    private static IEnumerable<Wait> PrepareTileMatch()
    {
        yield return Seconds(0.5f);
        Screens.Prepare(ScreenName.TileMatch);
    }

    private static void WriteFirstRunProfile()
    {
        Profile.UserIcon.Value = "Avatar_1";
        Profile.PlayerName = "Player1000";
        Wallet.Balance(Currency.Cash).Value = 1000;
        Wallet.Balance(Currency.Gems).Value = 100;
        Name.Value = 1;
    }
}

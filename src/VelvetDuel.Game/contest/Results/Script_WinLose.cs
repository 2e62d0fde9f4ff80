namespace VelvetDuel.Game.Contest;

/// <summary>
/// The results screen, one chain from the banner to Home. Everything it pays is saved as it opens, so that the game can
/// stop at any moment; the rest only shows it. This file has the reveal; the others have the count-ups, and the offer
/// with the pay-out.
/// </summary>
public sealed partial class Script_WinLose : Component
{
    /// <summary>The scale of a reward row at rest.</summary>
    public const float RowScale = 1.05f;

    /// <summary>The child that shows the number, in a reward row, a top bar or a half of the versus card.</summary>
    private const int Amount = 1;

    private const int PlayerHalf = 1, RivalHalf = 2;

    /// <summary>The versus card.</summary>
    public required ScreenObject Obj { get; init; }

    /// <summary>The banner.</summary>
    public required ScreenObject Result { get; init; }

    /// <summary>The lights and confetti that come on with the banner.</summary>
    public required ScreenObject Celebration { get; init; }

    /// <summary>Holds the three reward rows.</summary>
    public required ScreenObject CanvasBar { get; init; }

    public required ScreenObject GemBar { get; init; }

    public required ScreenObject CashBar { get; init; }

    public required ScreenObject TrophyBar { get; init; }

    public required ScreenObject UserName { get; init; }

    public required ScreenObject RandomUserName { get; init; }

    public required ScreenObject TopGemBar { get; init; }

    public required ScreenObject TopCashBar { get; init; }

    public required ScreenObject TopTrophiesBar { get; init; }

    public required SoundBank<ResultsSound> Obj_Sounds { get; init; }

    private static ResultsOutcome Outcome => ResultsOutcome.Latest;

    protected override void Start()
    {
        Pointer.MultiTouch = false;
        Screens.Find<SoundsOnOff_Script>().Call_fun();
        Music.ResumeHub();

        // The top bars show the balances from before this screen's pay, until its flights land.
        Wallet.ShowAll();
        TopTrophiesBar[Amount].Number = Profile.Trophies.Value;
        (_, CashNo1, GemsNo) = Winnings.Pay() ?? PayNew();

        var match = GameManager.Instance;
        Result.SetSprite(Outcome.Banner);
        ShowContestant(Obj[PlayerHalf], Profile.PlayerAvatar, match.CharScore);
        ShowContestant(Obj[RivalHalf], Profile.RivalAvatar, match.RandomCharScore);
        UserName.Text = Profile.ShortName();
        RandomUserName.Text = match.RandomChar_Name ?? "";
        Run(Starting_fun());
    }

    /// <summary>A screen opened without a contest before it draws its own prizes.</summary>
    private static Winnings PayNew()
    {
        var won = Winnings.Draw(Outcome);
        won.Bank();
        return won;
    }

    private static void ShowContestant(ScreenObject half, Sprite? avatar, int score)
    {
        var portrait = half[0, 0];
        portrait.Sprite = avatar;
        half[Amount].Number = score;
    }

    private static void ShowGain(ScreenObject row, int amount) => row[Amount].Text = $"+{amount}";

    private IEnumerable<Wait> Starting_fun()
    {
        yield return Seconds(0.25f);

        ShowGain(TrophyBar, Outcome.Trophies);
        Obj_Sounds.Play(Outcome.Fanfare);
        Result.ScaleTo(1.107314f, 0.7f, Ease.OutBounce);
        Celebration.Show();
        yield return Seconds(0.7f);

        Obj_Sounds.Play(ResultsSound.VersusCard);
        Obj.ScaleTo(1, 0.6f, Ease.OutBack);
        yield return Seconds(0.65f);

        foreach (var row in CanvasBar.Children)
        {
            Obj_Sounds.Play(Outcome.RowSound);
            row.ScaleTo(RowScale, 0.65f, Ease.OutBack);
            yield return Seconds(row == CanvasBar.Children[^1] ? 0.7f : 0.22f);
        }

        Cash_fun();
        Run(Gems_fun());
    }
}

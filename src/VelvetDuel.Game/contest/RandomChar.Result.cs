using VelvetDuel.Game.Studio;
using static VelvetDuel.Game.Progression.TaskCounter;

namespace VelvetDuel.Game.Contest;

// The result: the winner's pose, the title, the confetti and Next.
public sealed partial class RandomChar
{
    public const float TitleScale = 0.5430503f;

    /// <summary>Where the board goes when the totals are in.</summary>
    public static readonly Vector2 BoardAtVerdict = new(0, -5.5f);

    private const float PoseSeconds = 0.5f;

    /// <summary>1 once a first best score has been saved.</summary>
    private static readonly SavedInt No = new("No");

    private bool leaving;

    /// <summary>The title that says how the contest ended.</summary>
    public required ScreenObject WinText { get; init; }

    /// <summary>The theme's logo, which makes way for the title.</summary>
    public required ScreenObject ThemeTitle { get; init; }

    /// <summary>Darkens all but a figure with a winner's sorting orders, and lights her.</summary>
    public required ScreenObject Spotlight { get; init; }

    public required ScreenObject NextBtn { get; init; }

    public void NextBtn_fun()
    {
        if (leaving) return;
        leaving = true;
        Winnings.CountGame();
        Run(Wait_NextBtn());
    }

    private static void TaskSaving_fun() => RaiseAll(1, Win1Game, Win2Games, Win4GamesR, Win5Game, Win7Games);

    private static void StoreScores(int player, int rival)
    {
        (GameManager.Instance.CharScore, GameManager.Instance.RandomCharScore) = (player, rival);
        if (No.Value == 0) (Profile.CharHighScore.Value, No.Value) = (player, 1);
        if (Profile.CharHighScore.Value < player) Profile.CharHighScore.Value = player;
    }

    /// <summary>
    /// In one frame, so that a game stopped at any moment after it owes the whole result, and before it owes nothing:
    /// the event's fee is spent, and what the contest pays is drawn and saved until it is paid.
    /// </summary>
    private static void Decide(int player, int rival)
    {
        StoreScores(player, rival);
        EntryFee.Keep();
        Winnings.Draw(ResultsOutcome.Latest).Owe();
        if (player > rival) TaskSaving_fun();
    }

    private static IEnumerable<Wait> Wait_NextBtn()
    {
        Sounds.Play(StudioSound.Next);
        yield return Seconds(0.3f);
        Screens.Load(ScreenName.Results);
    }

    private IEnumerable<Wait> WinLose_fun()
    {
        yield return Seconds(0.13f);

        var (playerTotal, rivalTotal) = (Player.Score.Number, Rival.Score.Number);
        Decide(playerTotal, rivalTotal);
        WinText.SetSprite(ResultsOutcome.Latest.Banner);
        Engine.Sprites.Prefetch(WinText);
        Screens.Prepare(ScreenName.Results);
        yield return Seconds(0.3f);

        Board.MoveLocal(BoardAtVerdict, 0.45f, Ease.Linear);
        ThemeTitle.ScaleTo(0, 0.45f, Ease.InBack);
        yield return Seconds(0.25f);

        if (playerTotal != rivalTotal)
        {
            var (winner, loser) = playerTotal > rivalTotal ? (Player, Rival) : (Rival, Player);
            BringToFront(winner);
            yield return Seconds(0.3f);

            Sounds.Play(StudioSound.WinnerPose);
            winner.TakeCentreStage(PoseSeconds);
            loser.StepBack(PoseSeconds);
            DimScoring.FadeTo(0, PoseSeconds);
            Spotlight.Show();
            Spotlight.FadeTo(1, PoseSeconds);
        }

        var cannons = Effect(StudioEffect.ConfettiCannons);
        cannons.Particles.Play();
        cannons.ScaleTo(new Vector2(1.02f, 1), 0.1f, Ease.OutBack);
        yield return Seconds(0.62f);

        Effect(StudioEffect.ConfettiRain).Particles.Play();
        WinText.ScaleTo(TitleScale, 0.7f, Ease.OutBack);
        yield return Seconds(0.2f);

        foreach (var cannon in cannons.Children)
        {
            cannon.Show();
            cannon.Particles.Play();
        }
        yield return Seconds(0.15f);

        NextBtn.Show();
        NextBtn.ScaleTo(1, 0.3f, Ease.OutBack);
    }

    private void BringToFront(Contestant winner)
    {
        winner.Figure.Raise();
        if (winner == Rival)
        {
            (Flag, Flag_2) = (false, true);
            return;
        }

        // The studio sorts the eye make-up with each blink.
        var studio = Controllers.GamePlay;
        (studio.BlinkHelper, studio.Blinkhelper_2) = (false, true);
        studio.SortPaint(MakeupKind.Lipstick, 71);
        studio.SortPaint(MakeupKind.BlushOn, 73);
        studio.SortPaint(MakeupKind.Eyebrow, 80);
    }
}

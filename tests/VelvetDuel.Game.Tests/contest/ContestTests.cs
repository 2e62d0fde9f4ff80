/*
 * Plays the contest in a simulated game, from the show through scoring to the verdict and the
 * saved rewards. Most tests start with Enter, which submits a dress and then changes the player's
 * layers, and continue with AwaitContest. Time advances in steps of FrameSeconds, and handlers on
 * Stepped watch what happens between two waits. WaitUntil returns the seconds it took, which is
 * how timings are checked.
 */
using SkiaSharp;
using VelvetDuel.Game.Contest;
using VelvetDuel.Game.Painting;
using VelvetDuel.Game.Progression;
using VelvetDuel.Game.Studio;

namespace VelvetDuel.Game.Tests;

public class ContestTests
{
    [Fact]
    public void The_show_keeps_its_time_and_the_rival_is_never_seen_through()
    {
        using var game = Enter(Layer.Dress);
        var contest = game.AwaitContest();
        List<string> numbers = [];
        game.Stepped += () =>
        {
            if (contest.Countdown.Active) numbers.Add(contest.Countdown[0, 1].Text);
            var (body, dress) = (contest.CharRandom.Owner.Image, contest.CharRandom[Layer.Dress].Image);
            // A dress that faded along with the body would let it show through, so the dress must
            // be opaque as soon as the body is more than faintly visible.
            if (contest.CharRandom.Owner.Active && body.Alpha > 0.2f) Assert.Equal(1, dress.Alpha);
        };

        Assert.Equal(12.97f, game.WaitUntil(() => contest.Player.Score.Label.Enabled), 0.1f);
        // A text stays up for many steps and is noted in each, hence Distinct.
        Assert.Equal(["0:03", "0:02", "0:01"], numbers.Distinct());
        Assert.Equal(Side.Player.Stand.X, contest.Player.Figure.Owner.Position.X, 0.001f);
        // By now the show must have undone its masks, fades and tints.
        Assert.All(contest.Player.Figure.Images.Concat(contest.CharRandom.Images),
            image => Assert.Equal((Masking.None, 1, Palette.White), (image.Masking, image.Alpha, image.Color)));
    }

    [Theory]
    [InlineData(60), InlineData(1)]
    public void The_line_brings_on_every_painted_layer_at_any_frame_rate(int framesPerSecond)
    {
        using var game = Enter(Layer.Dress);
        var contest = game.AwaitContest();
        var painted = contest.Player.Figure.Root[FigureLayout.PaintersIndex].Children;
        Assert.Equal([false, false, false, false, false], painted.Select(group => group.Active));
        // At one frame per second the line moves a whole second's way in a single step, and must
        // not skip a layer that it jumps past.
        game.FrameSeconds = 1f / framesPerSecond;
        game.WaitUntil(() => contest.AnimatedLine.LocalPosition.Y < 0);
        Assert.All(painted, group => Assert.True(group.Active));
    }

    [Theory]
    [InlineData(1.81f, 2.02f, Layer.Dress, Layer.Shoes, Layer.Earring, Layer.Necklace, Layer.Bag)]
    [InlineData(1.32f, 1.51f, Layer.Dress, Layer.Earring, Layer.Necklace)]
    [InlineData(2.02f, 1.74f, Layer.Top, Layer.Bottom, Layer.Shoes, Layer.Necklace, Layer.Bag)]
    [InlineData(1.51f, 1.71f, Layer.Top, Layer.Bottom, Layer.Earring, Layer.Bag)]
    [InlineData(0, 1.39f, Layer.Top, Layer.Bag)]
    public void Each_highlight_takes_its_time_lands_on_the_score_and_leaves_the_pieces_at_rest(
        float outfitSeconds, float accessorySeconds, params Layer[] worn)
    {
        using var game = Enter(worn);
        var contest = game.AwaitContest();
        var (player, rival) = (contest.Player, contest.Rival);
        // The rival wears the same layers, so the same expected seconds hold for both.
        Dress(rival.Figure, worn);
        // Scales is lazy. Without ToList the scales would be read only at the end and compared
        // with themselves.
        var rests = Scales(player).Concat(Scales(rival)).ToList();
        // Steps of 0.01 seconds keep the measured times within the tolerance of 0.03.
        game.FrameSeconds = 0.01f;
        game.WaitUntil(() => player.Score.Label.Enabled);
        // Both watches start when the score appears, so their times count from that moment.
        var (playerTimes, rivalTimes) = (Watch(player), Watch(rival));
        game.WaitUntil(() => player.HasFinished && rival.HasFinished);

        // The rival starts later, rests longer after her outfit, and her sparkle glitters longer before it flies.
        foreach (var (times, late, rest, look, pause) in (ReadOnlySpan<(Times, float, float, float, float)>)
                 [(playerTimes, 0, 0.1f, 0.88f, 0.12f), (rivalTimes, 0.37f, 0.22f, 0.95f, 0.13f)])
        {
            var (drawn, counted) = times;
            Assert.Equal(3, drawn.Count);
            // With 1.81 seconds for the outfit, the player's first points are due at 0 + 0.1 +
            // 1.81 = 1.91 and the rival's at 0.37 + 0.1 + 1.81 = 2.28.
            Assert.Equal(late + 0.1f + outfitSeconds, drawn[0], 0.03f);
            // From the end of the first count-up to the second draw: 0.1 + 0.88 = 0.98 for the
            // player, 0.22 + 0.95 = 1.17 for the rival.
            Assert.Equal(rest + look, drawn[1] - counted[0], 0.03f);
            // With 2.02 seconds for the accessories, the player's third draw follows 0.05 + 0.12 +
            // 0.1 + 2.02 = 2.29 after her second count-up.
            Assert.Equal(0.05f + pause + 0.1f + accessorySeconds, drawn[2] - counted[1], 0.03f);
        }

        Assert.Equal(rests, Scales(player).Concat(Scales(rival)));
        foreach (var her in (Contestant[])[player, rival])
            Assert.All(Enum.GetValues<Sparkle>(), sparkle => Assert.False(her[sparkle].Active));
        // The bag's sparkle is the last to fly if she has a bag, otherwise the earring's.
        var last = player[worn.Contains(Layer.Bag) ? Sparkle.Bag : Sparkle.Earring];
        Assert.InRange(Vector2.Distance(last.Position, player.Score.Position), 0, 0.2f);

        IEnumerable<Vector2> Scales(Contestant her) => worn.Select(layer => her.Figure[layer].LocalScale);

        // The seconds from now at which her points were drawn, and at which each of her count-ups ended.
        Times Watch(Contestant her)
        {
            var (times, seconds, total, counting) = (new Times([], []), 0f, her.Total, false);
            game.Stepped += () =>
            {
                seconds += game.FrameSeconds;
                if (her.Total != total) times.Drawn.Add(seconds);
                // A count-up ends in the step where Counter passes Total after being at or below
                // it. The previous state is therefore updated only after both comparisons.
                if (counting && her.Counter > her.Total) times.Counted.Add(seconds);
                (total, counting) = (her.Total, her.Counter <= her.Total);
            };
            return times;
        }
    }

    [Fact]
    public void Totals_stay_in_their_ranges_and_only_a_level_rival_is_nudged()
    {
        var nudges = 0;
        // The seeds are fixed, so the same 80 contests are played on every run. Even ones give the
        // player a bag.
        foreach (var seed in Enumerable.Range(0, 80))
        {
            using var game = Playthrough.At(ScreenName.Studio, () => GameManager.Instance.ThemeName = Theme.Prom, seed);
            game.Wait(2);
            var contest = game.Find<RandomChar>();
            var (player, rival, withBag) = (contest.Player, contest.Rival, seed % 2 == 0);
            if (withBag) player.Figure.PutOn(Layer.Bag, "BagsFolder/Bag_1");
            game.FrameSeconds = 0.1f;
            contest.fun_RandomChar();
            game.WaitUntil(() => rival.HasFinished);
            // The score is read only after HasFinished has turned true and then false again, when
            // a nudge would already show.
            game.WaitUntil(() => !rival.HasFinished);

            // The rival's outfit is not set here, so her range depends on what she turns out to
            // wear.
            var adorned = new[] { Layer.Earring, Layer.Necklace, Layer.Bag }.Any(rival.Figure.Wears);
            Assert.InRange(player.Total, withBag ? 52 : 35, withBag ? 90 : 61);
            Assert.InRange(rival.Total, adorned ? 52 : 35, adorned ? 73 : 48);
            Assert.Equal(player.Total, player.Score.Number);
            if (rival.Score.Number == rival.Total) continue;
            // A nudge adds 3 to the score shown and leaves Total alone: a total of 45 shows as 48.
            Assert.Equal(rival.Total + 3, rival.Score.Number);
            Assert.True(player.Total >= rival.Total);
            nudges++;
        }
        // Nudges have to occur, but in no more than 12 of the 80 contests.
        Assert.InRange(nudges, 1, 12);
    }

    [Theory]
    [InlineData(70, 60, "Win", 1)]
    [InlineData(60, 70, "Lose", 0)]
    [InlineData(65, 65, "Draw", 0)]
    public void Each_ending_is_announced_counted_once_and_leads_home(int player, int rival, string title, int wins)
    {
        using var game = Enter(Layer.Dress);
        var contest = game.AwaitContest();
        TaskCounter.Day.Value = 7;
        game.FixScores(player, rival);
        // A draw brings up the Next button 0.3 seconds sooner than a win or a loss.
        Assert.Equal(player == rival ? 1.65f : 1.95f, game.WaitUntil(() => contest.NextBtn.Active), 0.1f);
        Assert.Equal(title, contest.WinText.Sprite!.Name);
        // The winner alone is raised to the front; after a draw both comparisons are false, and so
        // neither may be.
        Assert.Equal((player > rival, rival > player), (IsInFront(contest.Player), IsInFront(contest.Rival)));

        // The totals stay with the verdict, whole on the stage and clear of the title, Next and both faces.
        game.Wait(0.4f);
        Assert.Equal((player, rival), (contest.Player.Score.Number, contest.Rival.Score.Number));
        var board = contest.ScoringObj[2].Children;
        // No piece of the score board may touch these four areas.
        SKRect[] keepClear = [AreaOf(contest.WinText), AreaOf(contest.NextBtn), FaceOf(contest.Player), FaceOf(contest.Rival)];
        Assert.All(board, piece =>
        {
            var area = AreaOf(piece);
            Assert.True(SKRect.Create(Stage.Width, Stage.Height).Contains(area), $"{piece.Name} stands at {area}.");
            Assert.DoesNotContain(keepClear, area.IntersectsWith);
        });
        var (studio, face) = (game.Find<GamePlay_Script>(), contest.Player.Figure.Owner.Image.SortingOrder);
        // The winner's face is raised, so her painted makeup must be sorted above it or it would
        // vanish behind the face.
        foreach (var kind in (MakeupKind[])[MakeupKind.Lipstick, MakeupKind.BlushOn, MakeupKind.EyeShade, MakeupKind.Eyebrow])
            Assert.True(studio.PainterGroup(kind)[0].Get<RenderTexturePainter>().sortingOrder > face, $"{kind} is hidden.");

        game.Tap("Next");
        // Next is pressed a second time, and the match must still be counted once.
        game.TapAt(Playthrough.PointOf(contest.NextBtn));
        game.WaitForScreen(ScreenName.Results);
        Assert.Equal((1, player), (Profile.TotalGames.Value, Profile.CharHighScore.Value));
        Assert.Equal((1, wins), (TaskCounter.Comp10Game.Count.Value, TaskCounter.Win7Games.Count.Value));
        game.FinishResults();
        // A win adds one trophy here, while a loss or a draw leaves the number as it was.
        Assert.Equal(StudioRoutes.AllTrophies + wins, Profile.Trophies.Value);

        static bool IsInFront(Contestant her) => her.Figure.Owner.Image.SortingOrder > EyeOrders.WinnerRaise;

        static SKRect FaceOf(Contestant her) => Between(her.Figure.Owner,
            FigureLayout.FromSheet(new(BrushLayout.Face.Left, BrushLayout.Face.Top)),
            FigureLayout.FromSheet(new(BrushLayout.Face.Right, BrushLayout.Face.Bottom)));

        // Points are local to the piece, with its centre at the origin, so half its size each way
        // gives the corners.
        static SKRect AreaOf(ScreenObject piece) => Between(piece, -piece.Size / 2, piece.Size / 2);

        static SKRect Between(ScreenObject holder, Vector2 one, Vector2 other)
        {
            var (a, b) = (OnScreen(one), OnScreen(other));
            // The transform can swap the corners, for instance where the y axis turns over, and an
            // SKRect needs its smaller values first.
            return new SKRect(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));

            Vector2 OnScreen(Vector2 local) => Stage.ToScreen(Vector2.Transform(local, holder.LocalToWorld));
        }
    }

    [Theory, MemberData(nameof(RivalTests.Themes), MemberType = typeof(RivalTests))]
    public void A_whole_match_is_played_by_pointer_and_its_rewards_are_saved(string theme)
    {
        // The seed comes from the theme's length and first letter, so each theme replays the same
        // match: "Prom" gives 4 + 80 = 84.
        using var game = Playthrough.At(ScreenName.Hub, HubRoutes.UnlockEvents, seed: theme.Length + theme[0]);
        var (trophies, cash, gems) = (Profile.Trophies.Value, 0, 0);
        var outcome = game.PlayMatch(theme, () =>
        {
            Assert.Equal(theme, GameManager.Instance.ThemeName);
            (cash, gems) = (Wallet.Balance(Currency.Cash).Value, Wallet.Balance(Currency.Gems).Value);
            game.DressForFree();
            game.QuickLipstick();
        });
        // The score is taken before the restart, to be compared with what was loaded again.
        var score = GameManager.Instance.CharScore;

        using var later = game.Restart();
        Assert.Equal((trophies + outcome.Trophies, 1, score),
            (Profile.Trophies.Value, Profile.TotalGames.Value, Profile.CharHighScore.Value));
        // Below is exclusive, hence the 1 taken off for InRange, which includes both ends.
        Assert.InRange(Wallet.Balance(Currency.Cash).Value - cash, outcome.Cash.From, outcome.Cash.Below - 1);
        Assert.InRange(Wallet.Balance(Currency.Gems).Value - gems, outcome.Gems.From, outcome.Gems.Below - 1);
        Assert.Equal((1, Wallet.Balance(Currency.Gems).Value - gems),
            (TaskCounter.Use4Bag.Count.Value, TaskCounter.Gems100.Count.Value));
    }

    private sealed record Times(List<float> Drawn, List<float> Counted);

    /// <summary>Submits a dress, and then changes her into just these layers, even if the studio would refuse them.</summary>
    private static Playthrough Enter(params Layer[] worn)
    {
        var game = StudioRoutes.Arrive(Theme.Prom);
        game.Wear("PromDress_3");
        game.Submit();
        // The change has to follow Submit, since the studio may refuse such an outfit.
        Dress(game.Find<GamePlay_Script>().Figure, worn);
        return game;
    }

    /// <summary>Wears just these of the pieces that are scored.</summary>
    private static void Dress(Figure figure, Layer[] worn)
    {
        // The bag gets a sprite even when it is not among the layers; the loop below then decides
        // whether it is worn.
        figure[Layer.Bag].SetSprite("BagsFolder/Bag_16");
        Layer[] scored = [Layer.Dress, Layer.Top, Layer.Bottom, Layer.Shoes, Layer.Earring, Layer.Necklace, Layer.Bag];
        foreach (var layer in scored) figure.SetWorn(layer, worn.Contains(layer));
    }
}

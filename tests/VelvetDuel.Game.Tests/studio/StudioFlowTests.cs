/*
 * Follows a visit to the studio from the hub's match through dressing, submitting and the contest
 * to the results, with weight on presses that come twice, too late or at the screen's edge. Tests
 * send taps and let game time pass, then compare what is shown, tappable or heard. Two tests also
 * hook Stepped, so their checks run during the steps between presses and not at the end alone.
 */
using VelvetDuel.Game.Contest;
using VelvetDuel.Game.Hub;
using VelvetDuel.Game.Studio;

namespace VelvetDuel.Game.Tests;

public class StudioFlowTests
{
    [Fact]
    public void A_match_arrives_from_the_hub_and_leaving_returns_there()
    {
        using var game = Playthrough.At(ScreenName.Hub);
        game.StartMatch();
        game.WaitForScreen(ScreenName.Studio);
        Assert.Equal(1.65f, game.WaitUntil(() => game.Engine.Screens.Find(VSScreen.ObjectName) is null), 0.07f);
        Assert.Equal([Music.StudioName], game.Ears.Looping);
        Assert.Equal("Player10..", game.Find<RandomChar>().ScoringObj[0, 1].Text);

        game.Tap("Exit");
        game.Tap("Leave");
        // A second press on the spot where Leave stood; the close sound heard exactly once shows
        // that it did nothing more.
        game.TapAt(Playthrough.PointOf(game.Find("Leave")));
        game.WaitForScreen(ScreenName.Hub);
        Assert.Single(game.Ears.Heard, "PopUpClose");
        Assert.DoesNotContain(Music.StudioName, game.Ears.Looping);
    }

    [Fact]
    public void Each_visit_draws_a_backdrop_and_a_task_card_unlike_the_last()
    {
        // Neighbouring seeds make alike first draws, so the visits take theirs from a die of their own.
        var (dice, save) = (new Random(5), (Preferences?)null);
        var (backdrops, cards) = (new List<string>(), new List<string>());
        for (var visit = 0; visit < 40; visit++)
        {
            using var game = Playthrough.At(new Setup
            {
                Screen = ScreenName.Studio,
                Save = save,
                Seed = dice.Next(),
                Arrange = () => GameManager.Instance.ThemeName = Theme.Office,
            });
            save = game.Save;
            var studio = game.Find<GamePlay_Script>();
            Assert.Same(studio.BG_Obj.Sprite, studio.MaskedView.Backdrop.Sprite);
            backdrops.Add(studio.BG_Obj.Sprite!.Name);
            cards.Add(studio.StartPu[0].Sprite!.Name);
        }

        var draws = new[] { (backdrops, "BG_Office_", Backdrops.Count(Theme.Office)), (cards, "Office_", 3) };
        foreach (var (drawn, prefix, count) in draws)
        {
            // Forty visits give 39 neighbouring pairs, and only neighbours must differ; the subset
            // check below bounds the names but does not ask that each one turns up.
            Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
            Assert.Subset(Enumerable.Range(1, count).Select(number => $"{prefix}{number}").ToHashSet(), drawn.ToHashSet());
        }
    }

    [Theory]
    [InlineData("IncompletePopUp", "Lip_2")]
    [InlineData("IncompletePopUp", "Lip_2", "OfficeTop_1")]
    [InlineData("IncompletePopUp", null, "OfficeDress_1", "OfficeBottom_1")]
    [InlineData("MakeupOfferPopUp", null, "OfficeTop_1", "OfficeBottom_1")]
    [InlineData("ReadyPopUp", "Lip_2", "OfficeDress_1")]
    public void Submit_judges_the_look(string popUp, string? makeup, params string[] items)
    {
        using var game = StudioRoutes.Arrive(Theme.Office, arrange: () => GameManager.Instance.MU_Save = makeup);
        // The order of wearing matters: once OfficeBottom_1 goes on after OfficeDress_1, the dress
        // no longer counts, and a bottom without a top is incomplete.
        foreach (var item in items) game.Wear(item);
        game.Tap("Submit");
        game.Wait(0.7f);
        Assert.Equal([popUp], game.Find("PopUps").Children.Where(game.Shows).Select(shown => shown.Name));
        Assert.False(game.CanTap(game.Find("Exit")));
    }

    [Theory]
    [InlineData(null, "CloseReady", "Not yet", "ConfirmSubmit")]
    [InlineData(null, "Not yet", "ConfirmSubmit", "CloseReady")]
    [InlineData("OfficeDress_1", "CloseMakeupOffer", "AcceptMakeup", "SubmitWithoutMakeup")]
    public void A_pop_up_that_has_been_answered_takes_no_more_presses_as_it_shrinks_until_it_opens_again(
        string? dress, string answer, params string[] others)
    {
        // The dress argument doubles as a switch: null sets make-up and so brings up the ready
        // pop-up, while a value leaves make-up out and brings up the offer. OfficeDress_1 is worn
        // either way.
        using var game = StudioRoutes.Arrive(Theme.Office, arrange: () => GameManager.Instance.MU_Save = dress is null ? "Lip_2" : null);
        game.Wear(dress ?? "OfficeDress_1");
        game.Tap("Submit");
        game.Tap(answer);
        Assert.All(others, other => Assert.False(game.CanTap(game.Find(other))));

        game.Wait(1);
        game.Tap("Submit");
        game.Wait(0.7f);
        Assert.All([answer, .. others], other => Assert.True(game.CanTap(game.Find(other)), other));
    }

    [Fact]
    public void A_confirmed_look_is_submitted_once_and_cannot_be_changed()
    {
        using var game = StudioRoutes.Arrive(Theme.Prom);
        game.Wear("PromDress_3");
        game.Submit();
        game.TapAt(Playthrough.PointOf(game.Find("SubmitWithoutMakeup")));
        // While the screen is less than 0.9 dark, no step may find the dress tappable; from 0.9
        // on, its state is not judged.
        game.Stepped += () =>
            Assert.False(game.Find<PopUp>().DarkScreen.Image.Alpha < 0.9f && game.CanTap(game.Find("PromDress_1")));

        Assert.Equal(5.7f, game.WaitUntil(() => game.Find<PopUp>().DarkScreen.Image.Alpha == 1), 0.12f);
        Assert.Single(game.Ears.Heard, "Start");
    }

    [Fact]
    public void From_the_confirmed_submit_to_Next_nothing_of_the_studio_can_be_pressed_even_on_the_edges()
    {
        using var game = StudioRoutes.Arrive(Theme.Prom);
        game.Wear("PromDress_3");
        game.Submit();
        var (right, bottom) = (Stage.Width - 0.5f, Stage.Height - 0.5f);
        Vector2[] edges = [new(0, 0), new(60, 0), new(Stage.Width / 2f, 0), new(right, 0), new(right, 300), new(0, bottom), new(right, bottom)];
        var (clicked, underEdges) = (new List<string>(), new HashSet<string>());
        game.Engine.Pointer.Clicking += button => clicked.Add(button.Name);
        // Clicking records only presses that land, so each step also looks under the edges for a
        // button that could have been pressed in between.
        game.Stepped += () => underEdges.UnionWith(edges.Select(edge => ButtonAt(game.Engine.Pointer.HitAt(edge)))
            .OfType<Button>().Where(button => button.IsPressable).Select(button => button.Owner.Name));

        var next = game.Find<RandomChar>().NextBtn;
        // The loop has no wait of its own and relies on TapAt to advance the game until Next
        // appears.
        while (!next.Active)
            foreach (var edge in edges) game.TapAt(edge);

        // Without a click on the interstitial, the emptiness check below could pass because no
        // press landed at all.
        Assert.Contains(AdvertLayout.InterstitialName, clicked);
        Assert.Empty(clicked.Concat(underEdges).Except([AdvertLayout.InterstitialName]));
        game.FinishContest();
        game.WaitForScreen(ScreenName.Results);

        // Climbs from the object hit to the nearest ancestor that holds a Button, so a hit on a
        // button's child counts as the button.
        static Button? ButtonAt(ScreenObject? hit) => hit is null ? null : hit.TryGet<Button>() ?? ButtonAt(hit.Parent);
    }

    [Fact]
    public void The_backdrop_view_survives_a_double_tap()
    {
        using var game = StudioRoutes.Arrive(Theme.Beach);
        // The controls start out shown: two quick presses cancel out, one hides them and moves
        // BG_Obj from 1.28 to -1.07, and one more brings them back.
        foreach (var (taps, controlsShown) in new[] { (2, true), (1, false), (1, true) })
        {
            for (var tap = 0; tap < taps; tap++) game.TapAt(Playthrough.PointOf(game.Find("BackdropView")));
            game.Wait(0.6f);
            Assert.Equal((controlsShown, controlsShown), (game.Shows("Submit"), game.Shows("Make-up")));
            Assert.Equal(controlsShown ? 1.28f : -1.07f, game.Find("BG_Obj").LocalPosition.X);
        }
    }
}

/*
 * Drives the results screen through its whole course: the counted pay, the offer of a video for a
 * bonus, the rate-us pop-up and the way to the hub. `Arrive` opens the screen with a chosen score
 * against 55, and the tests then tap and wait as a player would. `Saved` reads the balances in the
 * save and `Bars` those drawn at the top of the screen, which lag behind the save until the
 * pay-out. `SlowAdverts` holds back a video's report, so that a test can deliver it late.
 */
using VelvetDuel.Game.Contest;
using VelvetDuel.Game.Progression;

namespace VelvetDuel.Game.Tests;

public class ResultsTests
{
    /// <summary>
    /// The least amounts open a narrow range, as the pay varies: a win brings 200 to 249 cash and
    /// 16 to 20 gems, a loss or a draw 150 to 199 cash and 7 to 11 gems.
    /// </summary>
    [Theory]
    [InlineData(70, "Win", 1, 200, 16)]
    [InlineData(40, "Lose", 0, 150, 7)]
    [InlineData(55, "Draw", 0, 150, 7)]
    public void Every_outcome_is_paid_and_leads_to_the_hub(int score, string banner, int trophies, int leastCash, int leastGems)
    {
        using var game = Arrive(score);
        var results = game.Find<Script_WinLose>();
        game.AwaitOffer();
        // The rows are read once the offer stands, when they have finished counting.
        var (cash, gems) = (results.CashBar[1].Number, results.GemBar[1].Number);
        Assert.Equal((banner, $"+{trophies}"), (results.Result.Sprite!.Name, results.TrophyBar[1].Text));
        Assert.Equal((score, 55), (results.Obj[1, 1].Number, results.Obj[2, 1].Number));
        Assert.Equal(("Player10..", "Marisol"), (results.UserName.Text, results.RandomUserName.Text));
        Assert.InRange(cash, leastCash, leastCash + 49);
        Assert.InRange(gems, leastGems, leastGems + 4);

        // Saved already, in case the window is closed; shown only at the pay-out.
        var paid = (trophies, 1000 + cash, 100 + gems);
        Assert.Equal(paid, Saved(game));
        // The top bars still show the opening balance of no trophies, 1000 cash and 100 gems,
        // although the save has moved on.
        Assert.Equal((0, 1000, 100), Bars(results));

        game.CollectRewards();
        Assert.Equal(paid, Bars(results));
        game.GoHome();
        Assert.Equal(paid, Saved(game));
    }

    [Theory]
    [InlineData(1, "Gems100", null)]
    [InlineData(3, null, "Cash1500")]
    [InlineData(4, "Gem50", "Cash3000")]
    [InlineData(6, "Gem150", null)]
    [InlineData(7, null, "4000Cash")]
    public void A_watched_video_adds_its_zone_once_and_the_tasks_count_it(int day, string? gemTask, string? cashTask)
    {
        using var game = Arrive(day: day);
        var results = game.Find<Script_WinLose>();
        game.Tap("AdPanel");
        // A skipped video must leave the offer open, or the bonus below could not be won.
        game.SkipVideo();
        // The wait grows with the day, from 0.1 s on day 1 to 0.7 s on day 7, so the cases stop
        // the slider at different places.
        game.Wait(day * 0.1f);
        var bonus = game.WatchForBonus();
        // The zone is worked out again from where the slider stopped, and its multiplier times 100
        // must equal the bonus paid. A slider outside the zones would give null and fail here.
        Assert.Equal(BonusZone.All[BonusZone.IndexAt(results.SliderObj[1].LocalPosition.X)!.Value].Times * 100, bonus);
        // With the bonus won, neither a second video nor a refusal of the offer may be pressed.
        Assert.False(game.CanTap(results.AdPanel) || game.CanTap(results.CloseBtn));

        game.CollectRewards();
        var cash = results.CashNo1 + bonus;
        Assert.Equal(($"+{cash}", 1000 + cash), (results.CashBar[1].Text, Saved(game).Cash));
        // The gem task gets the plain gems, as a video adds cash alone; the cash task below gets
        // pay and bonus together.
        if (gemTask is not null) Assert.Equal(results.GemsNo, game.Save.GetInt(gemTask));
        if (cashTask is not null) Assert.Equal(cash, game.Save.GetInt(cashTask));
    }

    /// <summary>
    /// A zone includes its right bound. At -291 the slider is still in zone 0, and at -290.9 it is
    /// in zone 1. The last zone ends at 355, and beyond that there is no zone.
    /// </summary>
    [Theory]
    [InlineData(-291, 0)]
    [InlineData(-290.9f, 1)]
    [InlineData(48.8f, 3)]
    [InlineData(355, 6)]
    [InlineData(355.1f, null)]
    public void A_bound_belongs_to_the_zone_on_its_left(float x, int? zone) => Assert.Equal(zone, BonusZone.IndexAt(x));

    [Fact]
    public void Presses_during_the_pop_in_start_neither_a_video_nor_the_slider()
    {
        using var game = Arrive();
        var results = game.Find<Script_WinLose>();
        // This is the first moment at which the offer can be refused. `TapAt` presses a point
        // whatever is there, so the press on the video panel is tried although it must do nothing.
        game.WaitUntil(() => game.CanTap(results.CloseBtn));
        game.TapAt(Playthrough.PointOf(results.AdPanel));
        game.TapAt(Playthrough.PointOf(results.CloseBtn));
        game.Tap("CloseRateUs");
        game.AwaitHome();
        Assert.DoesNotContain("Pendulum", game.Ears.Heard);
    }

    [Theory]
    [InlineData("Offer", true)]
    [InlineData("Continue", false)]
    [InlineData("Home", false)]
    public void Late_reports_pay_once_and_only_while_the_offer_stands(string reportAfter, bool pays)
    {
        var adverts = new SlowAdverts();
        using var game = Arrive(setup: new() { Platform = platform => platform with { Adverts = adverts } });
        var results = game.Find<Script_WinLose>();
        game.Tap("AdPanel");
        // The second tap tries to order another video. However many reports are then pending, the
        // bonus may be added once.
        game.Tap("AdPanel");
        var bonus = pays ? results.AdPanel[3].Number : 0;

        // "Offer" stands for the time before a button is pressed, so it has no tap. For "Continue"
        // the report arrives after that tap, when the offer has been declined, and the bonus must
        // stay 0.
        foreach (var step in (string[])["Offer", "Continue", "CloseRateUs", "Home"])
        {
            if (step != "Offer") game.Tap(step);
            if (step == reportAfter) adverts.Pending.ForEach(report => report(true, "slow"));
        }
        game.WaitForScreen(ScreenName.Hub);
        Assert.Equal(1000 + results.CashNo1 + bonus, Saved(game).Cash);
    }

    [Fact]
    public void The_stars_cannot_be_pressed_as_the_pop_up_shrinks_away()
    {
        using var game = Arrive();
        game.Tap("Continue");
        // Lets the pop-up finish opening, so that the stars are refused because it is closing and
        // not because it is still growing.
        game.Wait(1.1f);
        game.Tap("CloseRateUs");
        Assert.False(game.CanTap(game.Find("Star_3")));
        game.AwaitHome();
    }

    [Theory]
    [InlineData(1, 1.33f)]
    [InlineData(2, 1.45f)]
    [InlineData(3, 1.52f)]
    [InlineData(4, 0.76f)]
    [InlineData(5, 0.87f)]
    public void A_poor_rating_closes_the_pop_up_and_a_good_one_opens_the_store(int stars, float after)
    {
        using var game = Arrive(setup: new() { Links = new("https://store.example/details") });
        var (panel, good) = (game.Find<RateUs>().Panel_RateUs, stars >= 4);
        game.Tap("Continue");
        game.Wait(1.1f);
        game.Tap($"Star_{stars}");
        // One rating locks the stars. The cross can be pressed only after four or five stars,
        // which lead to the store.
        Assert.Equal((false, good), (game.CanTap(game.Find("Star_1")), game.CanTap(game.Find("CrossRateUs"))));

        // The wait ends at whichever comes first, the panel shrinking below 1.1 or a link being
        // opened, and its length must lie within 0.08 s of the expected time.
        Assert.Equal(after, game.WaitUntil(() => panel.LocalScale.X < 1.1f || game.OpenedLinks.Count > 0), 0.08f);
        // Children 2 to 6 of the panel are the five stars, and the first child of a star shows
        // when it is lit. A rating of 3 must light three.
        Assert.Equal(stars, panel.Children.Take(2..7).Count(star => game.Shows(star[0])));
        Assert.Equal($"Emoji{stars}", panel[1, 1].Sprite!.Name);
        if (good) game.Tap("CrossRateUs");
        game.AwaitHome();
        Assert.Equal(good ? 1 : 0, game.OpenedLinks.Count);
    }

    [Theory]
    [InlineData("CloseRateUs", 30)]
    [InlineData("CrossRateUs", 60)]
    [InlineData("Star_2", 10)]
    [InlineData("Star_5", 60)]
    public void Each_button_on_the_way_home_takes_the_first_tap_that_it_is_shown_for(string way, int framesPerSecond)
    {
        // Each tap comes the moment its button can be pressed, while the pop-up still opens and Home still grows.
        using var game = Arrive(setup: new() { FramesPerSecond = framesPerSecond });
        List<string> clicks = [];
        // Records the clicks that reach a button, so a tap that was swallowed and repeated, or one
        // that landed elsewhere, changes the list.
        game.Engine.Pointer.Clicking += button => clicks.Add(button.Name);
        game.Tap("Continue");
        game.Tap(way);
        if (way == "Star_5") game.Tap("CrossRateUs");
        game.GoHome();
        Assert.Equal(way == "Star_5" ? ["Continue", way, "CrossRateUs", "Home"] : ["Continue", way, "Home"], clicks);
    }

    [Fact]
    public void Hammering_the_buttons_in_any_order_pays_once_and_reaches_the_loading_screen()
    {
        for (var seed = 0; seed < 30; seed++)
        {
            using var game = Arrive(setup: new() { Seed = seed, FramesPerSecond = 60 }, day: 7);
            var (results, random) = (game.Find<Script_WinLose>(), new Random(seed));
            var buttons = game.Engine.Screens.Current.Descendants().Where(it => it.TryGet<Button>() is not null).ToList();
            // Starts the hammering after 0, 2.6 or 5.2 s, depending on the seed, to hit different
            // stages of the show.
            game.Wait(seed % 3 * 2.6f);
            var shown = 0;
            // The condition also does the pressing. It notes the cash row before it taps, because
            // a tap may take the game off the results screen, and it checks the screen again
            // before the second tap for the same reason.
            game.WaitUntil(() =>
            {
                shown = results.CashBar[1].Number;
                var point = Playthrough.PointOf(buttons[random.Next(buttons.Count)]);
                for (var taps = 0; taps < 2 && game.Screen == ScreenName.Results; taps++) game.TapAt(point);
                return game.Screen == ScreenName.Loading;
            }, limit: 20);

            // The last cash row noted must match the save, whether or not a video added its bonus
            // on the way. The default score of 70 wins, hence one trophy.
            Assert.Equal((1, 1000 + shown, 100 + results.GemsNo), Saved(game));
            Assert.Equal(shown, game.Save.GetInt("4000Cash"));
            Assert.Single(game.Ears.Heard, "CashFly");
        }
    }

    /// <summary>
    /// Keeps the options of a given setup but replaces its `Screen` and `Arrange`, so a test cannot
    /// pass its own values for those two. The day decides which tasks count the pay.
    /// </summary>
    private static Playthrough Arrive(int score = 70, Setup? setup = null, int day = 1) =>
        Playthrough.At((setup ?? new()) with
        {
            Screen = ScreenName.Results,
            Arrange = () =>
            {
                TaskCounter.Day.Value = day;
                ResultsRoutes.SetScores(score, 55);
            },
        });

    private static (int Trophies, int Cash, int Gems) Saved(Playthrough game) =>
        (game.Save.GetInt("Trophies"), game.Save.GetInt("CashTotal"), game.Save.GetInt("GemsTotal"));

    private static (int, int, int) Bars(Script_WinLose results) =>
        (results.TopTrophiesBar[1].Number, results.TopCashBar[1].Number, results.TopGemBar[1].Number);

    /// <summary>A service that lets the game run on, and reports when the test says so.</summary>
    private sealed class SlowAdverts : IAdverts
    {
        public List<VideoFinished> Pending { get; } = [];

        public void Initialise() { }

        public void ShowInterstitial() { }

        /// <summary>
        /// Returns at once and stores the callback, which leaves the game running as if the video
        /// had not yet reported.
        /// </summary>
        public void ShowRewardedVideo(VideoFinished finished) => Pending.Add(finished);
    }
}

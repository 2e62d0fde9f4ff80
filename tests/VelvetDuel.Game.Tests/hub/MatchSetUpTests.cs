/*
 * Follows a match from the hub to the studio: the rival, the roulette that deals a theme, the
 * chance to swap it, and the versus screen with its title. Regular themes come from the roulette,
 * while events are entered by name and paid for in cash. The chosen theme, rival and kind of match
 * are kept in `GameManager.Instance`, which the tests compare with the screen. Tests that measure
 * time allow for little more than one frame.
 */
using VelvetDuel.Game.Hub;

namespace VelvetDuel.Game.Tests;

public class MatchSetUpTests
{
    [Fact]
    public void Play_leads_through_rival_roulette_theme_change_and_versus_to_the_studio()
    {
        // Starts without a rival and with an outfit left from an earlier match; setting up the new
        // match must fill in the first and clear the second.
        using var game = Playthrough.At(ScreenName.Hub,
            () => (GameManager.Instance.RandomChar_Name, GameManager.Instance.Dress_Save) = (null, "Old"));
        var (match, board) = (GameManager.Instance, game.Find<MatchBoard>());
        game.SpinRoulette();
        var dealt = match.ThemeName;
        Assert.Equal(
            (MatchKind.NonEvent, board.RivalName.Text, board.RivalAvatar.Sprite!.Name),
            (match.Select, match.RandomChar_Name, Profile.RandomCharIcon.Value));
        // The covers on show are those of the regular themes that were not dealt, which are the
        // ones on offer for a swap.
        Assert.Equal(Theme.Regular.Except([dealt]), Theme.Regular.Where(theme => game.Shows($"{theme}Cover")));

        game.Tap("BeachCover");
        game.Tap("WatchForTheme");
        // A skipped video earns no swap, so closing the offer must leave the dealt theme in place.
        game.SkipVideo();
        game.Tap("CloseThemeOffer");
        Assert.Equal(dealt, match.ThemeName);

        game.SwapTheme(Theme.Beach);
        game.Tap("Start");
        game.WaitForScreen(ScreenName.Studio);
        var title = game.Find(VSScreen.ObjectName)[2, 1];
        Assert.Equal((Theme.Beach, null), (match.ThemeName, match.Dress_Save));
        Assert.Equal(
            ("Beach", new(0.32f, 9.16f), new Vector2(0.6983f)),
            (title.Sprite!.Name, title.LocalPosition, title.LocalScale));
        Assert.Equal([Music.HubName], game.Ears.Looping);
    }

    [Theory]
    [InlineData(Theme.Beach, 0, 1.5f)]
    [InlineData(Theme.Prom, 0, 1.5f)]
    [InlineData(Theme.StreetGirl, 0, 1.5f)]
    [InlineData(Theme.Office, 1, 1.5f)]
    [InlineData(Theme.Sports, 0, 1.2f)]
    [InlineData(Theme.Battlefield, 0, 1.5f)]
    [InlineData(Theme.Christmas, 0, 1.5f)]
    [InlineData(Theme.Fairy, 0, 1.5f)]
    [InlineData(Theme.Wedding, 0, 1.5f)]
    public void Every_theme_freezes_its_title_after_its_pause_and_opens_the_studio_on_it(string theme, float rotation, float pause)
    {
        // Events are unlocked because the cases include paid themes. The high frame rate keeps the
        // tolerance below to about 7 ms.
        using var game = Playthrough.At(new() { Screen = ScreenName.Hub, Arrange = HubRoutes.UnlockEvents, FramesPerSecond = 144 });
        var versus = game.Find(VSScreen.ObjectName);
        var title = versus[VersusPart.Heading, VersusPart.Logo];
        game.StartMatch(theme);

        // The versus animation hands over to the title 1.6 s after the intro starts.
        Assert.Equal(0.18f + 1.6f + pause, game.WaitUntil(() => title.TryGet<Animator>() is null), game.FrameSeconds * 1.01f);
        var pose = TitlePose.ByTheme[theme];
        Assert.Equal((pose.Place, pose.Scale, rotation), (title.LocalPosition, title.LocalScale, title.Rotation));

        game.WaitForScreen(ScreenName.Studio);
        // The studio's score plate must already carry the name of the rival drawn in the hub.
        var plates = game.Find<Contest.RandomChar>().ScoringObj;
        Assert.Equal(
            (theme, $"Obj/Titles/{theme}", GameManager.Instance.RandomChar_Name),
            (GameManager.Instance.ThemeName, title.Sprite!.Path, plates[1, 1].Text));
    }

    [Fact]
    public void The_roulette_makes_its_stops_and_neither_card_nor_rival_name_repeats()
    {
        // One save serves all eight games, so the last card survives from game to game. As
        // `lastCard` starts at 0, the first game must not deal card 0 either.
        var (save, lastCard, lastName) = (new Preferences(), 0, (string?)null);
        for (var seed = 0; seed < 8; seed++)
        {
            // The seeds alternate between 0 and 1, so the same random draws come round again while
            // the save has moved on.
            using var game = Playthrough.At(new() { Screen = ScreenName.Hub, Seed = seed % 2, Save = save });
            game.Tap("Play");
            game.WaitUntil(() => game.Ears.Looping.Contains("Roulette"));
            var spun = game.WaitUntil(() => !game.Ears.Looping.Contains("Roulette"));
            game.AwaitStartButton();

            var (card, name) = (save.GetInt("LevelNo"), GameManager.Instance.RandomChar_Name);
            // The roulette makes 20 stops and then one for each step to its card, at 0.17 s
            // apiece. Card 3 takes 23 stops, or 3.91 s.
            Assert.Equal((20 + card) * 0.17f, spun, game.FrameSeconds * 1.01f);
            Assert.Equal(Theme.Regular[card], GameManager.Instance.ThemeName);
            Assert.True(card != lastCard && name != lastName);
            (lastCard, lastName) = (card, name);
        }
    }

    [Fact]
    public void A_second_press_on_Play_starts_no_second_match()
    {
        using var game = Playthrough.At(new() { Screen = ScreenName.Hub, FramesPerSecond = 144 });
        // Both taps go to the place where Play stands, with no wait between them. A second match
        // would sound "Start" again.
        for (var press = 0; press < 2; press++) game.TapAt(Playthrough.PointOf(game.Find("Play")));
        game.AwaitStartButton();
        Assert.Single(game.Ears.Heard, "Start");
    }

    [Fact]
    public void An_event_is_paid_from_the_save_and_only_with_enough_cash()
    {
        using var game = Playthrough.At(ScreenName.Hub, HubRoutes.UnlockEvents);
        // The event costs 300, so 299 is one short: the match is refused, nothing is taken and no
        // kind of match is chosen. The balance is set after the hub has opened, so the price must
        // be checked against the save and not the bar.
        game.Save.Set("CashTotal", 299);
        game.JoinEvent(Theme.Fairy);
        game.Tap("PlayFairy");
        game.Tap("CloseNotEnoughCash");
        Assert.Equal((299, null), (game.Save.GetInt("CashTotal"), GameManager.Instance.Select));

        game.Save.Set("CashTotal", 300);
        game.Tap("PlayFairy");
        // Exactly 300 is enough, and it leaves 0 in both the save and the bar.
        Assert.Equal((0, "0"), (game.Save.GetInt("CashTotal"), game.Find<SelectionScene>().CashBar[1].Text));
        game.Tap("Start");
        game.WaitForScreen(ScreenName.Studio);
        Assert.Equal((MatchKind.Event, Theme.Fairy), (GameManager.Instance.Select, GameManager.Instance.ThemeName));
    }

    [Fact]
    public void A_locked_event_shows_its_lock_and_no_price()
    {
        // The hub opens without `HubRoutes.UnlockEvents`, so the wedding event is still locked and
        // must not offer its play button.
        using var game = Playthrough.At(ScreenName.Hub);
        game.JoinEvent(Theme.Wedding);
        game.Wait(1);
        var wedding = game.Find("WeddingScreen").Get<PaidEvent>();
        Assert.Equal((true, false), (game.Shows(wedding.Lock), game.Shows(wedding.PlayButton)));
    }
}

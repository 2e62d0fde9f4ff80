/*
 * Checks the way from launch to hub and through the loading screen, with its timings, saved
 * settings, music and interstitial. Each test starts a Playthrough on a screen, steps it, and
 * compares elapsed game time and the sounds that the game's Ears recorded. Going through the
 * loading screen takes two steps in order: set SceneChangeTo, then load the screen. Music.Holder
 * is shared across screens, so several tests keep the old holder to see whether it was replaced.
 */
namespace VelvetDuel.Game.Tests;

public class StartUpTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_first_run_writes_the_defaults_plays_the_show_and_opens_the_hub_on_time(float framesPerSecond)
    {
        using var game = new Playthrough(new() { FramesPerSecond = framesPerSecond });
        // The keys are sorted ordinally so that the string does not depend on the order of the
        // save.
        Assert.Equal(
            "Music=1 MusicState=on Sound=1 SoundState=on StartVal=1 Vibartion=1 VibrationState=on",
            string.Join(' ',
                game.Save.All.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => $"{pair.Key}={pair.Value}")));

        var splash = game.Find<SplashLoading>();
        game.Wait(7.1f);
        Assert.Equal(1, splash.LoadingBar[0].Image.Fill);
        Assert.Equal(splash.Bar2Dummy.Position.X, splash.Bar2.Position.X, 0.001f);

        game.WaitForScreen(ScreenName.Hub);
        // The hub is due at 7.235 seconds but can open only on a frame, so one frame is allowed on
        // top: at 30 frames a second, up to about 7.269.
        Assert.InRange(game.Engine.Time, 7.234, 7.236 + 1 / framesPerSecond);
        Assert.Equal(["TitleSound", "MovSound", "CompSound", Music.HubName], game.Ears.Heard);
        Assert.True(TallyoAnalytics.isReady);
    }

    /// <summary>
    /// Sound and music are set opposite ways in each row, so a mix-up of the two settings would
    /// show.
    /// </summary>
    [Theory]
    [InlineData("off", "on", false, true)]
    [InlineData("on", "off", true, false)]
    public void A_later_run_keeps_and_applies_the_saved_settings(string sound, string music, bool effectsHeard, bool musicHeard)
    {
        using var game = Playthrough.At(ScreenName.Splash,
            () => (AudioSetting.Sound.State.Value, AudioSetting.Music.State.Value) = (sound, music));
        game.WaitForScreen(ScreenName.Hub);
        game.Step();
        Assert.Equal(
            (effectsHeard, musicHeard),
            (game.Ears.Heard.Contains("TitleSound"), game.Ears.Looping.Contains(Music.HubName)));
    }

    [Fact]
    public void The_loading_screen_restores_the_music_shows_an_interstitial_and_leaves_one_new_music_holder()
    {
        using var game = Playthrough.At(ScreenName.Hub);
        var oldHolder = Music.Holder!;
        // Hidden first, so that the loop heard on the loading screen proves that the screen
        // brought the music back.
        oldHolder[0].Hide();
        GameManager.Instance.SceneChangeTo = Route.Hub;
        game.Engine.Screens.Load(ScreenName.Loading);
        game.WaitForScreen(ScreenName.Loading);
        Assert.Equal([Music.HubName], game.Ears.Looping);

        var advertAt = game.WaitUntil(() => game.Shows(AdvertLayout.InterstitialName));
        Assert.Equal(5.37f, advertAt, game.FrameSeconds);
        // The advert opens at about 5.37 seconds and the hub 0.2 seconds later, beneath it. The
        // advert then closes about 1.3 seconds after the hub opens.
        Assert.Equal(5.57f, advertAt + game.WaitForScreen(ScreenName.Hub), game.FrameSeconds);
        // Single fails if the old holder is still in the tree beside the new one; NotSame fails if
        // the old one was kept.
        Assert.NotSame(oldHolder, Assert.Single(game.Engine.Screens.Root.Descendants(), it => it.Name == Music.HolderName));
        Assert.Equal(1.3f, game.WaitUntil(() => !game.Shows(AdvertLayout.InterstitialName)), 0.1f);
    }

    [Theory]
    [InlineData(Route.TileMatch, ScreenName.TileMatch)]
    [InlineData(null, ScreenName.Loading)]
    public void Only_the_way_to_the_hub_replaces_the_music_holder_and_no_destination_leaves_a_full_bar(
        string? route, string lands)
    {
        using var game = Playthrough.At(ScreenName.Hub);
        var holder = Music.Holder!;
        // A second visit shows that the holder survives repeated loading as well.
        for (var visit = 0; visit < 2; visit++)
        {
            GameManager.Instance.SceneChangeTo = route;
            game.Engine.Screens.Load(ScreenName.Loading);
            game.Step();
            var bar = game.Find<Loading>().LoadingBar[0].Image;
            // Eight seconds outlast the loading time, so with no route the game is seen resting on
            // the loading screen with its bar full.
            game.Wait(8);
            Assert.Equal((lands, 1f), (game.Screen, bar.Fill));
        }
        Assert.Same(holder, Music.Holder);
        Assert.Contains(Music.HubName, game.Ears.Looping);
    }

    [Fact]
    public void With_music_off_the_loading_screen_leaves_the_hub_music_hidden_and_silent_but_applies_sound_off()
    {
        using var game = Playthrough.At(ScreenName.Hub, () => AudioSetting.Music.State.Value = AudioSetting.Off);
        var piece = Music.Holder![0];
        piece.Hide();
        AudioSetting.Sound.State.Value = AudioSetting.Off;
        // Forgets the sounds of the hub's start, so the later check covers the loading screen and
        // what follows.
        game.Ears.Heard.Clear();
        GameManager.Instance.SceneChangeTo = Route.Hub;
        game.Engine.Screens.Load(ScreenName.Loading);
        game.WaitForScreen(ScreenName.Loading);
        game.Wait(1);
        Assert.False(piece.Active);

        game.WaitForScreen(ScreenName.Hub);
        Assert.DoesNotContain(NamedSound.Complete.Name, game.Ears.Heard);
        Assert.Empty(game.Ears.Looping);
    }
}

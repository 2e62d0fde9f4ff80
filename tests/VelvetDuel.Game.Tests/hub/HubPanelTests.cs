/*
 * Exercises the panels that open over the hub: the settings switches and links, the store, and the
 * pop-ups that dim the screen. The tests press buttons by name and then compare the save with what
 * is shown, heard or opened. The last one presses at random, and after each round it must find a
 * way back to a hub whose Play button can be tapped.
 */
using VelvetDuel.Game.Hub;

namespace VelvetDuel.Game.Tests;

public class HubPanelTests
{
    /// <summary>
    /// The saved keys are spelt unlike the buttons, and must match the game's own spelling. The
    /// last two values tell whether effects and music still run after the first press: Sound stops
    /// the effects alone, Music the music alone, and Vibration neither.
    /// </summary>
    [Theory]
    [InlineData("Vibration", "Vibartion", "CheckOnce1", true, true)]
    [InlineData("Sound", "Sound", "CheckOnce", false, true)]
    [InlineData("Music", "Music", "CheckOnce3", true, false)]
    public void A_switchs_first_press_turns_it_off_and_its_second_on(
        string name, string flag, string once, bool effects, bool music)
    {
        using var game = Playthrough.At(ScreenName.Hub);
        game.Tap("Settings");
        game.Tap($"{name}Switch");
        Assert.Equal(("off", 1, 1, effects, music), State());

        game.Tap($"{name}Switch");
        // The flag returns to 0, but the `once` key stays at 1, as it records that the switch has
        // been used.
        Assert.Equal(("on", 0, 1, true, true), State());

        (string, int, int, bool, bool) State() => (
            game.Save.GetString($"{name}State"), game.Save.GetInt(flag), game.Save.GetInt(once),
            !game.Engine.Listener.Paused, game.Ears.Looping.Contains(Music.HubName));
    }

    [Fact]
    public void The_links_open_their_pages()
    {
        var links = new LinkSettings("https://a.example/app", "id1", "https://b.example/", "https://c.example/");
        using var game = Playthrough.At(new() { Screen = ScreenName.Hub, Links = links });
        foreach (var button in (string[])["Settings", "Rate us", "More games", "Privacy policy"]) game.Tap(button);
        Assert.Equal(
            ["https://a.example/app?id=id1", "https://b.example/", "https://c.example/"],
            game.OpenedLinks.Select(link => link.AbsoluteUri));
    }

    [Fact]
    public void Packs_and_watched_videos_add_to_the_saved_balance_which_stops_at_the_top()
    {
        using var game = Playthrough.At(ScreenName.Hub);
        var hub = game.Find<SelectionScene>();
        // Puts a wrong number in the bar, to prove that purchases add to the saved balance and not
        // to the text on show.
        hub.CashBar[1].Text = "7";
        game.Tap("MoreCash");
        foreach (var amount in (int[])[600, 2000, 6000, 10000, 14000, 20000]) game.Tap($"Cash_{amount}");
        foreach (var amount in (int[])[80, 120, 200, 800, 1200, 4000]) game.Tap($"Gems_{amount}");
        game.Tap("StoreVideo");
        game.SkipVideo();
        game.Tap("StoreVideo");
        game.WatchVideo();
        // The cash packs add 52600 to the opening 1000, and the one video watched to its end adds
        // 150, which makes 53750. The skipped video adds nothing. The gem packs add 6400 to the
        // opening 100.
        Assert.Equal(
            (53750, "53750", "53750", "6500"),
            (game.Save.GetInt("CashTotal"), hub.CashBar[1].Text, hub.StoreCashBar[1].Text, hub.GemBar[1].Text));

        // Adding 600 here would overflow an int and turn the balance negative, so the sum must
        // stop at `int.MaxValue`.
        game.Save.Set("CashTotal", int.MaxValue - 5);
        game.Tap("Cash_600");
        Assert.Equal(int.MaxValue, game.Save.GetInt("CashTotal"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_order_of_presses_leaves_a_dim_with_no_way_out(int seed)
    {
        // Odd seeds play with 13 trophies and even ones with none.
        using var game = Playthrough.At(ScreenName.Hub, () => Profile.Trophies.Value = 13 * (seed % 2));
        var dice = new Random(seed);
        for (var round = 0; round < 12; round++)
        {
            for (var press = 0; press < 25; press++)
            {
                // Leaves out the buttons that would start a game, since the test must end on the
                // hub.
                var buttons = Pressable().Where(it => !it.Name.StartsWith("Play") && it.Name != "Tile match").ToList();
                var closers = buttons.FindAll(it => it.Name.StartsWith("Close"));
                // When something can be closed, half of the presses go to a closing button, so
                // that panels are both stacked up and taken down.
                var choice = closers.Count > 0 && dice.Next(2) == 0 ? closers : buttons;
                if (choice.Count > 0) game.TapAt(Playthrough.PointOf(choice[dice.Next(choice.Count)]));
                game.Wait(dice.Between(0, 0.3f));
            }
            // Closes what is open, one panel a second, from the last closing button in the tree,
            // until Play can be tapped. A dim without a way out would keep Play covered and fail
            // the wait.
            game.WaitUntil(() =>
            {
                game.Wait(1);
                if (Pressable().LastOrDefault(it => it.Name.StartsWith("Close")) is { } close)
                    game.TapAt(Playthrough.PointOf(close));
                return game.CanTap(game.Find("Play"));
            }, limit: 1);
        }
        Assert.Equal(ScreenName.Hub, game.Screen);

        IEnumerable<ScreenObject> Pressable() => game.Engine.Screens.Root.Descendants().Where(game.CanTap);
    }
}

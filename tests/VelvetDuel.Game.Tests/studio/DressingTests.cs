/*
 * Plays the dressing room through real presses and checks the figure, the saved outfit, the Submit
 * button and the daily task counters against each other. Two tests use seeded random presses, so a
 * failing sequence can be repeated: one keeps to wardrobe items, the other presses whatever can be
 * tapped. The rest follow fixed sequences. StudioRoutes.Arrive opens the studio, and its arrange
 * argument sets up state such as the day or the cash balance.
 */
using VelvetDuel.Game.Progression;
using VelvetDuel.Game.Studio;

namespace VelvetDuel.Game.Tests;

public class DressingTests
{
    public static TheoryData<string> Themes => [.. Theme.All];

    [Theory]
    [MemberData(nameof(Themes))]
    public void Every_item_and_backdrop_of_a_theme_can_be_reached(string theme)
    {
        using var game = StudioRoutes.Arrive(theme);
        foreach (var item in Category.All.SelectMany(category => category.ItemsIn(theme)))
        {
            game.Wear(item.Name);
            Assert.Contains(game.Find<GamePlay_Script>().Figure.Images, image => image.Enabled && image.Sprite == item.Sprite);
            // Items are worn one after another in the same visit, so a free item that follows a
            // priced one must also bring Submit back.
            Assert.Equal(item.Price is null, game.Shows("Submit"));
        }

        // One press more than there are backdrops proves the wrap: with four, the numbers run 1,
        // 2, 3, 4, 1.
        foreach (var press in Enumerable.Range(0, Backdrops.Count(theme) + 1))
        {
            game.Tap("BgBtn");
            Assert.Equal($"BG_{theme}_{press % Backdrops.Count(theme) + 1}", game.Find("BG_Obj").Sprite!.Name);
        }
    }

    [Theory]
    [InlineData(Theme.Office)]
    [InlineData(Theme.Christmas)]
    [InlineData(Theme.Fairy)]
    public void Random_presses_keep_the_layer_rules_and_never_offer_to_submit_what_is_unbought(string theme)
    {
        using var game = StudioRoutes.Arrive(theme);
        var (dice, figure, outfit) = (new Random(5), game.Find<GamePlay_Script>().Figure, GameManager.Instance);
        // Categories with nothing for this theme are dropped, because picking from an empty list
        // would throw.
        var offers = Category.All.Select(category => category.ItemsIn(theme).ToList()).Where(items => items.Count > 0).ToList();
        var buttons = game.Engine.Screens.Root.Descendants()
            .Select(it => it.TryGet<WardrobeButton>()).OfType<WardrobeButton>().ToList();
        var (items, name) = (offers[0], "Skin_1");
        for (var press = 0; press < 250; press++)
        {
            // About one press in three changes category, and about one in five repeats the last
            // name. The repeats are what exercise taking an item off, even after the category has
            // changed.
            if (dice.Next(3) == 0) items = offers[dice.Next(offers.Count)];
            if (dice.Next(5) > 0) name = items[dice.Next(items.Count)].Name;
            game.Wear(name);

            var (dress, top, bottom) = (figure.Wears(Layer.Dress), figure.Wears(Layer.Top), figure.Wears(Layer.Bottom));
            // A dress excludes a top and a bottom. Each default piece shows exactly when neither a
            // dress nor its own counterpart covers that half.
            Assert.False(dress && (top || bottom));
            Assert.Equal((!dress && !top, !dress && !bottom),
                (figure.Wears(Layer.DefaultTop), figure.Wears(Layer.DefaultBottom)));
            // The saved outfit must agree with the figure after every press, including presses
            // that remove something.
            Assert.Equal((dress, top, bottom),
                (outfit.Dress_Save is not null, outfit.Top_Save is not null, outfit.Bottom_Save is not null));
            Assert.False(figure.Wears(Layer.Bag) && (figure.Wears(Layer.FairyStick) || figure.Wears(Layer.ChristmasObject1)));
            Assert.True(figure.Wears(Layer.Hair));
            // Submit hidden means exactly one unbought item is being tried on; Submit shown means
            // none is.
            Assert.Equal(game.Shows("Submit") ? 0 : 1, buttons.Count(button => button is { MustBeBought: true, IsWorn: true }));
            // An unbought item may be worn, but its button must not look selected.
            Assert.All(buttons, button => Assert.Equal(button is { MustBeBought: false, IsWorn: true }, button.IsSelected));
        }
    }

    [Theory]
    [InlineData(Theme.Christmas, 20, 100)]
    [InlineData(Theme.Fairy, 5, 0)]
    [InlineData(Theme.Sports, 9, 100000)]
    public void No_run_of_presses_anywhere_shows_Submit_over_an_unbought_look_or_leaves_no_way_back(
        string theme, int trophies, int cash)
    {
        using var game = StudioRoutes.Arrive(theme, trophies, () => Wallet.Balance(Currency.Cash).Value = cash);
        var (dice, studio) = (new Random(7), game.Find<GamePlay_Script>());
        var buttons = game.Engine.Screens.Root.Descendants()
            .Select(it => it.TryGet<WardrobeButton>()).OfType<WardrobeButton>().ToList();
        // These buttons would end the visit, so the random presses leave them out.
        string[] leaving = ["Leave", "ConfirmSubmit", "SubmitWithoutMakeup"];
        string[] ways = ["Stay", "OK", "Not yet", "BackMakeup", AdvertLayout.SkipName];
        for (var round = 0; round < 8; round++)
        {
            for (var press = 0; press < 40; press++)
            {
                // The list is built afresh for each press, since the one before may have opened or
                // closed something.
                var pressable = Pressable().Where(it => !leaving.Contains(it.Name)).ToList();
                if (pressable.Count > 0) game.TapAt(Playthrough.PointOf(pressable[dice.Next(pressable.Count)]));
                // A random pause of up to 0.3 seconds lets presses land while things are still
                // moving.
                game.Wait(dice.Between(0, 0.3f));
                if (!game.Shows("Submit")) continue;
                Assert.DoesNotContain(buttons, button => button is { MustBeBought: true, IsWorn: true });
                Assert.Null(studio.MakeupOnOffer);
            }

            // Closing what is open, and leaving make-up and the backdrop view, always leads back to Submit or Buy.
            game.WaitUntil(() =>
            {
                game.Wait(0.5f);
                // Takes the last matching button in tree order, one per pass, so stacked pop-ups
                // are closed in turn. The backdrop view is tapped only when no such button is
                // left.
                if (Pressable().LastOrDefault(it => it.Name.StartsWith("Close") || ways.Contains(it.Name)) is { } way)
                    game.TapAt(Playthrough.PointOf(way));
                else if (studio.Check) game.TapAt(Playthrough.PointOf(game.Find("BackdropView")));
                // And binds tighter than or here: either Submit can be tapped, or Buy exists and
                // can be tapped.
                return game.CanTap(studio.SubmitBtn) || game.Engine.Screens.Find("Buy") is { } buy && game.CanTap(buy);
            }, limit: 8);
        }

        IEnumerable<ScreenObject> Pressable() => game.Engine.Screens.Root.Descendants().Where(game.CanTap);
    }

    [Fact]
    public void A_second_press_takes_off_but_an_item_that_was_pushed_off_goes_straight_back_on()
    {
        using var game = StudioRoutes.Arrive(Theme.Fairy);
        var figure = game.Find<GamePlay_Script>().Figure;
        game.Wear("FairyHair_2");
        game.Wear("FairyHair_2");
        // Taking off chosen hair puts the default back, so the layer is never left bare.
        Assert.Equal(Figure.DefaultHair, figure[Layer.Hair].Sprite!.Path);

        // The third press is Bag_1's second, but the stick had pushed the bag off by then, so it
        // must go on again and not off.
        foreach (var item in (string[])["Bag_1", "StickFairy_1", "Bag_1", "StickFairy_1"])
        {
            game.Wear(item);
            Assert.Equal((item == "Bag_1", item != "Bag_1"), (figure.Wears(Layer.Bag), figure.Wears(Layer.FairyStick)));
        }
        // The loop ended with the stick worn, so this press does take it off.
        game.Wear("StickFairy_1");
        Assert.False(figure.Wears(Layer.FairyStick));
    }

    [Theory]
    [InlineData(Theme.Beach, 1, "Use4Bag", "Bag_1", "Bag_4", 1)]
    [InlineData(Theme.Beach, 2, "Use4Bag", "Bag_1", "Bag_4", 0)]
    [InlineData(Theme.Beach, 4, "UseEarrings", "Earring_1", "Earring_3", 1)]
    [InlineData(Theme.Beach, 5, "UseNecklace", "Necklace_1", "Necklace_3", 1)]
    [InlineData(Theme.Office, 6, "UseTop", "OfficeTop_1", "OfficeTop_4", 1)]
    [InlineData(Theme.Sports, 6, "UseTop", "SportsTop_2", "SportsTop_3", 0)]
    public void A_visit_counts_once_for_the_days_task_until_the_item_is_taken_off(
        string theme, int day, string key, string first, string second, int counted)
    {
        using var game = StudioRoutes.Arrive(theme, arrange: () => TaskCounter.Day.Value = day);
        // The second item replaces the first without adding to the count. Pressing it again takes
        // it off and returns the count to 0, after which the first counts anew. Rows with counted
        // at 0 stay at 0 throughout, as Use4Bag does on day 2.
        foreach (var (item, expected) in new[] { (first, counted), (second, counted), (second, 0), (first, counted) })
        {
            game.Wear(item);
            Assert.Equal(expected, game.Save.GetInt(key));
        }
    }

    [Theory]
    [InlineData(Theme.Beach, "Bag_1", "Use4Bag")]
    [InlineData(Theme.Beach, "Earring_1", "UseEarrings")]
    [InlineData(Theme.Beach, "Necklace_1", "UseNecklace")]
    [InlineData(Theme.Office, "OfficeTop_1", "UseTop")]
    public void A_put_on_counts_in_a_studio_that_is_left_as_the_task_sheet_says(string theme, string item, string key)
    {
        var task = DailyTask.All.Single(task => task.Counter.Key == key);
        // The day and the trophies are set in a first run, and the restart makes the game begin
        // with them.
        var firstRun = Playthrough.At(ScreenName.Hub);
        (TaskCounter.Day.Value, Profile.Trophies.Value) = (task.Counter.OnDay, StudioRoutes.AllTrophies);
        using var game = firstRun.Restart();
        game.StartMatch(theme);
        game.AwaitStudio();
        game.Wear(item);
        // Leaves without submitting; the put-on must still be counted on the task sheet in the
        // hub.
        game.Tap("Exit");
        game.Tap("Leave");
        game.WaitForScreen(ScreenName.Hub);
        game.Tap("Tasks");
        game.Wait(0.6f);

        var row = game.Find(task.Claimed.Key);
        Assert.True(game.Shows(row));
        Assert.Matches("^Put on .* studio visits?$", row[0, 1].Text);
        Assert.Equal($"1 / {task.Counter.Target}", row[2, 0].Text);
    }
}

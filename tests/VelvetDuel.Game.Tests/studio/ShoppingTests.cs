/*
 * Plays the studio's wardrobe through simulated taps and checks what purchases, try-ons, videos
 * and trophy locks do to the screen, the wallet and the save. A test arrives in a themed studio
 * with its balance or trophies set beforehand, presses buttons, lets game time pass and then reads
 * the live objects. Two tests go on to Reopen, which ends the game and starts another on the same
 * save, so that only what was stored can carry over.
 */
using VelvetDuel.Game.Studio;

namespace VelvetDuel.Game.Tests;

public class ShoppingTests
{
    [Theory]
    [InlineData(Currency.Cash, "cash", 1)]
    [InlineData(Currency.Gems, "gems", 0)]
    public void Too_little_opens_the_store_and_exactly_enough_buys_once_and_for_good(
        Currency currency, string word, float storePosition)
    {
        var item = Category.Dress.ItemsIn(Theme.Prom).First(dress => dress.Price?.Currency == currency);
        var (price, balance) = (item.Price!.Value.Amount, Wallet.Balance(currency));
        // One short of the price: for a price of 500 the balance starts at 499, so the first Buy
        // has to fail.
        using var game = StudioRoutes.Arrive(Theme.Prom, arrange: () => balance.Value = price - 1);
        var purchases = game.Find<PurchaseItems>();
        game.Wear(item.Name);
        Assert.Equal($"This item costs {price} {word}.", purchases.Purchase_Panel[0, 1].Text);

        game.Tap("Buy");
        Assert.Equal(0, purchases.StoreRect.Position, 0.001f);
        game.Wait(1);
        Assert.Equal((price - 1, 0), (balance.Value, game.Save.GetInt($"{item.Name}_buy")));
        Assert.Equal(storePosition, purchases.StoreRect.Position, 0.001f);

        // Closing and at once reopening must leave a store that can be closed.
        game.Tap("CloseStore");
        game.Tap("Buy");
        game.Wait(1);
        game.Tap("CloseStore");

        Wallet.Grant(currency, 1);
        game.Tap("Buy");
        Assert.Equal(0, game.Find($"{currency}Bar")[1].Number);
        // A full price is granted again so that a second purchase could be paid for; the raw press
        // at Buy's place must leave that sum untouched.
        Wallet.Grant(currency, price);
        game.TapAt(Playthrough.PointOf(game.Find("Buy")));
        Assert.Equal(price, balance.Value);

        using var again = Reopen(game, Theme.Prom);
        again.Wear(item.Name);
        // Worn at once with Submit on show means no purchase is pending: the item came back as
        // owned from the save alone.
        Assert.True(again.Shows("Submit") && again.Find(item.Name).Get<WardrobeButton>().IsWorn);
        Assert.False(again.Find(item.Name)[2].Active);
    }

    [Fact]
    public void The_store_glides_up_from_the_gems_and_its_packs_and_videos_add_to_the_saved_balance()
    {
        using var game = StudioRoutes.Arrive(Theme.Office);
        var (purchases, saved) = (game.Find<PurchaseItems>(), Wallet.Balance(Currency.Cash).Value);
        // A wrong figure on the bar: if the purchases were added to what is shown, it would end at
        // 757 and not at the saved balance plus 750.
        purchases.CashBar[1].Text = "7";
        foreach (var leftAt in (float[])[0.5f, 1])
        {
            // Leaves the store scrolled part of the way, then to its end, so each opening has to
            // return to 0 before it glides.
            purchases.StoreRect.Position = leftAt;
            game.Tap("MoreCash");
            game.Wait(0.55f);
            Assert.Equal(0, purchases.StoreRect.Position, 0.001f);
            game.Wait(0.6f);
            Assert.Equal(1, purchases.StoreRect.Position, 0.001f);
            if (leftAt < 1) game.Tap("CloseStore");
        }

        // With the pack taken at the 600 in its name, 150 is left of the 750 for the videos: the
        // skipped one must give nothing.
        game.Tap("Cash_600");
        game.Tap("StoreVideo");
        game.SkipVideo();
        game.Tap("StoreVideo");
        game.WatchVideo();
        Assert.Equal(
            (saved + 750, saved + 750, saved + 750),
            (Wallet.Balance(Currency.Cash).Value, purchases.CashBar[1].Number, game.Find("StoreCashBar")[1].Number));
    }

    [Theory]
    [InlineData("Hair_Panel_Button")]
    [InlineData("Make-up", "BackMakeup")]
    public void Leaving_a_try_on_takes_it_off(params string[] way)
    {
        using var game = StudioRoutes.Arrive(Theme.Prom);
        foreach (var (item, layer) in new[] { ("PromDress_1", Layer.Dress), ("GlassesAcc_1", Layer.Glasses) })
        {
            game.Wear(item);
            foreach (var button in way) game.Tap(button);
            game.Wait(0.9f);
            Assert.False(game.Find<GamePlay_Script>().Figure.Wears(layer));
            Assert.Equal((true, false), (game.Shows("Submit"), game.Shows("Buy")));
        }
    }

    [Theory]
    [InlineData(Theme.Prom, "PromDress_1", "PromDress_3")]
    [InlineData(Theme.Office, "OfficeDress_2", "OfficeTop_1", "OfficeBottom_1")]
    [InlineData(Theme.Prom, "Hair_1", "Hair_3")]
    [InlineData(Theme.Prom, "GlassesAcc_1", "GlassesAcc_2")]
    [InlineData(Theme.Fairy, "StickFairy_4", "Bag_1")]
    public void Declining_a_try_on_puts_back_what_she_wore_before(string theme, string tryOn, params string[] wornBefore)
    {
        using var game = StudioRoutes.Arrive(theme);
        var (figure, outfit) = (game.Find<GamePlay_Script>().Figure, GameManager.Instance);
        var buttons = game.Engine.Screens.Root.Descendants()
            .Select(it => it.TryGet<WardrobeButton>()).OfType<WardrobeButton>().ToList();
        var marker = buttons.Single(button => button.Owner.Name == tryOn).PendingMarker;
        foreach (var item in wornBefore) game.Wear(item);
        var before = Look();

        string[][] declines = [["Skin_Panel_Button"], ["Make-up", "BackMakeup"], [tryOn]];
        foreach (var decline in declines)
        {
            game.Wear(tryOn);
            // Without this, a try-on that changed nothing would pass the comparison after the
            // decline.
            Assert.NotEqual(before, Look());
            foreach (var button in decline) game.Tap(button);
            game.Wait(0.9f);
            Assert.Equal(before, Look());
            Assert.Equal((true, false, false), (game.Shows("Submit"), game.Shows("Buy"), marker.Active));
        }

        // What she wears, what the studio has noted for the submit, and which buttons are ticked.
        string Look() => string.Join(" ", Enum.GetValues<Layer>()
            .Where(layer => layer < Layer.BackHair || layer is >= Layer.BeachObject1 and <= Layer.Scarf)
            .Select(layer => figure.Wears(layer) ? figure[layer].Sprite?.Name : "-")
            .Append($"{outfit.Dress_Save}/{outfit.Top_Save}/{outfit.Bottom_Save}")
            .Concat(buttons.Where(button => button.IsSelected).Select(button => button.Owner.Name)));
    }

    [Fact]
    public void Only_a_whole_video_unlocks_an_item_and_the_unlock_lasts()
    {
        var item = Category.Accessory.ItemsIn(Theme.Beach).First(accessory => accessory.IsVideo).Name;
        using var game = StudioRoutes.Arrive(Theme.Beach);
        game.OpenCategory(Category.Accessory);
        game.Tap($"Watch{item}");
        game.SkipVideo();
        Assert.False(game.Find(item).Button.Enabled);
        // The button was still disabled after the skip, so the test relies on Wear to earn the
        // unlock; the reopened studio then needs only a plain tap.
        game.Wear(item);

        using var again = Reopen(game, Theme.Beach);
        again.OpenCategory(Category.Accessory);
        again.Tap(item);
        Assert.True(again.Find(item).Get<WardrobeButton>().IsWorn);
    }

    [Theory]
    [InlineData(Theme.Beach, 0, 4, 5, 7)]
    [InlineData(Theme.Sports, 1, 6, 8)]
    [InlineData(Theme.Office, 5, 7)]
    [InlineData(Theme.Office, 9)]
    [InlineData(Theme.Prom, 20)]
    public void Trophies_open_categories_and_a_lock_toggles_its_hint(string theme, int trophies, params int[] locked)
    {
        using var game = StudioRoutes.Arrive(theme, trophies);
        var studio = game.Find<GamePlay_Script>();
        var buttons = studio.SidePanel_Obj[studio.val1].Children;
        Assert.Equal(locked, Enumerable.Range(0, buttons.Count).Where(index => !game.CanTap(buttons[index])));
        foreach (var button in locked.Select(index => buttons[index]))
        {
            // An open hint's lock takes no press, and a press on it closes the hint.
            foreach (var open in (bool[])[true, false, true])
            {
                // The value of open is the state that this press should bring about. True expects
                // a closed hint and a lock that can be tapped; false expects the hint in the way,
                // so that press goes by position.
                Assert.Equal(open, game.CanTap(button[1]));
                if (open) game.Tap(button[1]);
                else game.TapAt(Playthrough.PointOf(button[1]));
                game.Wait(0.2f);
                // No other hint may be on show, so opening one must also close the hint left open
                // on the lock before it.
                Assert.Equal(open ? [button] : [],
                    buttons.Where(it => it.TryGet<TrophyLock>() is { } padlock && game.Shows(padlock.Hint)));
            }
        }
        // The last round leaves the last lock's hint open, so that lock alone takes no press: for
        // Beach, 4 and 5 remain of 4, 5 and 7.
        Assert.Equal(locked.SkipLast(1), locked.Where(index => game.CanTap(buttons[index][1])));

        // Lenses want 6 trophies, and lashes 20.
        game.EnterMakeup();
        var tabs = game.Find(MakeupCategory.Lipstick.TabName).Parent!.Children;
        Assert.Equal(trophies switch { < 6 => [1, 3], < 20 => [3], _ => [] },
            Enumerable.Range(0, tabs.Count).Where(index => !game.CanTap(tabs[index])));
    }

    private static Playthrough Reopen(Playthrough game, string theme)
    {
        // The old game ends before the new one begins, and its save is read after that. The
        // caller's using disposes it a second time, so Dispose has to bear being called twice.
        game.Dispose();
        var again = new Playthrough(new Setup
        {
            Screen = ScreenName.Studio,
            Save = game.Save,
            Arrange = () => GameManager.Instance.ThemeName = theme,
        });
        again.AwaitStudio();
        return again;
    }
}

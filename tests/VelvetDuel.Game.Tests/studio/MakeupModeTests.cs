/*
 * Follows make-up mode in and out of the dressing room: by the offer after Submit, by a button
 * caught while it slides away, and through buying a lens. The tests press what a player would,
 * then read the figure, the wallet and the save.
 */
using VelvetDuel.Game.Studio;

namespace VelvetDuel.Game.Tests;

public class MakeupModeTests
{
    [Fact]
    public void The_offer_leads_in_and_the_way_back_restores_the_dressing_room()
    {
        using var game = StudioRoutes.Arrive(Theme.Prom, trophies: 6);
        var model = game.Find<GamePlay_Script>().Figure.Owner;
        game.DressForFree();
        game.Tap("Submit");
        game.Tap("AcceptMakeup");
        game.OpenTab(MakeupCategory.Lens);
        // Both halves must be false: Submit is gone, and with 6 trophies the Eyelashes tab cannot
        // be tapped.
        Assert.False(game.Shows("Submit") || game.CanTap(game.Find(MakeupCategory.Eyelashes.TabName)));

        game.LeaveMakeup();
        Assert.Equal((SetLayout.DressUpPlace, FigureLayout.DressUpScale), (model.LocalPosition, model.LocalScale));
        Assert.True(game.Shows(Category.Skin.PanelName));

        // With lipstick on, Submit leads to ConfirmSubmit without the make-up offer in between.
        game.QuickLipstick();
        game.Tap("Submit");
        game.Tap("ConfirmSubmit");
    }

    [Fact]
    public void Catching_the_button_as_it_slides_away_ends_the_backdrop_view()
    {
        using var game = StudioRoutes.Arrive(Theme.Prom);
        game.Tap("BackdropView");
        // Tapped by position at once, with no wait for the slide to finish.
        game.TapAt(Playthrough.PointOf(game.Find("Make-up")));
        game.LeaveMakeup();

        // If the earlier view were still on, this tap would close it and Submit would show.
        game.Tap("BackdropView");
        game.Wait(0.5f);
        Assert.False(game.Shows("Submit"));
    }

    [Fact]
    public void A_lens_is_tried_on_bought_by_way_of_the_store_and_taken_out()
    {
        var (amount, currency) = MakeupCategory.Lens.Items.First().Price!.Value;
        // An empty balance makes the first BuyMakeup lead to the store.
        using var game = StudioRoutes.Arrive(Theme.Prom, arrange: () => Wallet.Balance(currency).Value = 0);
        var figure = game.Find<GamePlay_Script>().Figure;
        (string, bool, bool) Lens() =>
            (figure[Layer.Lens].Sprite!.Name, figure.Wears(Layer.Lens), figure.Wears(Layer.LensPreview));

        game.EnterMakeup();
        game.ChooseMakeup("Lense_1");
        // During a try-on the lens sits on the preview layer, while the real layer is hidden and
        // still holds the default.
        Assert.Equal(("DefaultLense", false, true), Lens());
        Assert.False(game.CanTap(game.Find("BackMakeup")) || game.CanTap(game.Find("Exit")));

        game.Tap("BuyMakeup");
        game.Tap(currency == Currency.Cash ? "Cash_20000" : "Gems_4000");
        game.Tap("CloseStore");
        // Read after the store visit, so the later check depends on the lens price and not on the
        // pack's size.
        var balance = Wallet.Balance(currency).Value;
        Assert.Equal(balance, game.Find($"{currency}InHand")[1].Number);
        game.Tap("BuyMakeup");
        Assert.Equal(("Lense_1", true, false), Lens());
        Assert.Equal((balance - amount, 1), (Wallet.Balance(currency).Value, game.Save.GetInt("Lense_1_buy")));
        Assert.Equal("Lense_1", GameManager.Instance.MU_Save);

        game.Tap("Reset_Lense");
        Assert.Equal(("DefaultLense", true, false), Lens());
    }
}

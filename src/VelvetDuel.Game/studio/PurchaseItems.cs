using static VelvetDuel.Game.Studio.Controllers;

namespace VelvetDuel.Game.Studio;

/// <summary>The paying side of the studio: the purchase panel, the wallet bars and the store's packs.</summary>
public sealed class PurchaseItems : StorePacks
{
    /// <summary>Where the wallet bars' spend labels rest.</summary>
    public static readonly Vector2 CashLabelRest = new(5.9f, -36), GemsLabelRest = new(-6.3f, -37);

    /// <summary>Child 0/0 is the buy button and child 0/1 the message.</summary>
    public required ScreenObject Purchase_Panel { get; init; }

    public required ScreenObject PP_In { get; init; }

    public required ScreenObject PP_Out { get; init; }

    /// <summary>A wallet bar whose child 3 is its spend label; likewise <see cref="GemsBar"/>.</summary>
    public required ScreenObject CashBar { get; init; }

    public required ScreenObject GemsBar { get; init; }

    public required SoundBank<ItemSound> Obj_Sound { get; init; }

    /// <summary>The store's list: cash packs at its top, gem packs at its bottom.</summary>
    public required ScrollView StoreRect { get; init; }

    /// <summary>Writes a premium item's price on a buy button.</summary>
    public static void ShowPrice(ScreenObject buy, WardrobeItem item)
    {
        var (cashIcon, gemIcon, price) = (buy[0], buy[1], buy[2]);
        (price.Number, var currency) = item.Price!.Value;
        (cashIcon.Active, gemIcon.Active) = (currency == Currency.Cash, currency == Currency.Gems);
    }

    /// <summary>Offers the item of a premium button for sale.</summary>
    public void PurchaseItems_fun(ScreenObject click)
    {
        var button = click.Get<WardrobeButton>();
        var (amount, currency) = button.Item.Price!.Value;
        var (buy, message) = (Purchase_Panel[0, 0], Purchase_Panel[0, 1]);
        ShowPrice(buy, button.Item);
        message.Text = $"This item costs {amount} {(currency == Currency.Cash ? "cash" : "gems")}.";
        button.PendingMarker[0].Number = amount;
        GamePlay.SubmitBtn.Hide();
        Purchase_Panel.Show();
        Purchase_Panel.MoveY(PP_In, 0.3f, Ease.Linear);
        button.PendingMarker.Show();
    }

    public void ClosePanel() => Purchase_Panel.MoveY(PP_Out, 0.3f, Ease.Linear);

    public void buy_item() => Buy(GamePlay.LastSaved, GamePlay.Dress_Cond_fun);

    public void Makeup_buy_item() => Buy(GamePlay.MakeupOnOffer, GamePlay.Cond_fun);

    protected override void Start() => Wallet.ShowAll();

    /// <summary>Pays for an item and finishes its try-on; with too little, opens the store at what is missing.</summary>
    private void Buy(ItemButton? button, Action finish)
    {
        // The buy button can still be pressed while its panel slides away.
        if (button is not { MustBeBought: true, Item.Price: var (amount, currency) }) return;
        GamePlay.SoundsObject.Play(StudioSound.Buy);
        if (Wallet.TryPay(currency, amount))
        {
            button.MarkBought();
            finish();
            Run(currency == Currency.Cash ? CashAnimation(amount) : GemsAnimation(amount));
        }
        else
        {
            Events.ShowStore();
            Run(StoreRect.AutoScroll(0, currency == Currency.Cash ? 1 : 0, 0.4f));
            Run(Store_Wait());
        }
    }

    private static IEnumerable<Wait> Store_Wait()
    {
        yield return Seconds(0.12f);
        Events.SlideStoreIn();
    }

    private IEnumerable<Wait> CashAnimation(int Amount) => FloatSpent(CashBar, Amount, CashLabelRest, new(-46, -119.5f));

    private IEnumerable<Wait> GemsAnimation(int Amount) => FloatSpent(GemsBar, Amount, GemsLabelRest, new(-98, -120));

    private static IEnumerable<Wait> FloatSpent(ScreenObject bar, int amount, Vector2 rest, Vector2 end)
    {
        var label = bar[3];
        label.Text = $"-{amount}";
        label.Show();
        label.MoveLocal(end, 0.6f, Ease.Linear);
        yield return Seconds(0.3f);
        label.FadeTo(0, 0.8f);
        yield return Seconds(0.85f);
        label.Hide();
        label.FadeTo(1, 0);
        label.MoveLocal(rest, 0);
    }
}

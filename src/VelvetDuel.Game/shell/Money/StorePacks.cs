/*
 * Pays out the store's free currency through Wallet.Grant, which saves the sum and updates the
 * bars at once. StoreLayout makes a card from each entry in Packs and calls its Take with the
 * screen's StorePacks. The video's cash arrives later, through a callback.
 */
namespace VelvetDuel.Game.Shell;

/// <summary>The twelve free packs and the bonus video, which the hub's store and the studio's store both offer.</summary>
public abstract class StorePacks : Component
{
    public const int VideoCash = 150;

    /// <summary>Every pack with its handler: cash first, smallest first.</summary>
    public static IReadOnlyList<(Currency Currency, int Amount, Action<StorePacks> Take)> Packs { get; } =
    [
        (Currency.Cash, 600, store => store.Cash_600()),
        (Currency.Cash, 2000, store => store.Cash_2000()),
        (Currency.Cash, 6000, store => store.Cash_6000()),
        (Currency.Cash, 10000, store => store.Cash_10000()),
        (Currency.Cash, 14000, store => store.Cash_14000()),
        (Currency.Cash, 20000, store => store.Cash_20000()),
        (Currency.Gems, 80, store => store.Gems_80()),
        (Currency.Gems, 120, store => store.Gems_120()),
        (Currency.Gems, 200, store => store.Gems_200()),
        (Currency.Gems, 800, store => store.Gems_800()),
        (Currency.Gems, 1200, store => store.Gems_1200()),
        (Currency.Gems, 4000, store => store.Gems_4000()),
    ];

    /// <summary>
    /// The sum paid is the number in this method, while the card prints the Amount in Packs. Change
    /// both together, or the store shows one sum and pays another.
    /// </summary>
    public void Cash_600() => Wallet.Grant(Currency.Cash, 600);
    public void Cash_2000() => Wallet.Grant(Currency.Cash, 2000);
    public void Cash_6000() => Wallet.Grant(Currency.Cash, 6000);
    public void Cash_10000() => Wallet.Grant(Currency.Cash, 10000);
    public void Cash_14000() => Wallet.Grant(Currency.Cash, 14000);
    public void Cash_20000() => Wallet.Grant(Currency.Cash, 20000);

    public void Gems_80() => Wallet.Grant(Currency.Gems, 80);
    public void Gems_120() => Wallet.Grant(Currency.Gems, 120);
    public void Gems_200() => Wallet.Grant(Currency.Gems, 200);
    public void Gems_800() => Wallet.Grant(Currency.Gems, 800);
    public void Gems_1200() => Wallet.Grant(Currency.Gems, 1200);
    public void Gems_4000() => Wallet.Grant(Currency.Gems, 4000);

    /// <summary>
    /// Returns without a result; the advert service reports through CompleteMethod. HouseAdverts
    /// does so at once, with false, when a video card is already open.
    /// </summary>
    public void RewardedVideo() => Adverts.ShowRewardedVideo(CompleteMethod);

    /// <summary>
    /// A skipped video arrives here with completed false and pays nothing.
    /// </summary>
    public void CompleteMethod(bool completed, string advertiser)
    {
        if (completed) Wallet.Grant(Currency.Cash, VideoCash);
    }
}

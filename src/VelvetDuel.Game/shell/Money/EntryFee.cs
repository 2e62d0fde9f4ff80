using VelvetDuel.Game.Hub;

namespace VelvetDuel.Game.Shell;

/// <summary>
/// An event's fee, held in the save from the moment it is paid until the contest is decided. A match that the game
/// stops in before then gets it back at the next start; only the player's own leaving gives it up.
/// </summary>
public static class EntryFee
{
    // An edited save gets back no more than an event could have cost.
    private static readonly SavedInt Held = new("EntryFeeHeld") { Least = 0, Most = EventsLayout.DearestFee };

    /// <summary>The fee that is held, if any.</summary>
    public static int Amount => Held.Value;

    /// <summary>In the frame that takes the fee, so that the two are saved together.</summary>
    public static void Hold(int price) => Held.Value = Math.Max(0, price);

    /// <summary>The fee is spent: on a decided contest, or by leaving the studio.</summary>
    public static void Keep() => Held.Value = 0;

    /// <summary>Pays back a fee that is still held, and returns how much.</summary>
    public static int Return()
    {
        var fee = Amount;
        if (fee > 0) Wallet.Add(Currency.Cash, fee);
        Keep();
        return fee;
    }
}

namespace VelvetDuel.Game.Shell;

/// <summary>
/// The saved cash and gems. Sums always come from the save, never from a bar. Bars change only on <see cref="Show"/>,
/// so a prize can be saved at once and shown when its flight lands.
/// </summary>
public static class Wallet
{
    // The game never saves a debt, so a balance below nothing, from an edited save, shows and pays as nothing.
    private static readonly SavedInt CashTotal = new("CashTotal") { Least = 0 };
    private static readonly SavedInt GemsTotal = new("GemsTotal") { Least = 0 };

    public static SavedInt Balance(Currency currency) => currency == Currency.Cash ? CashTotal : GemsTotal;

    /// <summary>Saves a gain. The balance stops at the largest number that a save can hold.</summary>
    public static void Add(Currency currency, int amount) => Balance(currency).Add(amount);

    /// <summary>Saves a gain and shows it at once.</summary>
    public static void Grant(Currency currency, int amount)
    {
        Add(currency, amount);
        Show(currency);
    }

    /// <summary>Pays and shows the new balance; with too little, does nothing.</summary>
    public static bool TryPay(Currency currency, int price)
    {
        if (Balance(currency).Value < price) return false;
        Grant(currency, -price);
        return true;
    }

    /// <summary>Rewrites every bar of that currency in the current screen from the save.</summary>
    public static void Show(Currency currency)
    {
        foreach (var label in BalanceLabel.All)
            if (label.Currency == currency) label.Owner.Number = Balance(currency).Value;
    }

    public static void ShowAll()
    {
        Show(Currency.Cash);
        Show(Currency.Gems);
    }

    /// <summary>The path of the currency's icon, whose sprite is named "Cash" or "Gem".</summary>
    public static string Icon(this Currency currency) => currency == Currency.Cash ? "Icons/Cash" : "Icons/Gem";
}

/// <summary>Marks a label as one that shows a balance.</summary>
public sealed class BalanceLabel(Currency currency) : Component
{
    public Currency Currency { get; } = currency;

    internal static List<BalanceLabel> All => Engine.Shared<List<BalanceLabel>>();

    protected override void Created() => All.Add(this);

    protected override void Removed() => All.Remove(this);
}

namespace VelvetDuel.Game.Progression;

/// <summary>What a task, a box or a segment of the wheel pays.</summary>
public readonly record struct Prize(Currency Currency, int Amount)
{
    public HubPopUpSound FlightSound => Currency == Currency.Cash ? HubPopUpSound.CashFly : HubPopUpSound.GemsFly;

    public static Prize Cash(int amount) => new(Currency.Cash, amount);

    public static Prize Gems(int amount) => new(Currency.Gems, amount);

    /// <summary>Saves the prize before its show begins, and leaves the bars for the show to rewrite.</summary>
    public void Bank() => Wallet.Add(Currency, Amount);
}

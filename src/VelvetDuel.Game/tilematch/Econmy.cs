namespace VelvetDuel.Game.TileMatch;

/// <summary>The tile game's economy: what a cleared level pays.</summary>
public sealed class Econmy : Component
{
    /// <summary>Its coins are the hub's cash.</summary>
    public const Currency Coins = Currency.Cash;

    public static Econmy instance => Screens.Find<Econmy>();

    /// <summary>The name of the saved balance that rewards go to.</summary>
    public static string PlayerPrefName => Wallet.Balance(Coins).Key;

    /// <summary>The reward before the meter multiplies it.</summary>
    public required int perLevelRewardCoins { get; init; }
}

namespace VelvetDuel.Game.Shell;

/// <summary>The values of <see cref="GameManager.ThemeName"/>. They are also parts of resource paths.</summary>
public static class Theme
{
    public const string Beach = "Beach";
    public const string Prom = "Prom";
    public const string StreetGirl = "StreetGirl";
    public const string Office = "Office";
    public const string Sports = "Sports";
    public const string Battlefield = "Battlefield";
    public const string Christmas = "Christmas";
    public const string Fairy = "Fairy";
    public const string Wedding = "Wedding";

    /// <summary>The themes of the roulette, in the order of its cards.</summary>
    public static IReadOnlyList<string> Regular { get; } = [Beach, Prom, StreetGirl, Office, Sports, Battlefield];

    /// <summary>The themes that are paid for.</summary>
    public static IReadOnlyList<string> Events { get; } = [Christmas, Fairy, Wedding];

    public static IReadOnlyList<string> All { get; } = [.. Regular, .. Events];
}

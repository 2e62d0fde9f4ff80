namespace VelvetDuel.Game.Hub;

/// <summary>A contest that costs cash to enter. Its component sits on the event's screen and names that screen's parts.</summary>
public sealed class PaidEvent(string theme) : Component
{
    public string ThemeName { get; } = theme;

    /// <summary>The trophy road saves 1 under the screen's name to open the event.</summary>
    public int Unlocked => UnlockKey(ThemeName).Value;

    public ScreenObject PlayButton => Owner[6, 0];

    public int Price => PlayButton[2].Number;

    public ScreenObject Lock => Owner[6, 1];

    public ScreenObject Card => Owner[7];

    public ScreenObject CardOut => Owner[8];

    public ScreenObject CardIn => Owner[9];

    /// <summary>"ChristmasScreen", "FairyScreen" or "WeddingScreen".</summary>
    public static SavedInt UnlockKey(string theme) => new($"{theme}Screen");
}

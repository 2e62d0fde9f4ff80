namespace VelvetDuel.Game.Shell;

/// <summary>The choices that travel from screen to screen. It lasts as long as the game runs and is never saved.</summary>
public sealed class GameManager
{
    public static GameManager Instance => Engine.Current.Shared<GameManager>();

    /// <summary>The rival's name.</summary>
    public string? RandomChar_Name { get; set; }

    /// <summary>The cash bonus under the results screen's slider, as it is shown.</summary>
    public string? Ad_Cash { get; set; }

    /// <summary>One of <see cref="Theme"/>.</summary>
    public string? ThemeName { get; set; }

    /// <summary>One of <see cref="MatchKind"/>.</summary>
    public string? Select { get; set; }

    /// <summary>The sprite name of the dress that is worn; likewise the top and the bottom.</summary>
    public string? Dress_Save { get; set; }

    public string? Top_Save { get; set; }

    public string? Bottom_Save { get; set; }

    /// <summary>The make-up tool in use.</summary>
    public MakeupKind val { get; set; }

    /// <summary>The sprite name of the make-up item applied last.</summary>
    public string? MU_Save { get; set; }

    /// <summary>The player's score in the last contest.</summary>
    public int CharScore { get; set; }

    /// <summary>The rival's score in the last contest.</summary>
    public int RandomCharScore { get; set; }

    /// <summary>Where the loading screen leads: one of <see cref="Route"/>.</summary>
    public string? SceneChangeTo { get; set; }
}

public static class MatchKind
{
    public const string NonEvent = "NonEvent";
    public const string Event = "Event";
}

public static class Route
{
    public const string Hub = "SelectionScene";
    public const string TileMatch = "Match";
}

/// <summary>The kinds of make-up that are painted on.</summary>
public enum MakeupKind { None, Lipstick, BlushOn, EyeShade, Eyelash, Eyebrow }

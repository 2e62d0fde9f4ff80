namespace VelvetDuel.Game.Hub;

/// <summary>Child numbers in the versus intro.</summary>
public static class VersusPart
{
    /// <summary>Children of the intro itself. The first two are its halves.</summary>
    public const int Player = 0, Rival = 1, Heading = 2, Letters = 3, Slash = 4, Sparks = 5;

    /// <summary>Children of a half.</summary>
    public const int Backdrop = 0, Contestant = 1;

    /// <summary>Children of a contestant.</summary>
    public const int Plate = 0, Portrait = 1, Name = 2;

    /// <summary>The child of a portrait.</summary>
    public const int Avatar = 0;

    /// <summary>Children of the heading.</summary>
    public const int Glow = 0, Logo = 1;

    /// <summary>The first child of the letters.</summary>
    public const int LetterV = 0;
}

using System.Globalization;

namespace VelvetDuel.Game.Shell;

/// <summary>Who the player is and how they have done, as every screen shows it.</summary>
public static class Profile
{
    public static readonly SavedText InputName = new("InputName");
    public static readonly SavedText UserIcon = new("UserIcon");
    public static readonly SavedText RandomCharIcon = new("RandomCharIcon");
    public static readonly SavedInt Trophies = new("Trophies");
    public static readonly SavedInt TotalGames = new("TotalGames");
    public static readonly SavedInt CharHighScore = new("CharHighScore");

    public static Sprite? PlayerAvatar => Avatar(UserIcon.Value);

    public static Sprite? RivalAvatar => Avatar(RandomCharIcon.Value);

    public static Sprite? Avatar(string name) => Resources.Sprite("AvatarFold/" + name);

    /// <summary>How many characters the player sees in a name: an accent joins its letter, an emoji is one.</summary>
    public static int Characters(string name) => new StringInfo(name).LengthInTextElements;

    /// <summary>
    /// The player's name for a narrow plate: nine or ten characters become eight and <paramref name="ending"/>.
    /// </summary>
    public static string ShortName(string ending = "..")
    {
        var name = InputName.Value;
        return Characters(name) is 9 or 10 ? new StringInfo(name).SubstringByTextElements(0, 8) + ending : name;
    }
}

using System.Globalization;

namespace VelvetDuel.Game.Shell;

/// <summary>Who the player is and how they have done, as every screen shows it.</summary>
public static class Profile
{
    /// <summary>The most characters a name may have, counted as the player sees them.</summary>
    public const int NameLimit = 10;

    private static readonly SavedText InputName = new("InputName");

    public static readonly SavedText UserIcon = new("UserIcon");
    public static readonly SavedText RandomCharIcon = new("RandomCharIcon");
    // Counts that only ever rise: one edited below nothing reads as nothing, and neither wraps round at the top.
    public static readonly SavedInt Trophies = new("Trophies") { Least = 0 };
    public static readonly SavedInt TotalGames = new("TotalGames") { Least = 0 };
    public static readonly SavedInt CharHighScore = new("CharHighScore");

    /// <summary>
    /// The player's name. A longer one than the field takes, from an edited save, reads as its first
    /// <see cref="NameLimit"/> characters: every screen that shows the name would otherwise lay out all of it.
    /// </summary>
    public static string PlayerName
    {
        get
        {
            var (name, end) = (InputName.Value, 0);
            for (var kept = 0; kept < NameLimit && end < name.Length; kept++)
                end += StringInfo.GetNextTextElementLength(name, end);
            return name[..end];
        }
        set => InputName.Value = value;
    }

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
        var name = PlayerName;
        return Characters(name) is 9 or 10 ? new StringInfo(name).SubstringByTextElements(0, 8) + ending : name;
    }
}

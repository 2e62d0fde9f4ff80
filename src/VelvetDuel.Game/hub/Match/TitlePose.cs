/*
 * Holds, for each theme in its table, where the title rests in the versus intro, which entrance it
 * plays and which slash lies behind it. VSScreen looks a pose up with Of and applies it twice:
 * before the intro starts, and again when the entrance has had its Seconds and its animator is
 * removed.
 */
namespace VelvetDuel.Game.Hub;

/// <summary>How a theme's title stands in the versus intro.</summary>
/// <param name="Controller">The path of its entrance in <see cref="TitleAnimations"/>.</param>
/// <param name="Slash">The brush stroke behind it.</param>
public sealed record TitlePose(string Controller, Vector2 Place, Vector2 Scale, string Slash)
{
    private const string White = "Obj/Titles/WhiteSlash";
    private const string Outlined = "Obj/Titles/BlackOutline_Slash";
    private const string Pink = "Obj/Titles/Pink_Slash";

    /// <summary>
    /// The braces after an entry override Rotation or Seconds; their setters are private, so poses
    /// that differ from the defaults have to be written inside this record.
    /// </summary>
    public static IReadOnlyDictionary<string, TitlePose> ByTheme { get; } = new Dictionary<string, TitlePose>
    {
        [Theme.Beach] = new("NewAnimation/BeachTheme", new(0.32f, 9.16f), new(0.6983f), White),
        [Theme.Prom] = new("NewAnimation/PromAnimator", new(0.22f, 9.39f), new(0.8299f), White),
        [Theme.StreetGirl] = new("NewAnimation/StreetGirlTheme", new(0.29f, 9.55f), new(0.7163f, 0.6904f), Outlined),
        [Theme.Office] = new("NewAnimation/OfficeAnimator", new(0.37f, 9.32f), new(0.7854f), Outlined) { Rotation = 1 },
        [Theme.Sports] = new("NewAnimation/SportsTheme", new(0.13f, 9.21f), new(0.733f), White) { Seconds = 1.2f },
        [Theme.Battlefield] = new("NewAnimation/BattleFieldTheme", new(0.29f, 9.65f), new(0.6528f, 0.6292f), Outlined),
        [Theme.Wedding] = new("NewAnimation/WeddingTheme", new(0.29f, 9.55f), new(0.8664f, 0.8351f), Pink),
        [Theme.Christmas] = new("NewAnimation/ChristmasTheme", new(0.32f, 8.97f), new(0.7373f), White),
        [Theme.Fairy] = new("NewAnimation/FairyTheme", new(0.22f, 9.81f), new(0.6857f), White),
    };

    /// <summary>
    /// Stays 0 unless an entry sets it, as Office does with 1.
    /// </summary>
    public float Rotation { get; private init; }

    /// <summary>How long its entrance is given.</summary>
    public float Seconds { get; private init; } = 1.5f;

    /// <summary>
    /// A dictionary refuses a null key, so null is looked up as empty text. A theme without an
    /// entry gives null, and callers then leave the title's pose alone.
    /// </summary>
    public static TitlePose? Of(string? theme) => ByTheme.GetValueOrDefault(theme ?? "");

    public void Apply(ScreenObject title) => (title.LocalPosition, title.LocalScale, title.Rotation) = (Place, Scale, Rotation);
}

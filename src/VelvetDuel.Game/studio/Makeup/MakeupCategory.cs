namespace VelvetDuel.Game.Studio;

/// <summary>A tab of the make-up panel, with its list.</summary>
/// <param name="Name">Names its panel, its tab and its item buttons.</param>
/// <param name="Catalogue">The wardrobe category that it offers.</param>
/// <param name="Kind">None for lenses, which are put in rather than painted.</param>
public sealed record MakeupCategory(
    string Name, string Catalogue, string Caption, string Glyph, MakeupKind Kind, int Trophies = 0)
{
    public static readonly MakeupCategory Lipstick = new("Lipstick", "Lip", "Lipstick", "Lipstick", MakeupKind.Lipstick);
    public static readonly MakeupCategory Lens = new("Lense", "Lense", "Lenses", "Lens", MakeupKind.None, Trophies: 6);
    public static readonly MakeupCategory BlushOn = new("BlushOn", "BlushOn", "Blush", "Blush", MakeupKind.BlushOn);
    public static readonly MakeupCategory Eyelashes =
        new("Eyelashes", "Eyelashes", "Lashes", "Lashes", MakeupKind.Eyelash, Trophies: 20);
    public static readonly MakeupCategory EyeShade = new("EyeShade", "EyeShade", "Shadow", "EyeShade", MakeupKind.EyeShade);
    public static readonly MakeupCategory Eyebrow = new("EyeBrow", "EyeBrow", "Brows", "Eyebrow", MakeupKind.Eyebrow);

    /// <summary>In the order of their tabs.</summary>
    public static IReadOnlyList<MakeupCategory> All { get; } = [Lipstick, Lens, BlushOn, Eyelashes, EyeShade, Eyebrow];

    public IEnumerable<WardrobeItem> Items => ContentLibrary.Shared.Wardrobe[Catalogue].Items;

    /// <summary>The layer that shows an unbought item.</summary>
    public Layer TryOnLayer => this == Lens ? Layer.LensPreview : LayerPlan.LayerOf(Catalogue)!.Value;

    public string PanelName => $"{Name}_Panel";

    public string TabName => PanelName + GamePlay_Script.ButtonSuffix;

    /// <summary>The first entry of its list, which takes the make-up off.</summary>
    public string RemoveName => $"Reset_{Name}";

    public static MakeupCategory Of(MakeupKind kind) => All.Single(category => category.Kind == kind);

    public string ButtonName(WardrobeItem item) => $"{Name}_{item.Number}";
}

/*
 * Declares the wardrobe as data: a category is made of variants, and a variant joins some themes
 * to the catalogues that supply its items. Position carries meaning. EventsPanel.Themes_fun pairs
 * All with the category panels, and a category's variants with the lists inside its panel, by
 * index, so reordering or inserting an entry needs the same change in the screen's children.
 * SideGroupOf picks the group of buttons, which GamePlay_Script then links to panels by name.
 */
using static VelvetDuel.Game.Shell.Theme;

namespace VelvetDuel.Game.Studio;

/// <summary>One list of a category panel: the wardrobe categories in it, and the themes that show it.</summary>
public sealed record Variant(IReadOnlyList<string> Themes, params string[] Catalogues)
{
    /// <summary>
    /// Evaluated lazily, so each enumeration reads the shared library again, catalogue by catalogue
    /// in the order listed.
    /// </summary>
    public IEnumerable<WardrobeItem> Items => Catalogues.SelectMany(name => ContentLibrary.Shared.Wardrobe[name].Items);

    public bool IsShownIn(string? theme) => Themes.Contains(theme);
}

/// <summary>A kind of thing to wear, with its button in the side groups and its panel.</summary>
/// <param name="Name">Names its glyph, its panel and its button.</param>
public sealed record Category(string Name, string Heading, params Variant[] Variants)
{
    /// <summary>
    /// The category fields must stay above All and SideGroups: static initialisers run in textual
    /// order, and those lists would otherwise capture nulls.
    /// </summary>
    public static readonly Category Skin = new("Skin", "Skin tone", new Variant(Theme.All, "Skin"));
    public static readonly Category Bag = new("Bag", "Bags", new Variant(Theme.All, "Bag"));
    public static readonly Category Earring = new("Earring", "Earrings", new Variant(Theme.All, "Earring")) { Trophies = 1 };
    public static readonly Category Necklace = new("Necklace", "Necklaces", new Variant(Theme.All, "Necklace")) { Trophies = 9 };

    public static readonly Category Hair = new("Hair", "Hair",
        new(Regular, "Hair"), new([Wedding], "WeddingHair"), new([Christmas], "ChristmasHair"), new([Fairy], "FairyHair"));

    public static readonly Category Shoes = new("Shoes", "Shoes",
        new(Regular, "OverallShoes"), new([Wedding], "WeddingShoes"),
        new([Christmas], "ChristmasShoes"), new([Fairy], "FairyShoes"));

    public static readonly Category Dress = new("Dress", "Dresses",
        new([Beach], "BeachDress"), new([Prom], "PromDress"), new([StreetGirl], "StreetDress"), new([Office], "OfficeDress"),
        new([Battlefield], "BattleDress"), new([Wedding], "WeddingDress"),
        new([Christmas], "ChristmasDress"), new([Fairy], "FairyDress"));

    public static readonly Category Top = new("Top", "Tops",
        new([StreetGirl], "StreetTop"), new([Office], "OfficeTop"), new([Sports], "SportsTop"));

    public static readonly Category Bottom = new("Bottom", "Bottoms",
        new([StreetGirl], "StreetBottom"), new([Office], "OfficeBottom"), new([Sports], "SportsBottom"));

    /// <summary>
    /// Christmas matches variants 0 and 3, so both lists are shown, and list 3, visited later,
    /// becomes the one that glides.
    /// </summary>
    public static readonly Category Accessory = new("Accessory", "Accessories",
        new([Beach, Christmas], "BeachObj1", "BeachObj2", "BeachObj3"),
        new([Prom, StreetGirl, Office, Sports, Battlefield], "GlassesAcc", "BraceletAcc", "CapAcc", "ScarfAcc"),
        new([Wedding], "WedCrown"),
        new([Christmas], "Obj1", "Obj2", "Obj3"),
        new([Fairy], "WingsFairy", "StickFairy", "BandFairy"))
    {
        Trophies = 5,
    };

    /// <summary>In the order of their panels.</summary>
    public static IReadOnlyList<Category> All { get; } =
        [Skin, Hair, Earring, Necklace, Accessory, Bag, Shoes, Dress, Top, Bottom];

    /// <summary>The buttons of the themes with dresses, with separates, and with both.</summary>
    public static IReadOnlyList<IReadOnlyList<Category>> SideGroups { get; } =
    [
        [Skin, Hair, Dress, Shoes, Earring, Necklace, Bag, Accessory],
        [Skin, Hair, Top, Bottom, Shoes, Earring, Necklace, Bag, Accessory],
        [Skin, Hair, Dress, Top, Bottom, Shoes, Earring, Necklace, Bag, Accessory],
    ];

    /// <summary>How many trophies unlock it.</summary>
    public int Trophies { get; private init; }

    public string PanelName => $"{Name}_Panel";

    /// <summary>
    /// Skin gives "Skin_Panel_Button"; ContainerVal and OpenCategory find a button's panel by this
    /// same suffix rule.
    /// </summary>
    public string ButtonName => PanelName + GamePlay_Script.ButtonSuffix;

    /// <summary>
    /// The result indexes the children of SidePanel_Obj. Sports has separates but no dress variant,
    /// so it gets 1; StreetGirl and Office have both and get 2; other themes, null included, get 0.
    /// </summary>
    public static int SideGroupOf(string? theme) => theme switch
    {
        Sports => 1,
        StreetGirl or Office => 2,
        _ => 0,
    };

    /// <summary>
    /// Accessory under Christmas yields BeachObj1 to BeachObj3, then Obj1 to Obj3; Dress under
    /// Sports matches no variant and yields nothing.
    /// </summary>
    public IEnumerable<WardrobeItem> ItemsIn(string? theme) =>
        Variants.Where(variant => variant.IsShownIn(theme)).SelectMany(variant => variant.Items);
}

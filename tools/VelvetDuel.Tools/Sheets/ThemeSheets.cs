/*
 * Yields two sheets a theme: random looks staged on its backdrops, then its backdrops staged with
 * those same looks. A stylist deals the looks from the theme's outfit strings, and SheetCells
 * draws the figure, shadow and backdrop together. The category names in the strings must exist in
 * the wardrobe, since the stylist looks each one up as written, less its question mark.
 */
using VelvetDuel.Content;

namespace VelvetDuel.Tools;

/// <summary>For each theme, twelve random whole looks, and every backdrop with a dressed figure on it.</summary>
internal static class ThemeSheets
{
    public const string BackdropFolder = "BGs/";

    /// <summary>
    /// Looks 6 and 12 of a theme are the bold ones, which may use the whole range of make-up.
    /// </summary>
    private const int LooksPerTheme = 12, BoldLookEvery = 6;
    private const string Everyday = "Hair OverallShoes GlassesAcc? BraceletAcc?";
    private const string Always = "Skin Lip Eyelashes? EyeBrow? EyeShade? Lense? BlushOn? Earring? Necklace? Bag?";

    // Each theme's ways to dress, as categories; one marked ? is worn now and then.
    private static readonly (string Name, string[] Outfits)[] Themes =
    [
        ("Beach", [$"BeachDress BeachObj1? BeachObj2? BeachObj3? {Everyday}"]),
        ("Prom", [$"PromDress {Everyday}"]),
        ("StreetGirl", [$"StreetTop StreetBottom CapAcc? {Everyday}", $"StreetDress ScarfAcc? {Everyday}"]),
        ("Office", [$"OfficeTop OfficeBottom {Everyday}", $"OfficeDress ScarfAcc? {Everyday}"]),
        ("Sports", [$"SportsTop SportsBottom CapAcc? {Everyday}"]),
        ("Battlefield", [$"BattleDress {Everyday}"]),
        ("Wedding", ["WeddingDress WeddingHair WeddingShoes WedCrown"]),
        ("Christmas", ["ChristmasDress ChristmasHair ChristmasShoes Obj1? Obj2? Obj3?"]),
        ("Fairy", ["FairyDress FairyHair FairyShoes WingsFairy StickFairy? BandFairy?"]),
    ];

    public static IEnumerable<ContactSheet> All(ContentLibrary library)
    {
        var shadow = library.FindSprite("Kit/FloorShadow")!;
        foreach (var (index, (theme, outfits)) in Themes.Index())
        {
            // Backdrops are numbered from 1 without gaps: the search stops at the first number
            // that is not found, and a later one would go unseen.
            var backdrops = Enumerable.Range(1, int.MaxValue)
                .Select(number => library.FindSprite($"{BackdropFolder}{theme}/BG_{theme}_{number}"))
                .TakeWhile(backdrop => backdrop is not null)
                .ToArray();
            // The theme's index is the seed, so a theme's looks can be repeated from run to run,
            // but moving a theme in the table changes them. One stylist serves all twelve looks,
            // as it remembers what has been worn.
            var stylist = new Stylist(library.Wardrobe, new Random(index));
            // Outfits take turns: StreetGirl wears a top and bottom on even n and a dress on odd
            // n. The array fixes the deal, so that both sheets show the same looks.
            var looks = Enumerable.Range(0, LooksPerTheme)
                .Select(n => stylist.Dress($"{outfits[n % outfits.Length]} {Always}", bold: (n + 1) % BoldLookEvery == 0))
                .ToArray();

            // With top at 0.2, the backdrop is drawn 720 / 0.8 = 900 high and its upper 180 is cut
            // off, which brings the figure closer.
            yield return new($"looks-{theme}", new(328, 720), looks.Select((items, n) =>
                SheetCells.Staged(
                    string.Join(' ', items.Where(IsCaptioned)),
                    new Look(library.Wardrobe, items),
                    backdrops.Length > 0 ? backdrops[n % backdrops.Length] : null,
                    shadow,
                    top: 0.2f)));
            // Looks are reused in order, so a thirteenth backdrop would get the first look again.
            yield return new($"backdrops-{theme}", new(494, 702), backdrops.Select((backdrop, n) =>
                SheetCells.Staged(backdrop!.Name, new Look(library.Wardrobe, looks[n % looks.Length]), backdrop, shadow, top: 0)));
        }
    }

    private static bool IsCaptioned(WardrobeItem item) =>
        item.Layer is WearLayer.Bottom or WearLayer.Top or WearLayer.Dress or WearLayer.Hair;
}

using VelvetDuel.Content;

namespace VelvetDuel.Tools;

/// <summary>For each theme, twelve random whole looks, and every backdrop with a dressed figure on it.</summary>
internal static class ThemeSheets
{
    public const string BackdropFolder = "BGs/";

    private const int LooksPerTheme = 12;
    private const string Everyday = "Hair OverallShoes GlassesAcc? BraceletAcc?";
    private const string Always = "Skin Lip Eyelashes? EyeBrow? EyeShade? Lense? BlushOn? Earring? Necklace? Bag?";

    // Make-up that suits any outfit. Only one look in six draws on the bolder rest.
    private const int BoldLookEvery = 6;
    private static readonly Dictionary<string, int[]> QuietMakeUp = new()
    {
        ["Lip"] = [1, 2, 3, 4, 6, 8, 11],
        ["Eyelashes"] = [1, 2, 3, 4, 5, 13],
        ["EyeBrow"] = [1, 2, 3, 4, 7, 11],
        ["EyeShade"] = [1, 2, 4, 7, 8, 21, 23],
        ["Lense"] = [2, 4, 5, 7, 9],
        ["BlushOn"] = [1, 2, 3, 5, 6],
    };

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
        foreach (var (index, (theme, outfits)) in Themes.Index())
        {
            var backdrops = Enumerable.Range(1, int.MaxValue)
                .Select(number => library.FindSprite($"{BackdropFolder}{theme}/BG_{theme}_{number}"))
                .TakeWhile(backdrop => backdrop is not null)
                .ToArray();
            var random = new Random(index);
            var looks = Enumerable.Range(0, LooksPerTheme)
                .Select(n => Pick(library.Wardrobe, outfits[n % outfits.Length], (n + 1) % BoldLookEvery == 0, random))
                .ToArray();

            yield return new($"looks-{theme}", new(328, 720), looks.Select((items, n) =>
                SheetCells.Staged(
                    string.Join(' ', items.Where(IsCaptioned)),
                    new Look(library.Wardrobe, items),
                    backdrops.Length > 0 ? backdrops[n % backdrops.Length] : null,
                    top: 0.2f)));
            yield return new($"backdrops-{theme}", new(494, 702), backdrops.Select((backdrop, n) =>
                SheetCells.Staged(backdrop!.Name, new Look(library.Wardrobe, looks[n % looks.Length]), backdrop, top: 0)));
        }
    }

    private static bool IsCaptioned(WardrobeItem item) =>
        item.Layer is WearLayer.Bottom or WearLayer.Top or WearLayer.Dress or WearLayer.Hair;

    private static WardrobeItem[] Pick(Wardrobe wardrobe, string outfit, bool bold, Random random)
    {
        List<WardrobeItem> items = [];
        foreach (var name in $"{outfit} {Always}".Split(' '))
        {
            if (name.EndsWith('?') && random.Next(5) >= 2) continue;
            var category = wardrobe[name.TrimEnd('?')];
            var quiet = bold ? null : QuietMakeUp.GetValueOrDefault(category.Name);
            var choice = category.Items.Where(item => quiet?.Contains(item.Number) ?? true).ToArray();
            items.Add(choice[random.Next(choice.Length)]);
        }
        // Festive things and wands take the place of a bag; beach things are carried as well as one.
        if (items.Exists(item => item.Category.Name is "Obj1" or "StickFairy")) items.RemoveAll(item => item.Layer == WearLayer.Bag);
        return [.. items.DistinctBy(item => item.Layer)];
    }
}

/*
 * Builds the sheets that show wardrobe items one at a time, and the close look at a chosen
 * combination. All goes through the categories: portraits are shown as they are, while the others
 * get a sheet of items worn on a figure and a sheet of icons. Worn decides which skins and eye
 * states an item needs, so one item may fill one, two or four cells.
 */
using SkiaSharp;
using VelvetDuel.Content;

namespace VelvetDuel.Tools;

/// <summary>Each category worn on the figure, and its icons and stand-alone pictures.</summary>
internal static class WardrobeSheets
{
    private const float LargestWidth = 494, LargestHeight = 720;

    private static readonly WearLayer[] MakeUp =
        [WearLayer.Lens, WearLayer.EyeShade, WearLayer.Lips, WearLayer.Blush, WearLayer.Lashes, WearLayer.Brows];

    public static IEnumerable<ContactSheet> All(Wardrobe wardrobe)
    {
        foreach (var category in wardrobe.Categories)
        {
            if (category.IsPortraits)
            {
                yield return new(category.Name, new(328, 328),
                    category.Items.Select(item => SheetCells.Of(Caption(item), item.Sprite)));
                continue;
            }
            // The larger size that respects both limits: a view of 1000 by 1800 scales by the
            // smaller of 0.494 and 0.4, to 400 by 720.
            var scale = Math.Min(LargestWidth / category.View.Width, LargestHeight / category.View.Height);
            var size = new SKSizeI((int)(category.View.Width * scale), (int)(category.View.Height * scale));
            yield return new(category.Name, size, category.Items.SelectMany(item => Worn(wardrobe, item)));
            yield return new($"{category.Name}-icons", new(192, 192), category.Items.SelectMany(IconAndCompanions));
        }
    }

    /// <summary>A large view of the items in "Hair_3+PromDress_7"; null unless every name is an item's.</summary>
    public static ContactSheet? Fitting(Wardrobe wardrobe, string names)
    {
        var items = names.Split('+').Select(wardrobe.FindItem).OfType<WardrobeItem>().ToArray();
        // Names that match no item were dropped above, so a shorter list means that the text is
        // not a list of items, and the caller treats it as a prefix instead.
        if (items.Length != names.Split('+').Length) return null;

        var look = new Look(wardrobe, items);
        // The second cell enlarges the upper part of the figure. Its crop of 460 by 782 has the
        // proportions of the cell, so it fills it at about 1.87 times.
        return new(names, new(860, 1462),
            [SheetCells.Of(names, look, FigureSheet.Whole), SheetCells.Of("", look, SKRect.Create(270, 100, 460, 782))]);
    }

    // Make-up is shown on the lightest and the darkest skin; everything else takes the skins in turn.
    private static IEnumerable<SheetCell> Worn(Wardrobe wardrobe, WardrobeItem item)
    {
        // An item may itself be the skin, and Distinct then keeps it from being worn twice.
        var (category, skins) = (item.Category, wardrobe["Skin"].Items);
        SheetCell On(WardrobeItem skin, bool eyesClosed) =>
            SheetCells.Of(Caption(item), new Look(wardrobe, new[] { skin, item }.Distinct(), eyesClosed), category.View);

        if (item.Layer == WearLayer.Body) return [On(item, false), On(item, true)];
        // Item numbers start at 1 and skins are indexed from 0: with 5 skins, item 7 takes index 6
        // % 5 = 1.
        if (!MakeUp.Contains(item.Layer)) return [On(skins[(item.Number - 1) % skins.Count], false)];
        // Where the category has a closed-eye state, both states are shown on both skins, closed
        // first.
        return category.EyesClosed
            ? [On(skins[0], true), On(skins[0], false), On(skins[^1], true), On(skins[^1], false)]
            : [On(skins[0], false), On(skins[^1], false)];
    }

    /// <summary>
    /// Companions the size of the whole figure sheet are left out; the icon comes first.
    /// </summary>
    private static IEnumerable<SheetCell> IconAndCompanions(WardrobeItem item) => item.Companions.Values
        .Where(sprite => sprite.Size != FigureSheet.Size)
        .Prepend(item.Icon)
        .Select(sprite => SheetCells.Of(sprite.Name, sprite));

    /// <summary>
    /// The price is tested first, so an item with both a price and a video shows the price alone.
    /// </summary>
    private static string Caption(WardrobeItem item) => $"{item.Number} {item.Title}" + item switch
    {
        { Price: { } price } => $" · {price.Amount} {price.Currency}",
        { IsVideo: true } => " · video",
        _ => "",
    };
}

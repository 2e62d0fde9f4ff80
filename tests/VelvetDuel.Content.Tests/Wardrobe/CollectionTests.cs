/*
 * Holds the whole shipped wardrobe to rules about looks. Sprites are drawn and compared by a hash
 * of their pixels, while outlines are compared by the names of their components, without drawing.
 * The tests collect offenders and assert that the collection is empty, so a failure lists them.
 */
using System.Security.Cryptography;

namespace VelvetDuel.Content.Tests;

/// <summary>The standards that the game's own wardrobe is held to.</summary>
public sealed class CollectionTests
{
    private static Wardrobe Wardrobe => ContentLibrary.Shared.Wardrobe;

    [Fact]
    public void Every_item_draws_something_and_no_two_are_alike()
    {
        // An item with a back part is compared together with it; the others fall back to their own
        // sprite.
        var sprites = Wardrobe.Items
            .SelectMany(item => item.Companions.Values.Prepend(Wardrobe.FindWithBack(item.Path) ?? item.Sprite));

        var prints = sprites.AsParallel().Select(sprite => (sprite.Path, Print: Fingerprint(sprite))).ToArray();

        Assert.Empty(prints.Where(drawn => drawn.Print is null).Select(drawn => drawn.Path).ToArray());
        // Blank sprites would share the null print and form a group here, but the assertion above
        // has already ruled them out.
        Assert.Empty(prints.GroupBy(drawn => drawn.Print, drawn => drawn.Path)
            .Where(alike => alike.Count() > 1)
            .Select(alike => string.Join(" = ", alike))
            .ToArray());
    }

    [Fact]
    public void No_outline_serves_more_than_three_times_in_a_category_or_twice_running()
    {
        List<string> faults = [];
        foreach (var items in Wardrobe.Items.Where(IsClothing).GroupBy(item => item.Category))
        {
            faults.AddRange(items.GroupBy(Outline).Where(same => same.Count() > 3).Select(same => string.Join(", ", same)));
            // Zipping the list with itself shifted by one pairs each item with the next: 1 with 2,
            // 2 with 3.
            faults.AddRange(items.Zip(items.Skip(1))
                .Where(pair => Outline(pair.First) == Outline(pair.Second))
                .Select(pair => $"{pair.First} next to {pair.Second}"));
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void Only_hair_has_a_back_part_since_the_figure_has_no_layer_for_any_other() =>
        Assert.DoesNotContain(Wardrobe.Items, item => item.Layer != WearLayer.Hair && item.Back is not null);

    /// <summary>
    /// The comparison relies on the order in which WearLayer declares its members.
    /// </summary>
    private static bool IsClothing(WardrobeItem item) => item.Layer is WearLayer.Wings or >= WearLayer.Shoes;

    /// <summary>
    /// Repeats and order do not count: "b a b" and "a b" are the same outline.
    /// </summary>
    private static string Outline(WardrobeItem item) => string.Join(' ', item.Components.Distinct().Order());

    // Null for a blank sprite.
    private static string? Fingerprint(Sprite sprite)
    {
        // At quarter size, details too fine to survive the scaling do not make two sprites
        // different.
        using var bitmap = sprite.Rasterise(0.25f);
        return bitmap.InkBounds().IsEmpty ? null : Convert.ToHexString(MD5.HashData(bitmap.GetPixelSpan()));
    }
}

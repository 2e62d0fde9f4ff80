using VelvetDuel.Content;

namespace VelvetDuel.Tools;

/// <summary>Deals random looks, and repeats no item until the rest of its category has been worn.</summary>
internal sealed class Stylist(Wardrobe wardrobe, Random random)
{
    // Make-up that suits any outfit. Only a bold look draws on the rest.
    private static readonly Dictionary<string, int[]> QuietMakeUp = new()
    {
        ["Lip"] = [1, 2, 3, 4, 6, 8, 11],
        ["Eyelashes"] = [1, 2, 3, 4, 5, 13],
        ["EyeBrow"] = [1, 2, 3, 4, 7, 11],
        ["EyeShade"] = [1, 2, 4, 7, 8, 21, 23],
        ["Lense"] = [2, 4, 5, 7, 9],
        ["BlushOn"] = [1, 2, 3, 5, 6],
    };

    private readonly HashSet<WardrobeItem> worn = [];

    /// <summary>An item of each category that <paramref name="outfit"/> names; one marked ? is worn now and then.</summary>
    public WardrobeItem[] Dress(string outfit, bool bold)
    {
        var items = outfit.Split(' ')
            .Where(name => !name.EndsWith('?') || random.Next(5) < 2)
            .Select(name => Deal(wardrobe[name.TrimEnd('?')], bold))
            .ToList();

        // Festive things and wands take the place of a bag; beach things are carried as well as one.
        if (items.Exists(item => item.Category.Name is "Obj1" or "StickFairy")) items.RemoveAll(item => item.Layer == WearLayer.Bag);
        return [.. items.DistinctBy(item => item.Layer)];
    }

    private WardrobeItem Deal(WardrobeCategory category, bool bold)
    {
        var quiet = bold ? null : QuietMakeUp.GetValueOrDefault(category.Name);
        var choice = category.Items.Where(item => quiet?.Contains(item.Number) ?? true).ToArray();
        if (worn.IsSupersetOf(choice)) worn.ExceptWith(choice);

        var fresh = choice.Except(worn).ToArray();
        var dealt = fresh[random.Next(fresh.Length)];
        worn.Add(dealt);
        return dealt;
    }
}

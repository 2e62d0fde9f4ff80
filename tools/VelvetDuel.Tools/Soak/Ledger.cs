using VelvetDuel.Content;
using VelvetDuel.Game.Progression;
using VelvetDuel.Game.Studio;

namespace VelvetDuel.Tools;

/// <summary>
/// The flags that move money, from the game's price lists and prize tables; and the books of a <see cref="Spree"/>,
/// whose wallet is the opening balance, less purchases, plus prizes.
/// </summary>
internal static class Ledger
{
    private const int Opening = 1_000_000;

    /// <summary>Every flag that moves money when it is set: an item bought, a box or a task claimed.</summary>
    public static IReadOnlyList<(SavedInt Flag, Currency Currency, int Change)> Entries { get; } =
    [
        .. from item in Category.All.SelectMany(category => category.Variants).SelectMany(variant => variant.Items)
               .Concat(MakeupCategory.All.SelectMany(tab => tab.Items)).DistinctBy(ButtonOf)
           where item.Price is not null
           select (new SavedInt($"{ButtonOf(item)}_buy"), item.Price!.Value.Currency, -item.Price.Value.Amount),
        .. Milestone.All.Select(stop => stop.Box).OfType<PrizeBox>().Select(box => (box.Claimed, box.Prize.Currency, box.Prize.Amount)),
        .. DailyTask.All.Select(task => (task.Claimed, task.Prize.Currency, task.Prize.Amount)),
    ];

    /// <summary>The name of an item's button, under which its flags are saved.</summary>
    public static string ButtonOf(WardrobeItem item) =>
        MakeupCategory.All.FirstOrDefault(tab => tab.Catalogue == item.Category.Name)?.ButtonName(item) ?? item.Name;

    /// <summary>Starts the books afresh, with everything there to be bought or claimed.</summary>
    public static void Open()
    {
        foreach (var entry in Entries) entry.Flag.Value = 0;
        foreach (var task in DailyTask.All) task.Counter.Count.Value = task.Counter.Target;
        foreach (var currency in Enum.GetValues<Currency>()) Wallet.Balance(currency).Value = Opening;
        Profile.Trophies.Value = Milestone.All[^1].Trophies;
        Reward_Script.ButtonCon.Value = 1;
    }

    public static int Audit(string path)
    {
        using var file = new SaveFile(path);
        using var game = new Playthrough(Spree.On(file));
        var surplus = Enum.GetValues<Currency>()
            .Select(currency => new Prize(currency, Wallet.Balance(currency).Value - Opening - Booked(currency)))
            .Where(it => it.Amount != 0).ToList();

        // The save does not say which prize a spin has won.
        var balanced = Reward_Script.ButtonCon.Value == 1
            ? surplus is []
            : surplus is [var won] && game.Find<WheelManager>().wheelItems.Any(item => item.Prize == won);
        if (balanced && file.Trouble is null) return 0;

        var gap = surplus is [] ? "a spin's prize" : string.Join(" and ", surplus.Select(it => $"{it.Amount} {it.Currency}"));
        Console.Error.WriteLine(file.Trouble ?? $"The wallet is out by {gap}.");
        return 1;
    }

    private static int Booked(Currency currency) =>
        Entries.Where(entry => entry.Currency == currency && entry.Flag.Value == 1).Sum(entry => entry.Change);
}

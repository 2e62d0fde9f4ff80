using VelvetDuel.Content;
using VelvetDuel.Game.Progression;

namespace VelvetDuel.Tools;

/// <summary>The players whom a soak starts as: new, penniless, well on their way, or as rich as a save can hold.</summary>
internal static class StartingSaves
{
    public static Setup Any(Random dice) => new() { Seed = dice.Next(), Arrange = dice.OneIn(5) ? null : () => Veteran(dice) };

    private static void Veteran(Random dice)
    {
        Playthrough.KnownPlayer();
        Profile.Trophies.Value = dice.Among([0, 2, 5, 12, 13, 20, 29, 40]);
        foreach (var currency in Enum.GetValues<Currency>())
            Wallet.Balance(currency).Value = dice.Among([0, 60, 900, 20_000, int.MaxValue - 100]);
        foreach (var task in DailyTask.All.Where(task => task.Counter.OnDay == 1))
            task.Counter.Count.Value = task.Counter.Target - dice.Next(2);
    }
}

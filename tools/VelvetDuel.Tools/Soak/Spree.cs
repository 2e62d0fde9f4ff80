using VelvetDuel.Game.Studio;

namespace VelvetDuel.Tools;

/// <summary>
/// Claims and buys by pointer on a real save file, flat out, round after round. It prints a line just before money moves,
/// so that whoever means to kill it can aim for the worst moment.
/// </summary>
internal static class Spree
{
    private const int Purchases = 12;

    public static Setup On(SaveFile file) =>
        new() { Screen = ScreenName.Hub, Save = new(file), Now = DateTime.Now, Seed = Random.Shared.Next(), FramesPerSecond = 15 };

    public static int Run(string path, int rounds)
    {
        using var file = new SaveFile(path);
        var setup = On(file);
        // The first visit to the hub starts the daily timers, which clears the tasks.
        using (new Playthrough(setup)) Ledger.Open();
        for (; rounds > 0; rounds--)
        {
            using var game = new Playthrough(setup with { Arrange = Ledger.Open });
            game.Engine.Pointer.Clicking += Announce;
            Claim(game);
            Buy(game);
        }
        if (file.Trouble is null) return 0;
        Console.Error.WriteLine(file.Trouble);
        return 1;
    }

    private static void Announce(ScreenObject button)
    {
        if (button.Name is "Buy" or "Spin" || button.Name.StartsWith("Claim", StringComparison.Ordinal)) Console.WriteLine(button.Name);
    }

    private static void Claim(Playthrough game)
    {
        string[] taps =
        [
            "Tasks", "ClaimTask1", "ClaimTask2", "ClaimTask3", "CloseTasks",
            "Trophy road", "ClaimBox15", "ClaimBox14", "ClaimBox13", "CloseRoadMap",
            "Prize wheel", "Spin",
        ];
        foreach (var button in taps) game.Tap(button);
    }

    private static void Buy(Playthrough game)
    {
        var theme = GameManager.Instance.ThemeName = Random.Shared.Among(Theme.All);
        Profile.RandomCharIcon.Value = Profile.UserIcon.Value;
        game.Engine.Screens.Load(ScreenName.Studio);
        game.AwaitStudio();
        var forSale = Category.All.SelectMany(category => category.ItemsIn(theme)).Where(item => item.Price is not null);
        foreach (var item in forSale.Take(Purchases))
        {
            game.Wear(item.Name);
            game.Tap("Buy");
        }
    }
}

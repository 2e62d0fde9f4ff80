using VelvetDuel.Game.Contest;

namespace VelvetDuel.Tools;

/// <summary>
/// Plays at random for a long time, in sittings of some minutes each, and stops at the first broken promise:
/// <list type="bullet">
/// <item>after every frame the save holds what the books say each deed cost or paid (<see cref="Account"/>);</item>
/// <item>a day of true time gives one free spin and one step of the task day at most (<see cref="Periods"/>);</item>
/// <item>a shown, pressable button takes a tap, and does something (<see cref="Monkey"/>, <see cref="Presses"/>);</item>
/// <item>bars show the save, no warning is logged, no match ends owing, and the studio plays fair (<see cref="Rules"/>);</item>
/// <item>there is always a way home to a hub in good order (<see cref="WayHome"/>).</item>
/// </list>
/// </summary>
internal sealed class Soak(int seed)
{
    private static readonly float[] FrameRates = [12, 20, 30, 30, 60, 144];

    /// <summary>Set, so that the buttons that open them have something to do.</summary>
    private static readonly LinkSettings Links =
        new("https://velvetduel.invalid/store", "velvet.duel", "https://velvetduel.invalid", "https://velvetduel.invalid/privacy");

    private readonly Random dice = new(seed);
    private readonly Diary diary = new();

    /// <summary>The clicks on each button that have done nothing, until one does something.</summary>
    private readonly Dictionary<string, int?> clicks = [];

    public static int Run(int seed, int minutes) => new Soak(seed).Play(minutes * 60);

    private int Play(double seconds)
    {
        try
        {
            var (setup, books, days) = (StartingSaves.Any(dice), new Account(), new Periods());
            while (diary.Seconds < seconds)
            {
                using var game = new Playthrough(setup with { Platform = books.Watching, Links = Links });
                books.Follow(game);
                days.Follow(game);
                var stopped = Sit(game, days, Math.Min(seconds, diary.Seconds + dice.Next(240, 900)));

                // She quits wherever she is, and either comes back or makes way for another player; from a stopped
                // match she always comes back, to be made good.
                (setup, books, days) = !stopped && dice.OneIn(2)
                    ? (StartingSaves.Any(dice), new Account(), new Periods())
                    : (new Setup { Seed = dice.Next(), Save = game.Save, Now = game.Clock.Now }, books, days);
            }
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"The last inputs:\n{diary.LastInputs}");
            var rule = fault is PlaytestException ? fault.Message : fault.ToString();
            Console.Error.WriteLine($"Seed {seed} broke a rule after {diary.Seconds:F1} s. {rule}");
            return 1;
        }
        Console.WriteLine($"Seed {seed} broke no rule in {diary.Seconds / 60:F0} minutes.\n{diary.Summary}");
        return 0;
    }

    /// <summary>Plays one sitting, and says whether the game was stopped in the middle of a match.</summary>
    private bool Sit(Playthrough game, Periods days, double until)
    {
        diary.Follow(game);
        var rules = new Rules(game);
        game.Stepped += rules.Check;
        game.Engine.Pointer.Clicking += rules.CheckClick;
        new Presses(game, clicks).Follow();
        var rate = dice.Among(FrameRates);
        game.Stepped += () => game.FrameSeconds = dice.OneIn(100) ? 0.1f : dice.Between(0.8f, 1.2f) / rate;

        // About once a minute while a match owes her something, a held fee or a contest's result, the game is stopped; and
        // once in a few seconds in the short while that a decided contest's prizes wait for the results screen.
        var stopped = false;
        static float Hazard() => Winnings.Owed is { Cash: > 0 } ? 1 / 6f : EntryFee.Amount > 0 || Winnings.Owed is not null ? 1 / 60f : 0;
        game.Stepped += () => stopped |= dice.NextDouble() < game.Engine.DeltaTime * Hazard();

        var monkey = new Monkey(game, dice, diary, days);
        while (diary.Seconds < until)
        {
            // Mostly long enough for a match or two; now and then short, to be called home from the middle of something.
            var recall = Math.Min(until, diary.Seconds + (dice.OneIn(2) ? dice.Next(3, 40) : dice.Next(120, 360)));
            while (diary.Seconds < recall && !stopped) monkey.Act();
            if (stopped)
            {
                diary.Count("matches stopped");
                return true;
            }
            if (dice.OneIn(8)) return false;
            WayHome.Walk(game, diary);
        }
        return false;
    }
}

internal static class Dice
{
    public static bool OneIn(this Random dice, int times) => dice.Next(times) == 0;

    public static T Among<T>(this Random dice, IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    public static T Weighted<T>(this Random dice, IReadOnlyList<T> choices, Func<T, float> weight)
    {
        var left = dice.Between(0, choices.Sum(weight));
        return choices.FirstOrDefault(choice => (left -= weight(choice)) <= 0, choices[^1]);
    }
}

/*
 * Listens to a playthrough's events and keeps a short log of inputs, a running clock and two
 * tallies. Follow must be called for each game that is to be recorded; the clock, log and tallies
 * carry on from one game to the next. Deeds are found by comparing the save with a snapshot
 * whenever the screen changes, rather than by watching the game's own logic.
 */
using System.Text.RegularExpressions;

namespace VelvetDuel.Tools;

/// <summary>What a soak has done: its game time, its last inputs, and a tally that shows how far it got.</summary>
internal sealed class Diary
{
    private const int Remembered = 40;

    /// <summary>Deeds, by the saved keys that they raise.</summary>
    private static readonly (string Deed, Regex Key)[] Deeds =
    [
        ("matches finished", new("^TotalGames$")),
        ("items bought", new("_buy$")),
        ("tasks claimed", new(@"^Day\d_Task")),
        ("boxes claimed", new(@"^Box\d")),
        ("tile levels won", new("^levels$")),
    ];

    private readonly Queue<string> inputs = [];
    private readonly SortedDictionary<string, int> screens = [], deeds = [];
    /// <summary>
    /// The save as it stood at the last count, against which the next one is measured.
    /// </summary>
    private Dictionary<string, object> saved = [];

    public double Seconds { get; private set; }

    public string LastInputs => string.Join('\n', inputs);

    public string Summary => $"  Screens: {List(screens)}\n  Deeds: {List(deeds)}";

    public void Follow(Playthrough game)
    {
        Note("start the game");
        // Taken afresh for each game, so that what the save already holds is not counted as a new
        // deed.
        saved = new(game.Save.All);
        game.Stepped += () => Seconds += game.Engine.DeltaTime;
        game.Engine.Screens.Changed += name =>
        {
            Note($"  -> {name}");
            screens[name] = screens.GetValueOrDefault(name) + 1;
            CountDeeds(game.Save);
        };
        game.Engine.Pointer.Clicking += button =>
        {
            Note($"  clicked {button.Name}");
            // Spins are counted from the click, as no saved key in the table above stands for
            // them.
            if (button.Name == "Spin") Count("wheel spins");
        };
    }

    public void Note(string input)
    {
        inputs.Enqueue($"{Seconds,9:F2}  {input}");
        // Drops the oldest line once there are 41, which leaves the latest 40.
        if (inputs.Count > Remembered) inputs.Dequeue();
    }

    public void Count(string deed, int times = 1) => deeds[deed] = deeds.GetValueOrDefault(deed) + times;

    private static string List(SortedDictionary<string, int> tally) => string.Join(", ", tally.Select(it => $"{it.Value} {it.Key}"));

    private void CountDeeds(Preferences save)
    {
        // A key that was missing, or held no whole number, counts as 0 before. A key counts once
        // however far it rose: from 5 to 7 is one deed.
        var raised = save.All.Keys.Where(key => save.GetInt(key) > (saved.GetValueOrDefault(key) as int? ?? 0)).ToList();
        // A count of 0 is added too, so the summary also lists deeds that have not happened.
        foreach (var (deed, key) in Deeds) Count(deed, raised.Count(key.IsMatch));
        // A copy, so that later writes to the save leave the snapshot as it is.
        saved = new(save.All);
    }
}

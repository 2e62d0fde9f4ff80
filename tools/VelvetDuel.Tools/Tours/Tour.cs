/*
 * Runs the named tours and gives them their camera. Run picks the legs and hands each a Tour with
 * its own name, which starts the picture names and keeps legs apart in the shared folder. The legs
 * drive a Playthrough and call After for a settled screen, or Shoot for a moment that must not be
 * missed.
 */
namespace VelvetDuel.Tools;

/// <summary>Plays through the game by pointer and photographs every screen, panel and pop-up.</summary>
internal sealed class Tour(string folder, string name)
{
    /// <summary>
    /// Both limits are in picture pixels, compared after scaling; a size exactly on the limit
    /// passes.
    /// </summary>
    private const float SmallestText = 27.5f;
    private const float SmallestButton = 87.5f;

    private static readonly (string Name, Action<Tour> Walk)[] Legs =
    [
        ("demos", DemoTour.Walk),
        ("shell", ShellTour.Walk),
        ("hub", HubTour.Walk),
        ("progression", ProgressionTour.Walk),
        ("studio", StudioTour.Walk),
        ("makeup", MakeupTour.Walk),
        ("contest", ContestTour.Walk),
        ("results", ResultsTour.Walk),
        ("tilematch", TileMatchTour.Walk),
    ];

    public static int Run(string folder, string? only)
    {
        var legs = Legs.Where(leg => only is null || leg.Name == only).ToList();
        // An unknown name lists the choices, leaves the loop below with nothing to do, and returns
        // 2. Size warnings do not change the exit code.
        if (legs.Count == 0) Console.Error.WriteLine($"The tours are: {string.Join(", ", Legs.Select(leg => leg.Name))}.");
        Parallel.ForEach(legs, new() { MaxDegreeOfParallelism = 3 }, leg => leg.Walk(new(folder, leg.Name)));
        return legs.Count > 0 ? 0 : 2;
    }

    /// <summary>Taps some buttons, lets things settle, and takes the picture.</summary>
    public void After(Playthrough game, string what, params string[] taps)
    {
        foreach (var button in taps) game.Tap(button);
        game.Wait(1.3f);
        Shoot(game, what);
    }

    /// <summary>Writes the frame as NAME-what.png, and points out what is too small to read or to press.</summary>
    public void Shoot(Playthrough game, string what)
    {
        using var picture = game.Render();
        picture.SavePng(Path.Combine(folder, $"{name}-{what}.png"));

        foreach (var shown in game.Engine.Screens.Root.Descendants().Where(game.Shows))
        {
            // The world length of one local unit, turned into pixels, so scaling by parents
            // counts. At 1.25 pixels per unit, a button of 100 by 60 is judged by its shorter
            // side, 60 * 1.25 = 75, and reported.
            var pixels = (shown.ToWorld(Vector2.UnitY) - shown.Position).Length() / Stage.UnitsPerPixel;
            if (shown.TryGet<Label>() is { Enabled: true, Text.Length: > 0 } label && label.FittedSize * pixels < SmallestText)
                Console.WriteLine($"{name}-{what}: \"{label.Text}\" is only {label.FittedSize * pixels:0} high");
            if (game.CanTap(shown) && Math.Min(shown.Size.X, shown.Size.Y) * pixels < SmallestButton)
                Console.WriteLine($"{name}-{what}: {shown} is small to press");
        }
    }
}

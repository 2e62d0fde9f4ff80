/*
 * Checks the name against the table of layouts, then opens a window, a speaker and an engine and
 * drives them with a frame loop until it ends. The result is an exit code: 2 for an unknown name,
 * 1 when the window fails, 0 otherwise.
 */
using VelvetDuel.Desktop;
using VelvetDuel.Game;
using VelvetDuel.Game.Painting.Demos;

namespace VelvetDuel.Tools;

/// <summary>Opens one painting demonstration in a window, on a save that lives in memory.</summary>
internal static class Demo
{
    public static int Run(string name)
    {
        if (!PaintDemos.Layouts.ContainsKey(name))
        {
            Console.Error.WriteLine($"The demonstrations are: {string.Join(", ", PaintDemos.Layouts.Keys)}.");
            return 2;
        }
        try
        {
            using var window = new GameWindow(VelvetDuelGame.Title);
            using var speaker = Speaker.Open();
            // Declared last so that it is disposed first, before the speaker it was given.
            using var engine = VelvetDuelGame.Open(DesktopPlatform.Create(new(), speaker), new(), name, PaintDemos.Layouts);
            new FrameLoop(window, engine).Run();
            return 0;
        }
        catch (WindowException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }
}

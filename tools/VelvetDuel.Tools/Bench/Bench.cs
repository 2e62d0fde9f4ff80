using System.Diagnostics;
using System.Globalization;
using VelvetDuel.Desktop;
using VelvetDuel.Game;

namespace VelvetDuel.Tools;

/// <summary>Measures the game in a real 540 × 960 window with no frame cap, and prints "name value" lines.</summary>
internal static class Bench
{
    public static int Run(string? part)
    {
        try
        {
            switch (part)
            {
                // Each part gets a process of its own, so that none profits from, or pays for, the one before.
                case null: return ((string[])["frames", "start", "memory"]).Max(RunApart);
                case "start": FirstFrame(); return 0;
                case "frames": InWindow(FrameBench.Run); return 0;
                case "memory": InWindow(MemoryBench.Run); return 0;
                default: Console.Error.WriteLine("The bench's parts are start, frames and memory."); return 2;
            }
        }
        catch (WindowException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    public static void Report(string name, double value) => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));

    private static int RunApart(string part)
    {
        using var process = Process.Start("dotnet", [typeof(Bench).Assembly.Location, "bench", part]);
        process.WaitForExit();
        return process.ExitCode;
    }

    private static void FirstFrame()
    {
        var folder = Directory.CreateTempSubdirectory();
        DesktopGame.Run(Path.Combine(folder.FullName, "preferences.db"), loop =>
        {
            loop.Frame(0);
            using var self = Process.GetCurrentProcess();
            Report("first_frame_ms", (DateTime.Now - self.StartTime).TotalMilliseconds);
        });
        folder.Delete(recursive: true);
    }

    private static void InWindow(Action<GameWindow, Setup> measure)
    {
        using var window = new GameWindow(VelvetDuelGame.Title, new(540, 960)) { WaitsForDisplay = false };
        // Sounds are made and mixed as in play, on a device that nobody hears.
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        using var speaker = Speaker.Open();
        // As the game does when it starts.
        Precompiler.Begin();
        measure(window, new()
        {
            Platform = platform => platform with { Audio = speaker },
            Arrange = () => Profile.Trophies.Value = StudioRoutes.AllTrophies,
        });
    }
}

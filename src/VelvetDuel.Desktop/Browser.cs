using System.ComponentModel;
using System.Diagnostics;
using VelvetDuel.Game.Shell;
using static SDL.SDL3;

namespace VelvetDuel.Desktop;

/// <summary>Hands web addresses to the system's browser, and tells the player when none could be opened.</summary>
internal static class Browser
{
    private const string NoBrowser = "No browser could be opened for this link.";

    /// <summary>An opener still running after this long has started a browser and waits for it to close.</summary>
    private static readonly TimeSpan LongestVerdict = TimeSpan.FromSeconds(10);

    public static void Open(Uri address)
    {
        var opening = OperatingSystem.IsLinux() ? RunOpener(address.AbsoluteUri) : Task.FromResult((bool)SDL_OpenURL(address.AbsoluteUri));
        Engine.Current.Screens.Find<Notice>().Run(TellIfFailed(address, opening));
    }

    /// <summary>
    /// The desktop's opener finds the browser, and says by its exit code whether it could start one. Some openers wait
    /// for the browser to close, so the answer is awaited off the game's thread.
    /// </summary>
    private static async Task<bool> RunOpener(string address)
    {
        try
        {
            using var opener = Process.Start(new ProcessStartInfo("xdg-open", [address]) { UseShellExecute = false })!;
            using var patience = new CancellationTokenSource(LongestVerdict);
            await opener.WaitForExitAsync(patience.Token);
            return opener.ExitCode == 0;
        }
        catch (OperationCanceledException)
        {
            return true;
        }
        catch (Win32Exception)
        {
            // There is no opener at all.
            return false;
        }
    }

    private static IEnumerable<Wait> TellIfFailed(Uri address, Task<bool> opening)
    {
        while (!opening.IsCompleted) yield return Wait.NextFrame;
        if (opening.Result) yield break;

        Engine.Current.Platform.Log.Warning($"No browser was opened for {address}.");
        Notice.Show(NoBrowser);
    }
}

using VelvetDuel.Content;
using VelvetDuel.Game;
using VelvetDuel.Game.Shell;

namespace VelvetDuel.Desktop;

/// <summary>Puts the game together: its save, its window and its sound.</summary>
public static class DesktopGame
{
    /// <summary>Opens the game on a save, and closes it when <paramref name="play"/> returns.</summary>
    public static void Run(string savePath, Action<FrameLoop> play)
    {
        // Reading the catalogue and waking the SVG reader take about as long as opening a window, so they run beside it.
        var icon = Task.Run(() => ContentLibrary.Shared.FindSprite("Logo/Icon")?.Rasterise(0.5f));

        using var save = new SaveFile(savePath);
        using var window = new GameWindow(VelvetDuelGame.Title);
        using var speaker = Speaker.Open();
        var platform = DesktopPlatform.Create(new Preferences(save), speaker);
        var links = LinkSettings.Read(Path.Combine(AppContext.BaseDirectory, "settings.json"), platform.Log);
        using var engine = VelvetDuelGame.Open(platform, links);
        if (DesktopPlatform.IsVerbose) engine.Screens.Overlay.Add(new PlayLog());
        engine.Step(0);
        Precompiler.Begin();

        using (var picture = icon.GetAwaiter().GetResult())
        {
            if (picture is not null) window.SetIcon(picture);
        }
        play(new FrameLoop(window, engine));
    }
}

using VelvetDuel.Content;
using VelvetDuel.Desktop;
using VelvetDuel.Game;
using VelvetDuel.Game.Shell;

try
{
    using var save = new SaveFile(DesktopPlatform.SavePath);
    using var window = new GameWindow(VelvetDuelGame.Title);
    using var speaker = Speaker.Open();
    var platform = DesktopPlatform.Create(new Preferences(save), speaker);
    var links = LinkSettings.Read(Path.Combine(AppContext.BaseDirectory, "settings.json"), platform.Log);
    using var engine = VelvetDuelGame.Open(platform, links);
    if (DesktopPlatform.IsVerbose) engine.Screens.Overlay.Add(new PlayLog());
    new FrameLoop(window, engine).Run();
    return 0;
}
catch (SaveInUseException)
{
    return Refuse("Velvet Duel is already running with this save; switch to that window, or close it and start again.");
}
catch (Exception fault) when (fault is WindowException or ContentException)
{
    return Refuse(fault.Message);
}

static int Refuse(string reason)
{
    Console.Error.WriteLine(reason);
    // Started from an icon, a Windows program has no console to complain to.
    if (OperatingSystem.IsWindows()) GameWindow.ShowMessage(VelvetDuelGame.Title, reason);
    return 1;
}

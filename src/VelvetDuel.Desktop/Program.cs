/*
 * Runs the game and turns its end into an exit code: 0 after a normal finish, 1 after one of the
 * expected failures, whose reason goes to the error stream and, where there is a display, a
 * message box. Other exceptions pass through.
 */
using VelvetDuel.Content;
using VelvetDuel.Desktop;
using VelvetDuel.Game;

try
{
    DesktopGame.Run(DesktopPlatform.SavePath, loop => loop.Run());
    return 0;
}
catch (SaveInUseException)
{
    return Refuse("Velvet Duel is already running with this save; switch to that window, or close it and start again.");
}
catch (Exception fault) when (fault is SaveBlockedException or WindowException or ContentException)
{
    return Refuse(fault.Message);
}

static int Refuse(string reason)
{
    Console.Error.WriteLine(reason);
    // Started from an icon, the game has no console that anyone reads.
    if (GameWindow.HasDisplay) GameWindow.ShowMessage(VelvetDuelGame.Title, reason);
    return 1;
}

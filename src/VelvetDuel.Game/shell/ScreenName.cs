/*
 * Holds the keys by which screens are built and loaded; some differ from their constant, as Hub is
 * "SelectionScene".
 */
namespace VelvetDuel.Game.Shell;

public static class ScreenName
{
    public const string Splash = "Splash";
    public const string Loading = "Loading";
    public const string Hub = "SelectionScene";
    public const string Studio = "GamePlay";
    public const string Results = "WinLoseScene";
    public const string TileMatch = "MatchScene";
}

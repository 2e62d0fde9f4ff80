/*
 * Keeps one shared NamedSound per cue, made once from its name, for code such as the win panel to
 * play directly.
 */
namespace VelvetDuel.Game.TileMatch;

/// <summary>The sounds that stand in the tile game's screen.</summary>
public static class TileSounds
{
    public static readonly NamedSound Tap = new("TapSound");
    public static readonly NamedSound Retry = new("RetrySound");
    public static readonly NamedSound Home = new("HomeBtn");
    public static readonly NamedSound Triple = new("Twinkle");
    public static readonly NamedSound Win = new("Win");
    public static readonly NamedSound Loss = new("Loss");
    public static readonly NamedSound Reward = new("Claim");

    /// <summary>
    /// Lists the fields by hand, so a sound added above is missing here until it is named too.
    /// </summary>
    public static IEnumerable<NamedSound> All => [Tap, Retry, Home, Triple, Win, Loss, Reward];
}

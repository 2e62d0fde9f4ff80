/*
 * Ties each screen name to the function that builds that screen, and opens an engine on the table.
 * Open stores the link settings and adds the notice to the overlay before it asks for the first
 * screen, so both are in place by then.
 */
using VelvetDuel.Game.Contest;
using VelvetDuel.Game.Hub;
using VelvetDuel.Game.Studio;
using VelvetDuel.Game.TileMatch;

namespace VelvetDuel.Game;

/// <summary>The game as a whole: its screens, and how it opens.</summary>
public static class VelvetDuelGame
{
    public const string Title = "Velvet Duel";

    /// <summary>
    /// Holds functions, not screens, so filling the table builds nothing.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<ScreenObject>> Layouts { get; } = new Dictionary<string, Func<ScreenObject>>
    {
        [ScreenName.Splash] = SplashLayout.Build,

        [ScreenName.Loading] = LoadingLayout.Build,

        [ScreenName.Hub] = HubLayout.Build,

        [ScreenName.Studio] = StudioLayout.Build,

        [ScreenName.Results] = ResultsLayout.Build,

        [ScreenName.TileMatch] = TileMatchLayout.Build,
    };

    /// <summary>Makes a game that shows its first screen after one step.</summary>
    public static Engine Open(
        Platform platform,
        LinkSettings links,
        string firstScreen = ScreenName.Splash,
        IReadOnlyDictionary<string, Func<ScreenObject>>? layouts = null)
    {
        // A caller's own table replaces Layouts entirely; the two are not merged.
        var engine = new Engine(platform, layouts ?? Layouts);
        engine.Shared<Links>().Settings = links;
        engine.Screens.Overlay.Add(NoticeLayout.Build());
        engine.Screens.Load(firstScreen);
        return engine;
    }
}

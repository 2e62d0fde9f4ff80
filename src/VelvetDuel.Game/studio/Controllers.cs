/*
 * Lets the studio's components reach one another by type through a static using; nothing is
 * cached, so each read repeats the search in the engine's current screens.
 */
namespace VelvetDuel.Game.Studio;

/// <summary>The studio screen's controllers, looked up at the moment of use.</summary>
internal static class Controllers
{
    public static GamePlay_Script GamePlay => Find<GamePlay_Script>();

    public static PurchaseItems Purchases => Find<PurchaseItems>();

    public static EventsPanel Events => Find<EventsPanel>();

    public static PanelsItems Items => Find<PanelsItems>();

    public static PopUp Dialogs => Find<PopUp>();

    public static GP_Saving Locks => Find<GP_Saving>();

    private static T Find<T>() where T : Component => Engine.Current.Screens.Find<T>();
}

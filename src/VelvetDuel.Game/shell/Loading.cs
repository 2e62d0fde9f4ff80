namespace VelvetDuel.Game.Shell;

/// <summary>The screen between two activities: a bar, an interstitial advert, and on to where the game manager says.</summary>
public sealed class Loading : LoadingBarScreen
{
    private static string? Destination => GameManager.Instance.SceneChangeTo switch
    {
        Route.Hub => ScreenName.Hub,
        Route.TileMatch => ScreenName.TileMatch,
        _ => null,
    };

    protected override void Start() => Run(Show());

    private IEnumerable<Wait> Show()
    {
        Screens.Find<SoundsOnOff_Script>().Call_fun();
        Music.ResumeHub();
        Pointer.MultiTouch = false;
        yield return Seconds(0.37f);

        if (Destination is { } next) Screens.Prepare(next);
        FillBar(4);
        yield return Seconds(4.8f);

        NamedSound.Complete.Play();
        yield return Seconds(0.2f);

        Adverts.ShowInterstitial();
        yield return Seconds(0.2f);

        if (Destination is not { } destination) yield break;
        Screens.Load(destination);
        // The hub brings a music holder of its own.
        if (destination == ScreenName.Hub) Music.Holder?.Destroy();
    }
}

/*
 * Slides the road map and the store in and out over a shared dim. Opening goes through FadeIn,
 * which the event list also uses, and a coroutine then moves the panel's body to its In marker.
 * Closing fades the panel, waits until it can no longer be seen, and then hides it and sends the
 * body back to its Out marker, ready for the next opening.
 */
namespace VelvetDuel.Game.Hub;

// The road map's frame and the store.
public sealed partial class SelectionScene
{
    /// <summary>The stretches of the road that are shown only while the map is open.</summary>
    private const int FirstSegment = 2, LastSegment = 13;

    /// <summary>The road-map panel: child 0 carries the scroll view, and child 1 is the body that slides in.</summary>
    public required ScreenObject RoadMap { get; init; }

    public required ScrollView Map_Scroll { get; init; }

    /// <summary>
    /// MapBody takes its height from this marker when the map opens, and from Out_RoadMap once it
    /// has closed.
    /// </summary>
    public required ScreenObject In_RoadMap { get; init; }

    public required ScreenObject Out_RoadMap { get; init; }

    /// <summary>The store; its child 0 is the body that slides in.</summary>
    public required ScreenObject Store_Panel { get; init; }

    public required ScreenObject In_TPPanel { get; init; }

    public required ScreenObject Out_TPPanel { get; init; }

    public required ScreenObject StoreCashBar { get; init; }

    public required ScreenObject StoreGemBar { get; init; }

    private ScreenObject MapBody => RoadMap[1];

    private ScreenObject StoreBody => Store_Panel[0];

    public void RoadMap_Btn()
    {
        FadeIn(RoadMap, HubSound.RoadMapOpen, 0.55f);
        Run(roadMap_Wait());
    }

    public void CloseMap_Btn()
    {
        SoundsObj.Play(HubSound.PopUpClose);
        RoadMap.FadeTo(0, 0.45f);
        Run(CloseMap_Wait());
    }

    public void Store_Btn()
    {
        FadeIn(Store_Panel, HubSound.StoreOpen, 0.55f);
        Run(Store_Wait());
    }

    public void StoreClose_Btn()
    {
        SoundsObj.Play(HubSound.PanelClose);
        Store_Panel.FadeTo(0, 0.45f);
        Run(CloseStore_Wait());
    }

    private static void ShowRoadSegments(bool shown)
    {
        var segments = Screens.Find<Progression.RoadMap>().LineObjects;
        // Both ends count, so segments 2 to 13 are switched, twelve in all; LineObjects must hold
        // at least 14 entries.
        for (var segment = FirstSegment; segment <= LastSegment; segment++) segments[segment].Active = shown;
    }

    private void FadeIn(ScreenObject panel, HubSound sound, float seconds)
    {
        SoundsObj.Play(sound);
        RM_Dim.Show();
        panel.Show();
        // Animates from the panel's present alpha, so it relies on the closing fade having left
        // that at 0.
        panel.FadeTo(1, seconds);
    }

    private IEnumerable<Wait> roadMap_Wait()
    {
        yield return Seconds(0.3f);
        SoundsObj.Play(HubSound.PanelSlide);
        MapBody.MoveY(In_RoadMap, 0.35f, Ease.Linear);
        yield return Seconds(0.35f);
        // Waits out the 0.35 second slide, so the road's lines appear when the body is in place.
        // Scrolling is enabled last, 0.67 seconds after the press, when nothing else moves the
        // map.
        ShowRoadSegments(true);
        yield return Seconds(0.02f);
        Map_Scroll.Enabled = true;
    }

    private IEnumerable<Wait> CloseMap_Wait()
    {
        // Outlasts the 0.45 second fade by 0.05, so the jumps below happen out of sight.
        yield return Seconds(0.5f);
        RoadMap.Hide();
        RM_Dim.Hide();
        ShowRoadSegments(false);
        Map_Scroll.Enabled = false;
        // With a duration of 0 the body jumps back; left where it was, it would have no way to
        // slide at the next opening.
        MapBody.MoveY(Out_RoadMap, 0);
        AutoScroll(Map_Scroll, 1, 0, 0);
    }

    private IEnumerable<Wait> Store_Wait()
    {
        // Lets the panel's 0.55 second fade get under way before the body comes in.
        yield return Seconds(0.3f);
        StoreBody.MoveY(In_TPPanel, 0.3f, Ease.Linear);
        SoundsObj.Play(HubSound.PanelSlide);
    }

    private IEnumerable<Wait> CloseStore_Wait()
    {
        // The same margin as in CloseMap_Wait: hiding the store sooner would cut its fade short.
        yield return Seconds(0.5f);
        Store_Panel.Hide();
        RM_Dim.Hide();
        StoreBody.MoveY(Out_TPPanel, 0);
    }
}

/*
 * Assembles the hub as one tree and wires its controllers. Build lets each layout make its own
 * part, places the parts in a single group while keeping hold of the dims and markers through out
 * variables, then hands all those references to SelectionScene and PUSelection. Control runs the
 * other way at play time: button callbacks reach the two controllers through Selection and PopUps.
 * Folded and LockedWheel are helpers for the pop-ups that open from a button.
 */
using VelvetDuel.Game.Progression;

namespace VelvetDuel.Game.Hub;

/// <summary>The hub: the shop window, and over it every panel in the order in which they cover one another.</summary>
public static class HubLayout
{
    /// <summary>Sorting orders. Figures have their own, up to 48, and an event's model up to 98.</summary>
    internal const int ControlsOrder = 50, EventBackdropOrder = 55, PanelsOrder = 99, BoardOrder = 300, VersusOrder = 400;

    private static readonly string[] RivalNames =
    [
        "Marisol", "Yuki", "Amara", "Colette", "Priya", "Ingrid", "Zuri", "Bianca",
        "Noor", "Saoirse", "Mei", "Odette", "Leilani", "Freya", "Camila",
    ];

    // Buttons are built before their controllers, so they find them when they are pressed.
    internal static SelectionScene Selection => Engine.Current.Screens.Find<SelectionScene>();

    /// <summary>
    /// Looked up on every read and never stored, so read it inside callbacks only, not while Build
    /// is running.
    /// </summary>
    internal static PUSelection PopUps => Engine.Current.Screens.Find<PUSelection>();

    public static ScreenObject Build()
    {
        var window = ShopWindowLayout.Build();
        var profile = ProfileLayout.Build();
        var events = EventsLayout.Build();
        var settings = SettingsLayout.Build();
        // The store is told how to close from here. The lambda delays the controller lookup until
        // the press.
        var store = StoreLayout.Build(() => Selection.StoreClose_Btn());
        var match = MatchLayout.Build();
        var versus = VersusLayout.Build();
        // Comes after the window and the profile because it takes the finished window and the
        // avatar scroll view.
        var progression = ProgressionLayout.Build(window, profile.AvatarScroll);

        // Within Panels, each dim stands just before the panels it darkens: RM_Dim before the
        // event list, road map and store, Setting_DM before settings, tasks and the wheel pop-ups,
        // ScreenRT before the profile, ScrnDim before the avatar picker and the cash message, and
        // ErrorDimScr before the name error. Moving a panel past a dim changes what covers it.
        // Out_RoadMap copies the y at which the road map's second child was laid out, so it must
        // be read before anything moves that child.
        var screen = Ui.Group(ScreenName.Hub,
            window.Scene,
            Ui.Canvas("Panels", PanelsOrder,
                Ui.Group("EventScreens", events.Screens),
                Ui.Dim("RM_Dim").As(out var panelDim),
                events.List,
                progression.RoadMapPanel,
                Ui.Marker("In_RoadMap", 0, 0).As(out var roadIn),
                Ui.Marker("Out_RoadMap", 0, progression.RoadMapPanel[1].LocalPosition.Y).As(out var roadOut),
                Ui.Group("Store_Panel", store.Body).Fading(0).Hidden().As(out var storePanel),
                Ui.Marker("In_TPPanel", 0, 0).As(out var storeIn),
                Ui.Marker("Out_TPPanel", 0, StoreLayout.HiddenY).As(out var storeOut),
                Ui.Dim("Setting_DM").As(out var popUpDim),
                settings.PopUp,
                Folded(progression.TaskPanel, window.TasksButton, out var tasksIn, out var tasksOut),
                Folded(LockedWheel().Hidden().As(out var lockedWheel), window.WheelButton, out var wheelIn, out var wheelOut),
                progression.WheelPopUp,
                Ui.Dim("ScreenRT").As(out var blocker),
                Folded(profile.Panel, window.ProfileButton, out var profileIn, out var profileOut),
                Ui.Dim("ScrnDim").As(out var topDim),
                profile.AvatarPicker,
                events.NotEnoughCash,
                Ui.Dim("ErrorDimScr").As(out var errorDim),
                profile.NameError),
            match.Board.Owner,
            match.Offer,
            versus.Owner,
            Ui.Sounds<HubSound>("SoundsObj", out var sounds),
            Ui.Sounds<HubPopUpSound>("Sound2_Obj", out var popUpSounds),
            Music.NewHolder());

        // Some references are taken by child position: RoadMapPanel[0] must carry the scroll view,
        // and Offer[0] and Offer[1] must be the dim and the pop-up. Reordering those children
        // breaks the wiring without a compile error. The event list goes to both controllers, as
        // EventScreen and as ScreenEvent, so a change made by one is seen by the other.
        return screen.With(
            new SoundsOnOff_Script(),
            new SelectionScene
            {
                SoundsObj = sounds,
                CashBar = window.CashBar,
                GemBar = window.GemBar,
                TrophyBar = window.TrophyBar,
                RM_Dim = panelDim,
                ScrnDim = topDim,
                ScreenRT = blocker,
                ProfilePanel = profile.Panel,
                PP_In = profileIn,
                PP_Out = profileOut,
                IconProfile = window.ProfileButton,
                AvatarPanel = profile.AvatarPicker,
                AvatarScroll = profile.AvatarScroll,
                EditField = profile.NameField,
                ErrorPanel = profile.NameError,
                ErrorDimScr = errorDim,
                RoadMap = progression.RoadMapPanel,
                Map_Scroll = progression.RoadMapPanel[0].Get<ScrollView>(),
                In_RoadMap = roadIn,
                Out_RoadMap = roadOut,
                Store_Panel = storePanel,
                In_TPPanel = storeIn,
                Out_TPPanel = storeOut,
                StoreCashBar = store.CashBar,
                StoreGemBar = store.GemBar,
                EventScreen = events.List,
                Event_Scroll = events.Scroll,
                CashPU = events.NotEnoughCash,
                SelectionScene_Object = match.Board,
                Themeobject = match.Themes,
                Dim_WatchAd = match.Offer[0],
                PU_WatchAd = match.Offer[1],
                VsScreen = versus,
                RandomChar_Name = RivalNames,
            },
            new PUSelection
            {
                Sound2_Obj = popUpSounds,
                Setting_DM = popUpDim,
                SoundPanel = settings.PopUp,
                SettingsPanel = settings.Rows,
                TaskPanel_Obj = progression.TaskPanel,
                DummyIn_Task = tasksIn,
                DummyOut_Task = tasksOut,
                Spin_PU = lockedWheel,
                In_SpinPu = wheelIn,
                Out_SpinPu = wheelOut,
                ScreenEvent = events.List,
            }).With(progression.Controllers);
    }

    /// <summary>A pop-up that unfolds from its button, with the markers of its open and closed places.</summary>
    private static ScreenObject Folded(ScreenObject popUp, ScreenObject button, out ScreenObject open, out ScreenObject closed)
    {
        // The laid-out place has to be saved here, because the last statement moves the pop-up
        // onto its button. Read later, Open and Closed would be the same point.
        open = Ui.Group("Open").At(popUp.LocalPosition);
        // The button's local position is reused under another parent, which lines up only while
        // both parents share an origin and a scale. For the tasks button that gives (-420, 520).
        closed = Ui.Group("Closed").At(button.LocalPosition).Scaled(0);
        // The pop-up starts in its closed pose, at the button with scale zero, so opening it means
        // moving to Open and growing.
        return Ui.Group($"{popUp.Name}Places", popUp.At(button.LocalPosition).Scaled(0), open, closed);
    }

    /// <summary>
    /// The 13 is plain text here, not read from the rule that unlocks the wheel, so a change to
    /// that rule needs a change here as well.
    /// </summary>
    private static ScreenObject LockedWheel() =>
        Ui.Message("Spin_PU", "Prize wheel", "Icons/Wheel", "Win 13 trophies to unlock a free spin every day!",
            Ui.Button("OK", Tone.Green, 340, 120, () => PopUps.Cross_SpinPu()).Named("CloseLockedWheel"));
}

/*
 * Builds the hub's resting view in three layers: a backdrop canvas at order 0, the model, and a
 * canvas of controls above her. Every control only forwards its press to a controller found at
 * that moment, so this code holds no state of its own. Build returns the scene with the bars and
 * buttons that others need: HubLayout passes the bars to the selection controller and uses the
 * profile, tasks and wheel buttons as the points from which their pop-ups unfold.
 */
using static VelvetDuel.Game.Hub.HubLayout;

namespace VelvetDuel.Game.Hub;

/// <summary>What the hub shows at rest: the model on her podium, the bars on top, a way into each feature, and Play.</summary>
public sealed record ShopWindowLayout(
    ScreenObject Scene,
    ScreenObject ProfileButton,
    ScreenObject TrophyBar,
    ScreenObject CashBar,
    ScreenObject GemBar,
    ScreenObject TasksButton,
    ScreenObject WheelButton)
{
    /// <summary>
    /// Shared guide lines, measured from the centre: the bars hang at Top, the feature columns
    /// stand at plus and minus Side, and the bottom row sits near Foot. The event card, for
    /// example, lands at (14 - 420, -800 + 22), which is (-406, -778).
    /// </summary>
    private const float Top = 872, Side = 420, Foot = -800;

    public static ShopWindowLayout Build()
    {
        // The wheel starts unpressable under a lock of the same 176 by 176 size, so a press
        // reaches the lock and opens the explanation instead of a spin. Unlocking has to deal with
        // both the lock and the button.
        var scene = Ui.Group("ShopWindow",
            Ui.Canvas("Backdrop", 0,
                Ui.Picture("Scenes/Hub"),
                Ui.Picture("Kit/FloorShadow").At(0, -580),
                Ui.Effect("Twinkles", Effects.Twinkles, playWhenShown: true)),
            Models.Hostess.Build(size: 0.96f).At(0, -0.3f),
            Ui.Canvas("Controls", ControlsOrder,
                ProfileIcon().At(-448, Top - 8).As(out var profile),
                Ui.Counter("TrophyBar", "Icons/Trophy", 180).At(-240, Top).As(out var trophies),
                WalletBar(Currency.Cash, 320).At(48, Top).As(out var cash),
                WalletBar(Currency.Gems, 260).At(380, Top).As(out var gems),
                Feature("Tasks", "Tasks", () => PopUps.TaskPanel_Btn()).At(-Side, 520).As(out var tasks),
                Feature("Trophy road", "Road", () => Selection.RoadMap_Btn()).At(-Side, 250),
                Feature("Prize wheel", "Wheel", () => Engine.Current.Screens.Find<Progression.Reward_Script>().Spin_Btn())
                    .Unpressable().Holding(WheelLock()).At(-Side, -20).As(out var wheel),
                Feature("Store", "Store", () => Selection.Store_Btn()).At(Side, 520),
                Feature("Events", "Events", () => Selection.EventBtn()).At(Side, 250),
                Feature("Tile match", "MiniGame", () => Selection.MiniGame_Btn()).At(Side, -20),
                EventCard().At(14 - Side, Foot + 22),
                Ui.Button("PLAY", Tone.Green, 480, 190, () => Selection.Start_Wait()).Named("Play").At(0, Foot).With(Breathing()),
                Ui.RoundButton("Settings", Tone.Plum, 156, () => PopUps.Setting_Btn()).At(Side, Foot + 14)
                    .Holding(Caption("Settings").At(0, -92))));
        return new(scene, profile, trophies, cash, gems, tasks, wheel);
    }

    /// <summary>
    /// A group has no picture to take a size from, so Sized gives it the ring's 156 by 156 as its
    /// area for presses.
    /// </summary>
    private static ScreenObject ProfileIcon() =>
        Ui.Group("Profile",
                Ui.Icon("Kit/Glow", 220).Tinted(Palette.Gold),
                Ui.Icon("Kit/Ring", 156),
                Caption("Profile").At(0, -98),
                Ui.Avatar(132))
            .Sized(156, 156).OnClick(() => Selection.Profile_Btn());

    /// <summary>
    /// With OverrideSorting off, the bar is drawn in the order of the controls around it. Turning
    /// it on lifts the bar to LiftedBarOrder without moving it in the tree.
    /// </summary>
    private static ScreenObject WalletBar(Currency currency, float width) =>
        Ui.WalletBar(currency, () => Selection.Store_Btn(), width)
            .With(new Canvas { SortingOrder = SelectionScene.LiftedBarOrder, OverrideSorting = false });

    private static ScreenObject Feature(string name, string icon, Action open) =>
        Ui.Picture("Kit/PanelPlum", 176, 176).Named(name).OnClick(open)
            .Holding(Ui.Icon($"Icons/{icon}", 142).At(0, 10), Caption(name).At(0, -96));

    private static ScreenObject WheelLock() =>
        Ui.Group("WheelLock", Ui.Icon("Icons/Lock", 84).At(58, 62)).Sized(176, 176).OnClick(() => PopUps.SpinPULock());

    /// <summary>
    /// The card always shows the Fairy title, whichever events are unlocked.
    /// </summary>
    private static ScreenObject EventCard() =>
        Ui.Picture("Events/Card", 204, 220).Named("EventCard").OnClick(() => PopUps.CardEvent_Btn()).Holding(
            Ui.Picture($"Obj/Titles/{Theme.Fairy}", 222, 102).At(0, 6),
            Ui.Ribbon("Now on!", 450).Scaled(0.52f).At(0, -112));

    private static ScreenObject Caption(string text) =>
        Ui.Text(text, TextStyles.Caption with { Size = 32, Wrap = false }, 204, 44);

    /// <summary>
    /// The first key is at 1.6, so the button rests for two thirds of each 2.4-second round, swells
    /// to 1.05 at 2.0 and is back at 1 by the end, which lets the loop restart without a jump.
    /// </summary>
    private static Animator Breathing() =>
        new(new Animation(2.4f) { Loop = true }
            .Track(Channel.Scale, (1.6f, 1), (2, 1.05f, Ease.InOutSine), (2.4f, 1, Ease.InOutSine)));
}

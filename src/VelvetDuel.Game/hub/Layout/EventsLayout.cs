/*
 * Builds the paid-event part of the hub from one table, Offers. Each row yields a full screen and
 * a poster in the scrolling list, and the poster's Join button passes that very screen to the
 * selection controller. Build makes the screens first because the posters capture them, then
 * returns list, scroll view, screens and cash pop-up for the hub to place and wire. The list, the
 * screens and the pop-up all start out of sight.
 */
using static VelvetDuel.Game.Hub.HubLayout;

namespace VelvetDuel.Game.Hub;

/// <summary>The list of paid events, a screen for each, and the pop-up for a player who cannot pay.</summary>
public sealed record EventsLayout(ScreenObject List, ScrollView Scroll, IReadOnlyList<ScreenObject> Screens, ScreenObject NotEnoughCash)
{
    /// <summary>
    /// Must stay above DearestFee, whose initialiser runs after this one and would otherwise be
    /// given null. Price is printed on the Play button and feeds DearestFee; Needs is only printed
    /// by Lock and tests nothing.
    /// </summary>
    private static readonly Offer[] Offers =
    [
        new(Theme.Christmas, 200, "1 trophy", Models.Festive, Effects.Snow,
            "The snow is falling and the tree is lit. Wrap up in velvet and fur, and outshine the star on top!"),
        new(Theme.Fairy, 300, "2 trophies", Models.Enchanted, Effects.Fireflies,
            "The glade holds its moonlit ball tonight. Choose your petals, spread your wings and cast a spell!"),
        new(Theme.Wedding, 400, "3 trophies", Models.Bride, Effects.Petals,
            "The bells are ringing and all eyes are on you. Find the gown that everyone will remember!"),
    ];

    /// <summary>The most that entering an event costs.</summary>
    public static int DearestFee { get; } = Offers.Max(offer => offer.Price);

    public static EventsLayout Build()
    {
        // ToList is needed because Select is lazy: without it, each enumeration would build new
        // screens, and the posters would open different objects from those placed in the hub.
        var screens = Offers.Select(Screen).ToList();
        var list = Ui.PopUp("EventScreen", 1020, 1620,
            Ui.Ribbon("Events", 620).At(0, 790),
            Ui.CloseButton("CloseEvents", () => Selection.CloseEvent_Btn()).At(450, 770),
            Ui.Scroll("Posters", Axis.Vertical, 920, 1420, Ui.Column("Content", 50, [.. Offers.Zip(screens, Poster)])).At(0, -30).As(out var scroll));
        var noCash = Ui.Message("CashPU", "Not enough cash", "Store/Cash2", "Win a contest or visit the store, then come back!",
            Ui.Button("OK", Tone.Green, 340, 120, () => Selection.CashPuClose()).Named("CloseNotEnoughCash"));
        // The list is both transparent and hidden, the pop-up both shrunk to zero and hidden, so
        // opening either means undoing both.
        return new(list.Fading(0).Hidden(), scroll.Get<ScrollView>(), screens, noCash.Scaled(0).Hidden());
    }

    private static ScreenObject Poster(Offer offer, ScreenObject screen) =>
        Ui.Picture($"Events/{offer.Theme}", 900, 430).Holding(
            Ui.Button("Join", Tone.Green, 260, 110, () => Selection.Join_Btn(screen)).Named($"Join{offer.Theme}").At(285, -130));

    private static ScreenObject Screen(Offer offer)
    {
        // The group is made before its contents so that the Back and Play callbacks below can
        // capture it.
        var screen = Ui.Group(PaidEvent.UnlockKey(offer.Theme).Key);
        // The model is sized in world units while the screen is laid out in pixels, so the Stand
        // group scales it up by 1 / Stage.UnitsPerPixel. The card starts at the x of CardOut, 800,
        // and CardIn lies 504 to its left; keep Card and CardOut in step.
        return screen.With(new PaidEvent(offer.Theme)).Hidden().Holding(
            Ui.Picture($"BGs/{offer.Theme}/BG_{offer.Theme}_1", 1353, 1920).Order(EventBackdropOrder).Blocking(),
            Ui.Picture("Kit/FloorShadow").Order(EventBackdropOrder).At(-215, -640),
            Ui.Group("Stand", offer.Model.Build(size: 0.92f, raised: true)).Scaled(1 / Stage.UnitsPerPixel).At(-215, -95),
            Ui.Effect("Weather", offer.Weather, playWhenShown: true),
            Ui.Picture($"Obj/Titles/{offer.Theme}", 760, 350).At(0, 650),
            Ui.RoundButton("Back", Tone.Berry, 120, () => Selection.CloseEventScrn(screen)).Named($"Close{offer.Theme}").At(-448, 868),
            Ui.Group("PlayGroup", PlayButton(offer, screen), Lock(offer)).At(0, -800),
            Ui.Picture("Kit/Panel", 420, 520).Named("Card").At(800, -330).Holding(
                Ui.Icon("Icons/Crown", 150).At(0, 240),
                Ui.Text(offer.Story, TextStyles.Ink with { Size = 40 }, 340, 400).At(0, -30)),
            Ui.Marker("CardOut", 800, 0),
            Ui.Marker("CardIn", 296, 0));
    }

    /// <summary>
    /// Starts at scale zero, as Lock starts hidden, so neither shows until one of them is brought
    /// in.
    /// </summary>
    private static ScreenObject PlayButton(Offer offer, ScreenObject screen) =>
        Ui.ButtonFace($"Play{offer.Theme}", Tone.Green, 540, 150, () => Selection.EventPlay_Btn(screen),
            Ui.Text("PLAY", TextStyles.On(Tone.Green, 66), 200, 90).At(-130, Ui.ButtonLift),
            Ui.Icon(Currency.Cash.Icon(), 96).At(45, Ui.ButtonLift),
            Ui.Text($"{offer.Price}", TextStyles.On(Tone.Green, 60), 140, 90).At(170, Ui.ButtonLift)).Scaled(0);

    private static ScreenObject Lock(Offer offer) =>
        Ui.Picture("Kit/PanelPlum", 800, 170).Named("Lock").Hidden().Holding(
            Ui.Icon("Icons/Lock", 116).At(-305, 4),
            Ui.Text($"Win {offer.Needs} to unlock", TextStyles.Light with { Size = 48 }, 600, 110).At(60, 4));

    /// <summary>
    /// Theme goes straight into picture paths, button names and the unlock key, so its text must
    /// match the asset names, as in "Events/{Theme}".
    /// </summary>
    private sealed record Offer(string Theme, int Price, string Needs, Model Model, ParticleStyle Weather, string Story);
}

/*
 * Assembles the studio's whole object tree and wires up its controllers. Build makes the set, the
 * store and the loading bar first, because their parts are used in several places, then nests
 * everything under two canvases and catches the needed objects in out variables. The controllers
 * are created last and receive those objects as properties. Button handlers are therefore lambdas
 * that reach GamePlay, Dialogs, Events or Purchases only when pressed. The private helpers build
 * single pieces, some of which depend on the order of their children.
 */
using VelvetDuel.Game.Contest;
using static VelvetDuel.Game.Studio.Controllers;

namespace VelvetDuel.Game.Studio;

/// <summary>The studio: the model before her backdrop, the wardrobe at her left, and the wallet above.</summary>
public static class StudioLayout
{
    /// <summary>
    /// Other layouts count from these: the effects use TopOrder - 1, a trophy hint uses PanelOrder
    /// + 1 to rise over the panels, and the set's frame sits at 49. Keep the gaps when changing
    /// them.
    /// </summary>
    public const int PanelOrder = 50, TopOrder = 100, CoverOrder = 110;

    /// <summary>The middle of the room that the dress-up panel leaves.</summary>
    private const float StageX = 205;

    /// <summary>
    /// Call it only once GameManager holds the match's theme and rival name, since both are read
    /// here and built into the tree.
    /// </summary>
    public static ScreenObject Build()
    {
        // May be null or unknown; Title then shows an empty picture instead of a logo.
        var theme = GameManager.Instance.ThemeName;
        // Comes before the screen because the make-up and contest layouts need its figure as well.
        var set = SetLayout.Build();
        var store = StoreLayout.Build(() => Events.StoreClose_Btn());
        // Its caption and bar go into the runway overlay, while the bar, its marker and the
        // marker's end are also handed to GamePlay_Script.
        var loading = LoadingBarLayout.Build("Off to the runway...");

        // Sliding pieces start exactly on their "out" markers: the dress-up panel at x -500, the
        // backdrop buttons at x 660, the submit button at y -1060 and the purchase panel at y
        // -1080. Move a piece and its marker together, and keep both under the same parent so that
        // their coordinates compare. The shield comes last in the top canvas so that it covers the
        // rest of it.
        var screen = Ui.Group(ScreenName.Studio,
            set.Room,
            Ui.Canvas("PanelCanvas", PanelOrder,
                DressUpLayout.Build(theme).At(-500, 0).As(out var panel),
                Ui.Marker("MainDU_DummyIn", 0, 0).As(out var panelIn),
                Ui.Marker("MainDU_DummyOut", -500, 0).As(out var panelOut),
                BackdropButtons().At(660, 720).As(out var backdropButton),
                Ui.Marker("BgIn", 456, 720).As(out var backdropIn),
                Ui.Marker("BgOut", 660, 720).As(out var backdropOut),
                Ui.Button("Submit", "Glyphs/Tick", Tone.Green, 460, 140, () => Dialogs.SubmitBtn())
                    .At(StageX, -1060).As(out var submit),
                Ui.Marker("In_Submit", StageX, -876).As(out var submitIn),
                Ui.Marker("Out_Submit", StageX, -1060).As(out var submitOut),
                MakeupLayout.Build(set.Figure, out var makeup),
                PurchasePanel().At(StageX, -1080).Hidden().As(out var purchase),
                Ui.Marker("PP_In", StageX, -864).As(out var purchaseIn),
                Ui.Marker("PP_Out", StageX, -1080).As(out var purchaseOut)).As(out var panelCanvas),
            Ui.Canvas("TopCanvas", TopOrder,
                Ui.Group("TopBar",
                    Ui.RoundButton("Home", Tone.Berry, 104, () => Dialogs.ExitPanel()).Named("Exit").At(-470, 0),
                    Ui.Counter("TrophyBar", "Icons/Trophy", 200).At(-276, 0).As(out var trophies),
                    WalletBar(Currency.Cash, 320, PurchaseItems.CashLabelRest).At(22, 0).As(out var cash),
                    WalletBar(Currency.Gems, 270, PurchaseItems.GemsLabelRest).At(370, 0).As(out var gems))
                    .At(0, 886).As(out var top),
                Ui.Marker("Top_Out", 0, 1100).As(out var topOut),
                Ui.Dim("Dim").As(out var dim),
                StartCardLayout.Build().As(out var card),
                Ui.Dim("Store_Panel").Holding(store.Body).Order(TopOrder).As(out var storePanel),
                Ui.Marker("In_TPPanel", 0, 0).As(out var storeIn),
                Ui.Marker("Out_TPPanel", 0, StoreLayout.HiddenY).As(out var storeOut),
                Ui.Dim("Pu_Dim").As(out var popUpDim),
                PopUpsLayout.Build().As(out var popUps),
                RunwayOverlay(theme).Holding(loading.Caption, loading.Bar).Hidden().As(out var overlay),
                Shield().As(out var shield)).As(out var topCanvas),
            Ui.Picture("Scenes/Curtain", Stage.Width, Stage.Height).Named("DarkScreen").InPixels()
                .Order(CoverOrder).Faded(0).As(out var cover),
            ContestLayout.Build(set.Figure),
            Ui.Sounds<StudioSound>("SoundsObject", out var sounds),
            Ui.Sounds<ItemSound>("Obj_Sound", out var itemSounds),
            Music.NewPiece(Music.StudioName));

        // Last in the screen, so that they see each frame's blink after the model has made it.
        return screen.Holding(Ui.Group("Controllers").With(
            new SoundsOnOff_Script(),
            new GamePlay_Script
            {
                Figure = set.Figure,
                BG_Obj = set.Backdrop,
                ParticlesObj = set.Particles,
                MaskedView = set.MaskedView,
                Makeup = makeup,
                SoundsObject = sounds,
                PanelCanvas = panelCanvas.Get<Canvas>(),
                TopCanvas = topCanvas.Get<Canvas>(),
                StartPu = card,
                Dim = dim,
                Shield = shield,
                TrophyBar = trophies,
                DU_Panel = panel,
                MainDU_DummyIn = panelIn,
                MainDU_DummyOut = panelOut,
                SubmitBtn = submit,
                In_Submit = submitIn,
                Out_Submit = submitOut,
                BgBtn = backdropButton,
                BgIn = backdropIn,
                BgOut = backdropOut,
                Top_Panel = top,
                Top_Out = topOut,
                LoadingObj = overlay,
                BarLoading = loading.Bar,
                Bar2 = loading.Marker,
                Bar2Dummy = loading.MarkerEnd,
            },
            new PurchaseItems
            {
                Purchase_Panel = purchase,
                PP_In = purchaseIn,
                PP_Out = purchaseOut,
                CashBar = cash,
                GemsBar = gems,
                Obj_Sound = itemSounds,
                StoreRect = store.List,
            },
            new PopUp { PopUps = popUps, Pu_Dim = popUpDim, DarkScreen = cover },
            new EventsPanel { Store_Panel = storePanel, In_TPPanel = storeIn, Out_TPPanel = storeOut },
            new BG_Fun { Upcoming = set.Backdrop[0] },
            new PanelsItems(),
            new GP_Saving()));
    }

    /// <summary>The theme's logo; an empty place if the match has no known theme.</summary>
    internal static ScreenObject Title(string? theme, float width) =>
        Ui.Picture(Theme.All.Contains(theme) ? $"Obj/Titles/{theme}" : null, width, width * 0.46f).Named("ThemeTitle");

    /// <summary>
    /// Either currency opens the same store. The hidden "Spent" label takes its resting place from
    /// PurchaseItems, so that layout and controller agree on it.
    /// </summary>
    private static ScreenObject WalletBar(Currency currency, float width, Vector2 labelRest) =>
        Ui.WalletBar(currency, () => Events.Store_Btn(), width)
            .Holding(Ui.Text("", TextStyles.Gold, 240, 70).Named("Spent").At(labelRest).Fading(1).Hidden());

    /// <summary>A little wider than the stage, since an area takes no press on its top and right edges.</summary>
    private static ScreenObject Shield() => Ui.Group("Shield").Sized(Stage.Width + 2, Stage.Height + 2).Blocking();

    /// <summary>The next-backdrop button, which the theme binds, carries the button of the backdrop view along.</summary>
    private static ScreenObject BackdropButtons() =>
        Ui.Picture("Kit/RoundPlum", 128, 128).Named("BgBtn").With(new Button()).Holding(
            Ui.Icon("Icons/Backdrop", 84).At(0, 6),
            Ui.Text("Scene", TextStyles.Caption with { Size = 30 }, 150, 40).At(0, -66),
            Ui.RoundButton("Eye", Tone.Plum, 128, () => GamePlay.fun_BgBtn()).Named("BackdropView").At(0, -168)
                .Holding(Ui.Text("View", TextStyles.Caption with { Size = 30 }, 150, 40).At(0, -66)));

    /// <summary>
    /// The text beside the buy button starts empty, and the panel blocks presses so that they don't
    /// reach what lies behind it.
    /// </summary>
    private static ScreenObject PurchasePanel() =>
        Ui.Picture("Kit/PanelPlum", 646, 180).Named("Purchase_Panel").Blocking().Holding(Ui.Group("Content",
            Ui.BuyButton("Buy", 270, 124, () => Purchases.buy_item()).At(160, 0),
            Ui.Text("", TextStyles.Light with { Size = 36 }, 300, 120).At(-140, 4)));

    /// <summary>
    /// The tracks go by child index: title 0, player 1, rival 2, letters 3. Build adds the loading
    /// caption and bar afterwards, which leaves these indexes alone. The contestants slide from 760
    /// to 290 off the centre between 0.1 and 0.6 seconds, and the letters pop up from 0.45 to 0.8.
    /// The starting scales and places match the first keys.
    /// </summary>
    private static ScreenObject RunwayOverlay(string? theme) =>
        Ui.Picture("Scenes/Runway", Stage.Width, Stage.Height).Named("LoadingObj").Holding(
            Title(theme, 860).At(0, 520).Scaled(0),
            Contestant(Profile.PlayerAvatar, Profile.ShortName()).At(-760, -20),
            Contestant(Profile.RivalAvatar, GameManager.Instance.RandomChar_Name ?? "").At(760, -20),
            Ui.Group("Letters", Ui.Picture("Versus/V", 122, 155).At(-42, 0), Ui.Picture("Versus/S", 122, 155).At(46, -36)).Scaled(0))
            .With(new Animator(new Animation(0.8f)
                .Track([0], Channel.Scale, (0, 0), (0.45f, 1, Ease.OutBack))
                .Track([1], Channel.LocalX, (0.1f, -760), (0.6f, -290, Ease.OutBack))
                .Track([2], Channel.LocalX, (0.1f, 760), (0.6f, 290, Ease.OutBack))
                .Track([3], Channel.Scale, (0.45f, 0), (0.8f, 1, Ease.OutBack))));

    /// <summary>
    /// The avatar goes on the portrait's first child and may be null; the name plate hangs 220
    /// below the centre.
    /// </summary>
    private static ScreenObject Contestant(Sprite? avatar, string name) =>
        Ui.Portrait("Contestant", 350).Set(portrait => portrait[0].Sprite = avatar)
            .Holding(Ui.Picture("Kit/Pill", 340, 84).At(0, -220).Holding(Ui.Text(name, TextStyles.Number, 290, 56)));
}

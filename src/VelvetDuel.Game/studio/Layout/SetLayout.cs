/*
 * Builds the world objects and returns the ones that controllers need as a record. Build makes the
 * figure and the masked view first, then places them in one room group with the backdrop and the
 * effects. Sorting orders, not places in the tree, set the depth of most parts, and they must fit
 * the canvas orders in StudioLayout.
 */
namespace VelvetDuel.Game.Studio;

/// <summary>What stands in the world, behind the controls: the backdrop, the model, her sparkle and the masked view.</summary>
public sealed record SetLayout(
    ScreenObject Room, ScreenObject Backdrop, Figure Figure, ScreenObject Particles, MaskedView MaskedView)
{
    /// <summary>The model's place under her parent while she is dressed.</summary>
    public static readonly Vector2 DressUpPlace = new(0.67645f, -1.7132f);

    private const int BackdropOrder = 0, ShadowOrder = 1;
    /// <summary>
    /// The frame at 49 stays just under the panel canvas at 50, while the effects at 99 lie above
    /// that canvas and under the top one.
    /// </summary>
    private const int MaskDimOrder = 6, MaskWhiteOrder = 7, MaskBackdropOrder = 8, FrameOrder = 49;

    public static SetLayout Build()
    {
        var figure = FigureLayout.Player();
        var masked = BuildMaskedView();
        // The offsets of 2.1 and -2.1 cancel out, so the backdrop stays centred while its group's
        // origin lies lower. "Upcoming" must stay the backdrop's first child, since StudioLayout
        // fetches it by index 0.
        var room = Ui.Group("Set",
            Ui.Group("Backdrops",
                    BackdropPicture("BG_Obj").At(0, 2.1f).Holding(BackdropPicture("Upcoming").Hidden()).As(out var backdrop))
                .At(0, -2.1f).Order(BackdropOrder),
            masked.DimSM,
            masked.WhiteScreen,
            masked.ObjectMasking,
            Ui.Group("PlayerStand", figure.Owner.At(DressUpPlace).Holding(FloorShadow())).At(0.79f, 0),
            Ui.Group("ParticlesObj", Enum.GetValues<StudioEffect>().Select(Effect))
                .Order(StudioLayout.TopOrder - 1).As(out var particles));
        return new(room, backdrop, figure, particles, masked);
    }

    /// <summary>A shadow for a figure's holder to carry under her feet.</summary>
    public static ScreenObject FloorShadow() =>
        Ui.Picture("Kit/FloorShadow", 20, 4.2f).At(FigureLayout.FromSheet(new(500, 1628))).Order(ShadowOrder);

    private static ScreenObject BackdropPicture(string name) =>
        Ui.Picture(null, 15.5f, Stage.WorldHeight).Named(name).Set(picture => picture.Image.MayBeLate = true);

    /// <summary>
    /// A new StudioEffect without its own case becomes a sparkle at x 1.47, about where the model
    /// stands: 0.79 + 0.67645 = 1.46645.
    /// </summary>
    private static ScreenObject Effect(StudioEffect effect) => effect switch
    {
        StudioEffect.ConfettiCannons => Ui.Effect($"{effect}", Effects.StarBurst).Holding(
            Ui.Effect("Left", Effects.ConfettiBurst).At(-4.5f, -9).Hidden(),
            Ui.Effect("Right", Effects.ConfettiBurst).At(4.5f, -9).Hidden()),
        StudioEffect.ConfettiRain => Ui.Effect($"{effect}", Effects.ConfettiRain).At(0, 11.5f),
        _ => Ui.Effect($"{effect}Sparkle", Effects.Sparkle).At(1.47f, 0),
    };

    private static MaskedView BuildMaskedView()
    {
        // Uses the same fit as PanelsItems.FrameCon, which animates the frame to this X and scale;
        // here the frame starts at x 0, while the white panel is already at fit.X.
        var (fit, window, y) = (FrameFit.For(Stage.Height, Stage.Width), new Vector2(860, 1040), 3.2f);
        // The white panel is 50 larger than the window each way, which leaves a border of 25. The
        // backdrop copy shows only inside the mask that the frame carries.
        return new(
            Ui.Dim("DimSM").InPixels().Order(MaskDimOrder),
            Ui.Picture("Kit/Panel", window.X + 50, window.Y + 50).Named("WhiteScreen").InPixels()
                .At(fit.X, y).Order(MaskWhiteOrder).Hidden(),
            Ui.Group("ObjectMasking",
                BackdropPicture("BackdropCopy").Set(copy => copy.Image.Masking = Masking.InsideMask)
                    .Order(MaskBackdropOrder).Hidden(),
                Ui.Picture("Studio/Rim", window.X, window.Y).Named("Frame").InPixels().TrueAtScale(fit.ScaleX, 1).At(0, y)
                    .With(new SpriteMask { CornerRadius = 32 }).Order(FrameOrder).Hidden()));
    }
}

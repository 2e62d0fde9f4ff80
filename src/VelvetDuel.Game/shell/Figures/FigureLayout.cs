namespace VelvetDuel.Game.Shell;

/// <summary>Builds every figure in the game. They differ only in which layers they have, and in what order.</summary>
public static class FigureLayout
{
    /// <summary>The child of the player's layers that holds her painted make-up.</summary>
    public const int PaintersIndex = 35;

    /// <summary>The holder's scale at which a figure stands 14.5 world units high in true proportion.</summary>
    public static readonly Vector2 DressUpScale = new(0.21492f, 0.23105f);

    /// <summary>Sheet units in one of the holder's, which cancel the holder's uneven scale.</summary>
    public static readonly Vector2 SheetPerUnit = new(23.255f, 25);

    private static readonly Vector2 SheetOrigin = new(500, 900);

    private static readonly Layer[] RivalSlots =
    [
        Layer.Dress, Layer.Top, Layer.Bottom, Layer.Hair, Layer.Shoes, Layer.Earring, Layer.Necklace, Layer.Bag,
        Layer.EyeWhites, Layer.EyeLine, Layer.ClosedEyes,
        Layer.Eyebrow, Layer.Eyelashes, Layer.EyeShade, Layer.Lens, Layer.BlushOn, Layer.Lips,
        Layer.BeachObject1, Layer.BeachObject2, Layer.BeachObject3, Layer.FairyWings, Layer.FairyStick, Layer.FairyBand,
        Layer.ChristmasObject1, Layer.ChristmasObject2, Layer.ChristmasObject3,
        Layer.WeddingCrown, Layer.Glasses, Layer.Bracelet, Layer.Cap, Layer.BackHair,
    ];

    private static readonly Layer[] PlainLayers =
    [
        Layer.DefaultTop, Layer.DefaultBottom, Layer.Hair, Layer.BackHair,
        Layer.EyeWhites, Layer.ClosedEyes, Layer.Lens, Layer.EyeLine,
    ];

    /// <summary>The player's 35 sprite layers, and after them an empty group for the make-up painters.</summary>
    public static Figure Player() => Build("Player", Enum.GetValues<Layer>(), blinkEvery: 3.7f, new ScreenObject("Painters"));

    /// <summary>The rival's 31 slots. She has no default clothes of her own, so her top and bottom start as those.</summary>
    public static Figure Rival()
    {
        var rival = Build("Rival", RivalSlots, blinkEvery: 4.3f);
        rival.PutOn(Layer.Top, LayerPlan.Of(Layer.DefaultTop).Initial!);
        rival.PutOn(Layer.Bottom, LayerPlan.Of(Layer.DefaultBottom).Initial!);
        return rival;
    }

    /// <summary>The figure before she is dressed.</summary>
    public static Figure Plain() => Build("Plain", PlainLayers, blinkEvery: 3.7f);

    /// <summary>A figure with the rival's slots and nothing on yet, for a <see cref="Model"/>.</summary>
    public static Figure Mannequin(float blinkEvery) => Build("Model", RivalSlots, blinkEvery);

    /// <summary>A point of the figure sheet in the holder's units.</summary>
    public static Vector2 FromSheet(Vector2 point) => (point - SheetOrigin) / SheetPerUnit * new Vector2(1, -1);

    public static Vector2 ToSheet(Vector2 local) => SheetOrigin + local * SheetPerUnit * new Vector2(1, -1);

    private static Figure Build(string name, Layer[] layers, float blinkEvery, params ScreenObject[] more)
    {
        var figure = new Figure(layers);
        Sheet(name, new(WearLayer.Body, SheetOrigin))
            .Scaled(DressUpScale.X, DressUpScale.Y)
            .Holding(new ScreenObject("Char", layers.Select(layer => Sheet($"{layer}Layer", LayerPlan.Of(layer))).Concat(more)))
            .With(figure);

        figure.SetSkin("SkinColors/Skin_1");
        figure.Owner.Image.Enabled = true;
        figure.SetWorn(Layer.EyeLine, true);
        figure[Layer.ClosedEyes].Add(new Animator(new Animation(blinkEvery) { Loop = true }
            .Track(Channel.Drawn, (blinkEvery - 0.15f, 0), (blinkEvery - 0.14f, 1))));
        return figure;
    }

    /// <summary>
    /// An object whose origin is the middle of what it shows, and whose image still lines up with the whole sheet.
    /// </summary>
    private static ScreenObject Sheet(string name, LayerPlan plan)
    {
        var origin = FromSheet(plan.Middle);
        var size = FigureSheet.Size / SheetPerUnit / plan.RestScale;
        return new ScreenObject(name) { LocalPosition = origin, LocalScale = plan.RestScale, Size = size }
            .With(new Image(plan.Initial is null ? null : Resources.Sprite(plan.Initial))
            {
                Enabled = plan.Initial is not null,
                Offset = (FromSheet(FigureSheet.Size / 2) - origin) / plan.RestScale,
                SortingOrder = (int)plan.Wear,
            });
    }
}

using SkiaSharp;
using VelvetDuel.Game.Painting;

namespace VelvetDuel.Game.Studio;

/// <summary>What one kind of make-up is painted with: a tool beside the model, and a canvas and a mask over her face.</summary>
/// <param name="Radius">The brush's, in units of the figure sheet.</param>
/// <param name="Reach">How far below the top of the picture the tool touches the skin, in pixels.</param>
public sealed record BrushLayout(MakeupKind Kind, string? Picture, string Feature, float Radius, float Reach)
{
    /// <summary>Canvas pixels to a unit of the figure sheet: one for each screen pixel of the close-up.</summary>
    public const float Detail = 3.3f;

    /// <summary>The part of the figure sheet that holds all make-up.</summary>
    public static readonly SKRect Face = new(400, 240, 600, 400);

    /// <summary>In the order of the kinds. The lipstick's picture is that of the chosen shade.</summary>
    public static readonly IReadOnlyList<BrushLayout> All =
    [
        new(MakeupKind.Lipstick, null, "lips", Radius: 12, Reach: 14),
        new(MakeupKind.BlushOn, "Tools/Blush", "cheeks", Radius: 24, Reach: 40),
        new(MakeupKind.EyeShade, "Tools/EyeShade", "eyelids", Radius: 15, Reach: 20),
        new(MakeupKind.Eyelash, "Tools/Eyelashes", "lashes", Radius: 16, Reach: 40),
        new(MakeupKind.Eyebrow, "Tools/Eyebrow", "brows", Radius: 12, Reach: 10),
    ];

    /// <summary>The canvas pixels of a stroke's width that blend with what is beside it, and so must not be erased.</summary>
    private const int SoftEdges = 2;

    private static readonly Vector2 ToolSize = new(180, 468), ToolRest = new(425, 50);

    private static readonly ParticleStyle Glitter = Effects.Trail with
    {
        Rate = 26,
        Area = new(70),
        Size = (20, 48),
        Speed = (30, 110),
        Gravity = 160,
    };

    /// <summary>An item's make-up, cut to fit the canvas.</summary>
    public static Texture TextureOf(WardrobeItem item) => Texture.Of(item.Sprite, Face, Detail);

    /// <summary>Builds the tool, and adds the group that it paints to the figure's <paramref name="painters"/>.</summary>
    public ScreenObject Build(ScreenObject painters, AudioSource sound)
    {
        var tool = Tool(sound);

        // The eraser's pen makes up for its smaller scale, so that no rim of the old make-up outlasts a stroke.
        var width = (int)(2 * Radius * Detail);
        var mask = Painter(width, null);
        var canvas = Painter((int)((width - SoftEdges) / ScribbleImageController.EraseShare), sound);
        painters.Add(Ui.Group($"{Kind}Painters",
                Ui.Group("Canvas").With(canvas, new ScribbleImageController(Kind)
                {
                    tempPainter = mask,
                    Tool = tool.Get<Draggable>(),
                    Enabled = false,
                }),
                Ui.Group("Mask").With(mask))
            .At(FigureLayout.FromSheet(new(Face.MidX, Face.MidY)))
            .Set(group => group.UnitScale = new Vector2(Mesh.PixelsPerUnit / Detail) / FigureLayout.SheetPerUnit));
        return tool;
    }

    private RenderTexturePainter Painter(int penWidth, AudioSource? sound) => new()
    {
        canvasWidth = (int)MathF.Round(Face.Width * Detail),
        canvasHeight = (int)MathF.Round(Face.Height * Detail),
        penTex = Texture.Plain(penWidth, penWidth),
        sortingOrder = (int)LayerPlan.Of(MakeupCategory.Of(Kind).TryOnLayer).Wear,
        _audiosource = sound,
        isAutoInit = true,
    };

    private ScreenObject Tool(AudioSource sound) =>
        Ui.Group($"{Kind}Tool",
                Hint().As(out var hint),
                Ui.Picture(Picture, ToolSize.X, ToolSize.Y).Named("Picture").At(0, Reach - ToolSize.Y / 2)
                    .Blocking().As(out var picture),
                Ui.Effect("Glitter", Glitter).As(out var glitter))
            .At(ToolRest).Hidden()
            .With(new Draggable(Kind)
            {
                Picture = picture,
                Hint = hint,
                Particles = glitter.Particles,
                pos = ToolRest,
                sound = sound,
            });

    private ScreenObject Hint() =>
        Ui.Group("Hint",
            Ui.Picture("Kit/Glow", 380, 700).At(0, -200),
            Ui.Picture("Kit/Bubble", 400, 140).At(-320, -270).Holding(
                Ui.Picture("Kit/BubbleTail").Rotated(90).At(208, 0),
                Ui.Icon("Icons/Hand", 96).At(-135, 0).With(new Animator(new Animation(1.4f) { Loop = true }
                    .Track(Channel.LocalX, (0, -122), (0.7f, -148, Ease.InOutQuint), (1.4f, -122, Ease.InOutQuint)))),
                Ui.Text($"Drag me over\nher {Feature}!", TextStyles.InkHeading with { Size = 36 }, 270, 110).At(48, 2)))
            .Fading(1);
}

using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>Shows a text exactly as it is given, shrunk if need be to fit its object's rectangle.</summary>
public sealed class Label : Visual
{
    private (string Text, Vector2 Room, TextBlock Block)? layout;
    private (SKImage Image, SKPointI Corner, float Scale, SKColor Colour, TextBlock Block)? lettered;
    private float lastScale;

    public Label(string text, TextStyle style) => (Text, Style, Color) = (text, style, style.Color);

    public string Text { get; set; }

    public TextStyle Style { get; }

    /// <summary>The letter size after shrinking to fit.</summary>
    public float FittedSize => Block.Size;

    /// <summary>How wide the letters are, with their outline.</summary>
    public float Width => Block.Bounds.Width;

    /// <summary>Where a text field's caret stands, as an index into the text.</summary>
    internal int? Caret { get; set; }

    protected internal override SKRect? Bounds => SKRect.Inflate(Owner.Size.Centred(), Style.Size / 2, Style.Size / 2);

    private TextBlock Block
    {
        get
        {
            if (layout is not { } known || known.Text != Text || known.Room != Owner.Size)
                layout = (Text, Owner.Size, new TextBlock(Text, Style, Owner.Size));
            return layout.Value.Block;
        }
    }

    internal override Component CopyLook() => WithLookOf(new Label(Text, Style));

    protected override void Removed() => lettered?.Image.Dispose();

    protected internal override Appearance? Appearance(SpriteCache sprites, in Placement placement) =>
        new(Text, new(Caret ?? -1, 0, 0, 0), false, placement.ToPixels.Map(Bounds!.Value));

    protected internal override void Draw(Easel easel, in Placement placement)
    {
        var (block, scale) = (Block, placement.PixelsPerUnit);
        if (Caret is { } caret)
        {
            var bar = SKRect.Create(block.CaretX(caret), -0.6f * block.Size, 0.08f * block.Size, 1.2f * block.Size);
            easel.Canvas.DrawRect(bar, easel.Flat(Color, placement.Alpha));
        }
        if (Text.Length == 0) return;

        var (image, corner, drawnAt, _, _) = Lettered(block, scale, easel.Sprites.IsInUse, easel.Canvas.Context);
        var toPixels = Matrix3x2.CreateScale(1 / drawnAt) * placement.ToPixels;
        // At rest the bitmap's pixels are the window's own, which keeps small text sharp.
        if (drawnAt == scale && toPixels.M12 == 0) toPixels.Translation = Vector2.Round(toPixels.Translation);
        easel.Place(toPixels);
        easel.Canvas.DrawImage(image, corner.X, corner.Y, Easel.Smooth, easel.Tinting(SKColors.White, placement.Alpha));
    }

    private (SKImage Image, SKPointI Corner, float Scale, SKColor Colour, TextBlock Block) Lettered(TextBlock block, float scale, bool moving, GRRecordingContext? driver)
    {
        // While it grows or shrinks, a bitmap of roughly the right size will do.
        moving &= scale != lastScale;
        lastScale = scale;
        if (lettered is { } old && old.Block == block && old.Colour == Color && (moving ? old.Scale > 0.75f * scale : old.Scale == scale))
            return old;

        lettered?.Image.Dispose();
        if (moving) scale *= 1.4f;
        lettered = (block.Rasterise(Color, scale, out var corner).MovedTo(driver), corner, scale, Color, block);
        return lettered.Value;
    }
}

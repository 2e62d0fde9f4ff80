using SkiaSharp;
using VelvetDuel.Content;

namespace VelvetDuel.Tools;

/// <summary>The kinds of cell that contact sheets are made of.</summary>
internal static class SheetCells
{
    // How the figure stands on a backdrop in the contest, as shares of the backdrop's height.
    private const float SheetHeight = 0.678f, SheetTop = 0.215f;

    // Where her shadow lies on the figure sheet.
    private static readonly SKRect ShadowPlace = SKRect.Create(268, 1576, 464, 104);

    public static SheetCell Of(string caption, Sprite sprite) => new(caption, (canvas, frame) =>
    {
        using var picture = sprite.Record();
        canvas.DrawFitted(picture, SKRect.Create(sprite.Size.X, sprite.Size.Y), frame);
    });

    public static SheetCell Of(string caption, Look look, SKRect crop) => new(caption, (canvas, frame) =>
    {
        using var picture = look.Record();
        canvas.DrawFitted(picture, crop, frame);
    });

    /// <summary>A look on a backdrop, showing the backdrop from <paramref name="top"/> (a share of its height) down.</summary>
    public static SheetCell Staged(string caption, Look look, Sprite? backdrop, Sprite shadow, float top) => new(caption, (canvas, frame) =>
    {
        var height = frame.Height / (1 - top);
        SKRect Band(float from, float share) =>
            SKRect.Create(frame.MidX - height, (from - top) * height, 2 * height, share * height);

        if (backdrop is not null) Of("", backdrop).Draw(canvas, Band(0, 1));
        using var figure = Recording.Of(FigureSheet.Size, sheet =>
        {
            Of("", shadow).Draw(sheet, ShadowPlace);
            sheet.DrawAndDispose(look.Record());
        });
        canvas.DrawFitted(figure, FigureSheet.Whole, Band(SheetTop, SheetHeight));
    });
}

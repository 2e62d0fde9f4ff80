/*
 * Records a square icon in one of two ways, chosen by the category's header. A worn icon dresses
 * the figure in the item and the header's companions, then crops it with rounded corners.
 * Otherwise the item is drawn alone, Ink measures where it has left paint, and that area is
 * enlarged to fill the square inside a margin.
 */
using SkiaSharp;

namespace VelvetDuel.Content;

/// <summary>Makes an item's icon: the item cropped to fill the square, or a crop of the figure wearing it.</summary>
internal static class Icons
{
    public const float Size = 256;

    private const float Margin = 8, CornerRadius = 40, MeasuringPixels = 200;

    public static SKPicture Record(WardrobeItem item, Drawing drawing, Wardrobe wardrobe) => Recording.Of(new(Size), canvas =>
    {
        var header = item.Category.Header;
        var square = SKRect.Create(Size, Size);
        if (header.IconIsWorn)
        {
            // Items on the same layer give way to the one being shown. The names were checked when
            // the wardrobe was built, so the lookup finds them.
            var others = header.IconFigure.Select(other => wardrobe.FindItem(other.Name)!)
                .Where(other => other.Layer != item.Layer);
            using var figure = new Look(wardrobe, [item, .. others], header.EyesClosed).Record();
            using var corners = new SKRoundRect(square, CornerRadius);
            canvas.ClipRoundRect(corners, antialias: true);
            canvas.DrawFitted(figure, header.IconCrop, square);
        }
        else
        {
            using var alone = Recording.Of(FigureSheet.Size, sheet =>
            {
                sheet.DrawAndDispose(drawing.Record(Side.IconOnly));
                sheet.DrawAndDispose(Look.Alone(item).Record());
            });

            // The first measure is too coarse for an earring; the second looks closely at what the first found.
            var ink = Ink(alone, Ink(alone, header.IconCrop));
            canvas.DrawFitted(alone, ink, SKRect.Inflate(square, -Margin, -Margin));
        }
    });

    private static SKRect Ink(SKPicture picture, SKRect area)
    {
        // The longer side becomes 200 pixels: an area 1000 wide and 1700 high is measured in steps
        // of 8.5 units.
        using var bitmap = picture.Rasterise(area, MeasuringPixels / Math.Max(area.Width, area.Height));
        var pixels = bitmap.InkBounds();
        // With nothing painted the whole area stands, which spares DrawFitted a division by zero.
        if (pixels.IsEmpty) return area;

        pixels.Inflate(1, 1);
        var toSheet = SKMatrix.CreateScaleTranslation(
            area.Width / bitmap.Width, area.Height / bitmap.Height, area.Left, area.Top);
        return SKRect.Intersect(area, toSheet.MapRect(pixels));
    }
}

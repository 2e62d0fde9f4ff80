using SkiaSharp;

namespace VelvetDuel.Content;

/// <summary>Makes an avatar: the head and shoulders of a look, before a backdrop that fills the square.</summary>
internal static class Portraits
{
    public const float Size = 400;

    public static SKPicture Record(CatalogueEntry entry, SKRect crop, Wardrobe wardrobe) => Recording.Of(new(Size), canvas =>
    {
        var square = SKRect.Create(Size, Size);
        using var backdrop = entry.Drawing.Record(Side.Front);
        canvas.DrawFitted(backdrop, SKRect.Create(entry.Drawing.Size.X, entry.Drawing.Size.Y), square);

        var items = entry.Wears.Select(name => wardrobe.FindItem(name)!);
        using var sitter = new Look(wardrobe, items, entry.Layers, eyesClosed: false).Record();
        canvas.DrawFitted(sitter, crop, square);
    });
}

using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>A named vector picture. Its name and size are known without drawing it.</summary>
/// <param name="path">The resource path; its last step is the sprite's name.</param>
/// <param name="size">The size of the sheet that it is drawn on, in art units.</param>
/// <param name="record">Makes the drawing, y down from the sheet's top left. Called on any thread; the caller owns the result.</param>
public sealed class Sprite(string path, Vector2 size, Func<SKPicture> record)
{
    public string Path { get; } = path;

    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    public Vector2 Size { get; } = size;

    /// <summary>The borders, in art units, that keep their size when an image stretches the sprite.</summary>
    public Insets Slice { get; init; }

    public SKPicture Record() => record();

    /// <summary>Draws the whole sheet into a new bitmap of <paramref name="scale"/> pixels per art unit.</summary>
    public SKBitmap Rasterise(float scale) => Rasterise(SKRect.Create(Size.X, Size.Y), scale);

    /// <summary>Draws one <paramref name="area"/> of the sheet into a new bitmap.</summary>
    public SKBitmap Rasterise(SKRect area, float scale)
    {
        using var picture = Record();
        return picture.Rasterise(area, scale);
    }

    public override string ToString() => Path;
}

/// <summary>Four border widths.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom);

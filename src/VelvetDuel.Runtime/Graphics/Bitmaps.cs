using System.Runtime.InteropServices;
using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>Makes, measures and saves premultiplied RGBA bitmaps.</summary>
public static class Bitmaps
{
    public static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>
    /// The picture as a texture of the driver's, where there is one, and the bitmap let go: all that drawing needs, and
    /// held once and not twice. A texture stays with its context, so it is never uploaded again.
    /// </summary>
    internal static SKImage MovedTo(this SKImage image, GRRecordingContext? driver)
    {
        if (driver is not GRContext gpu || image.IsTextureBacked || image.ToTextureImage(gpu, false, false) is not { } texture) return image;
        image.Dispose();
        return texture;
    }

    /// <summary>Draws <paramref name="area"/> of a picture so that it fills a new bitmap exactly.</summary>
    public static SKBitmap Rasterise(this SKPicture picture, SKRect area, float scale)
    {
        var bitmap = Blank((int)MathF.Round(area.Width * scale), (int)MathF.Round(area.Height * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(bitmap.Width / area.Width, bitmap.Height / area.Height);
        canvas.Translate(-area.Left, -area.Top);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>The smallest rectangle that holds every pixel that is not fully transparent.</summary>
    public static SKRectI InkBounds(this SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int width = bitmap.Width, height = bitmap.Height;
        int left = width, top = height, right = 0, bottom = 0;
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0) continue;
            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1);
            top = Math.Min(top, y);
            bottom = y + 1;
        }
        return right > left ? new SKRectI(left, top, right, bottom) : SKRectI.Empty;
    }

    /// <summary>
    /// The longest run of rows through which nothing shows, as first row and row after the last. Seams between shapes
    /// may let a trace through, which nobody would see.
    /// </summary>
    public static (int Top, int Bottom) SolidRows(this SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, best, start) = (bitmap.Width, (Top: 0, Bottom: 0), 0);
        for (var y = 0; y < bitmap.Height; y++)
        {
            if (pixels.Slice(y * width, width).ContainsAnyInRange(0u, 0xEFFFFFFFu)) start = y + 1;
            else if (y + 1 - start > best.Bottom - best.Top) best = (start, y + 1);
        }
        return best;
    }

    /// <summary>
    /// For each band of <paramref name="rows"/> rows, the columns between which it has ink, widened by a pixel that
    /// smoothing may spread it into; an empty band has none.
    /// </summary>
    public static (int Left, int Right)[] InkBands(this SKBitmap bitmap, int rows)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, height) = (bitmap.Width, bitmap.Height);
        var bands = new (int Left, int Right)[(height + rows - 1) / rows];
        for (var band = 0; band < bands.Length; band++)
        {
            var (left, right) = (width, 0);
            for (var y = band * rows; y < Math.Min(height, (band + 1) * rows); y++)
            {
                var row = pixels.Slice(y * width, width);
                var first = row.IndexOfAnyExcept(0u);
                if (first < 0) continue;
                left = Math.Min(left, first);
                right = Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1);
            }
            bands[band] = right > left ? (Math.Max(0, left - 1), Math.Min(width, right + 1)) : default;
        }
        return bands;
    }

    public static void SavePng(this SKBitmap bitmap, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var pixels = bitmap.PeekPixels();
        using var stream = File.Create(file);
        pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }
}

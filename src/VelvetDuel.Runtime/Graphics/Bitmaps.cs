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

    /// <summary>Whether it hides what is behind it. Seams between shapes may let a trace through, which nobody would see.</summary>
    public static bool IsOpaque(this SKBitmap bitmap) =>
        !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyInRange(0u, 0xEFFFFFFFu);

    public static void SavePng(this SKBitmap bitmap, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var pixels = bitmap.PeekPixels();
        using var stream = File.Create(file);
        pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }
}

using System.Xml;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace VelvetDuel.Content;

/// <summary>Turns SVG text into a picture, lettered with the game's own typefaces.</summary>
public static class SvgDrawing
{
    /// <summary>Records <paramref name="svg"/>; <paramref name="origin"/> names it in an error.</summary>
    public static SKPicture Record(string svg, string origin) => BakedPictures.Get(svg, () => Read(svg, origin));

    private static SKPicture Read(string svg, string origin)
    {
        try
        {
            using var document = new SKSvg();
            document.Settings.TypefaceProviders = [new GameTypefaces()];
            var picture = document.FromSvg(svg) ?? throw new ContentException(origin, "it is not an SVG drawing");

            // The document disposes its picture; a recording of our own keeps the drawing alive.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
            return recorder.EndRecording();
        }
        catch (XmlException broken)
        {
            throw new ContentException(origin, broken.Message, broken);
        }
    }

    private sealed class GameTypefaces : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
            Lettering.Typeface(weight switch
            {
                _ when slant != SKFontStyleSlant.Upright => FontFace.ExtraBoldItalic,
                >= SKFontStyleWeight.ExtraBold => FontFace.ExtraBold,
                >= SKFontStyleWeight.Bold => FontFace.Bold,
                _ => FontFace.SemiBold,
            });
    }
}

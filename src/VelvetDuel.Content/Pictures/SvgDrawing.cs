using System.Xml;
using System.Xml.Linq;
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
            var picture = document.FromSvg(WithEndStops(svg))
                ?? throw new ContentException(origin, "it is not an SVG drawing");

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

    /// <summary>Gives every gradient a stop at both ends. Skia loses the places of the stops when it saves one that has none.</summary>
    private static string WithEndStops(string svg)
    {
        var root = XElement.Parse(svg, LoadOptions.PreserveWhitespace);
        foreach (var gradient in root.Descendants(root.Name.Namespace + "stop").GroupBy(stop => stop.Parent).ToList())
        {
            gradient.First().AddBeforeSelf(MovedTo(0, gradient.First()));
            gradient.Last().AddAfterSelf(MovedTo(1, gradient.Last()));
        }
        return root.ToString(SaveOptions.DisableFormatting);

        static XElement MovedTo(int offset, XElement stop) =>
            new(stop.Name, new XAttribute("offset", offset), stop.Attributes().Where(kept => kept.Name != "offset" && kept.Name != "id"));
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

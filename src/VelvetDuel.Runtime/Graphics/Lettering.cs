using SkiaSharp;

namespace VelvetDuel.Runtime;

public enum FontFace { SemiBold, Bold, ExtraBold, ExtraBoldItalic }

/// <summary>The typefaces that ship with the game, so that text looks the same on every machine.</summary>
public static class Lettering
{
    private static readonly SKTypeface[] Faces = [.. Enum.GetNames<FontFace>().Select(Load)];

    public static SKTypeface Typeface(FontFace face) => Faces[(int)face];

    private static SKTypeface Load(string face)
    {
        using var stream = typeof(Lettering).Assembly.GetManifestResourceStream($"OpenSans-{face}.ttf")!;
        return SKTypeface.FromData(SKData.Create(stream));
    }
}

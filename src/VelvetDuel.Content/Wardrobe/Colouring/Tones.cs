using SkiaSharp;

namespace VelvetDuel.Content;

/// <summary>The five tones that one colour is painted in.</summary>
internal sealed record Tones(SKColor Base, SKColor Light, SKColor Shade, SKColor Deep, SKColor Line)
{
    private const float SunlightHue = 95, ShadowHue = 300;

    /// <summary>Highlights lean to sunlight and shadows to violet, which keeps white from going grey and yellow muddy.</summary>
    public static Tones From(SKColor colour)
    {
        var own = Oklch.From(colour);
        var light = own.TurnedTo(SunlightHue, 5) with
        {
            Lightness = own.Lightness + Math.Min(0.13f, (1 - own.Lightness) * 0.55f),
            Chroma = own.Chroma * 0.88f,
        };
        return new(colour, light.ToColour(), Shadow(own, 0.87f, 1), Shadow(own, 0.72f, 1.8f), Shadow(own, 0.6f, 2.2f));
    }

    private static SKColor Shadow(Oklch own, float lightness, float depth)
    {
        var isYellow = own.Hue is > 65 and < 115;
        var turned = own.TurnedTo(ShadowHue, depth * (isYellow ? 10 : 4));
        var pallor = Math.Max(0, 1 - own.Chroma / 0.04f);
        var richer = own.Chroma + depth * 0.012f * own.Lightness * (1 - pallor) * Math.Max(0, 1 - own.Chroma / 0.2f);
        return new Oklch(own.Lightness * lightness, richer, turned.Hue)
            .Tinted(ShadowHue, pallor * (0.012f + depth * 0.011f) * own.Lightness)
            .ToColour();
    }
}

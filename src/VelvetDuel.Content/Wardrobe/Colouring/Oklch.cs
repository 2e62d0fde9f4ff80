/*
 * Converts screen colours to lightness, chroma and hue and back, so that tones can be derived by
 * changing one of these at a time. From undoes the screen's encoding, mixes the channels and takes
 * cube roots to reach a lightness and two colour axes; ToColour runs the same steps backwards.
 * Chroma and hue are the length and angle of the vector on those axes, which is where Tinted does
 * its adding.
 */
using SkiaSharp;

namespace VelvetDuel.Content;

/// <summary>A colour as the eye sorts it: lightness from 0 to 1, chroma up to about 0.3, hue in degrees.</summary>
internal readonly record struct Oklch(float Lightness, float Chroma, float Hue)
{
    private Vector2 Axes => Direction(Hue) * Chroma;

    public static Oklch From(SKColor colour)
    {
        float r = Linear(colour.Red), g = Linear(colour.Green), b = Linear(colour.Blue);
        var l = MathF.Cbrt(0.41222147f * r + 0.53633254f * g + 0.05144599f * b);
        var m = MathF.Cbrt(0.2119035f * r + 0.6806995f * g + 0.10739696f * b);
        var s = MathF.Cbrt(0.08830246f * r + 0.28171884f * g + 0.6299787f * b);
        return FromAxes(
            0.21045426f * l + 0.7936178f * m - 0.00407205f * s,
            new(1.9779985f * l - 2.4285922f * m + 0.4505937f * s, 0.02590404f * l + 0.78277177f * m - 0.80867577f * s));
    }

    /// <summary>Turns the hue the short way towards <paramref name="hue"/>, by at most <paramref name="degrees"/>.</summary>
    public Oklch TurnedTo(float hue, float degrees) =>
        this with { Hue = Hue + Math.Clamp(MathF.IEEERemainder(hue - Hue, 360), -degrees, degrees) };

    /// <summary>
    /// Adds the tint as a vector, so a grey takes on its hue outright, while a strong colour barely
    /// shifts and an opposite hue cancels out chroma.
    /// </summary>
    public Oklch Tinted(float hue, float chroma) => FromAxes(Lightness, Axes + Direction(hue) * chroma);

    /// <summary>The nearest colour that a screen can show, giving up chroma to keep lightness and hue.</summary>
    public SKColor ToColour()
    {
        // Each pass shortens both axes by 5%, which lowers chroma but leaves their angle, and so
        // the hue, alone.
        for (var axes = Axes; ; axes *= 0.95f)
        {
            var l = MathF.Pow(Lightness + 0.39633778f * axes.X + 0.21580376f * axes.Y, 3);
            var m = MathF.Pow(Lightness - 0.10556135f * axes.X - 0.06385417f * axes.Y, 3);
            var s = MathF.Pow(Lightness - 0.08948418f * axes.X - 1.2914855f * axes.Y, 3);
            var rgb = new Vector3(
                4.0767417f * l - 3.3077116f * m + 0.23096993f * s,
                -1.268438f * l + 2.6097574f * m - 0.3413194f * s,
                -0.00419609f * l - 0.7034186f * m + 1.7076147f * s);
            var shown = Vector3.Clamp(rgb, Vector3.Zero, Vector3.One);
            // A small overshoot is left to the clamp. The length test ends the loop for a
            // lightness that no chroma can bring into range, such as 1.1, which comes out white.
            if (Vector3.Distance(rgb, shown) < 0.02f || axes.Length() < 0.001f)
                return new(Encoded(shown.X), Encoded(shown.Y), Encoded(shown.Z));
        }
    }

    /// <summary>
    /// Atan2 answers from -180 to 180, so a blue has a hue near -96 and not 264.
    /// </summary>
    private static Oklch FromAxes(float lightness, Vector2 axes) =>
        new(lightness, axes.Length(), float.RadiansToDegrees(MathF.Atan2(axes.Y, axes.X)));

    /// <summary>
    /// CosPi and SinPi count in half turns: 90 degrees becomes 0.5 and gives (0, 1). Hues outside
    /// one turn work too.
    /// </summary>
    private static Vector2 Direction(float hue) => new(float.CosPi(hue / 180), float.SinPi(hue / 180));

    private static float Linear(byte channel) =>
        channel <= 10 ? channel / 255f / 12.92f : MathF.Pow((channel / 255f + 0.055f) / 1.055f, 2.4f);

    /// <summary>
    /// Expects 0 to 1, as the clamp in ToColour ensures; anything beyond would not fit the byte.
    /// </summary>
    private static byte Encoded(float linear) =>
        (byte)MathF.Round(255 * (linear <= 0.0031308f ? linear * 12.92f : 1.055f * MathF.Pow(linear, 1 / 2.4f) - 0.055f));
}

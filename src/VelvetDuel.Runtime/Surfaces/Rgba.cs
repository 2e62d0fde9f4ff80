/*
 * Converts between packed pixels, red in the lowest byte and alpha in the highest, and vectors of
 * fractions for blending.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>Turns a pixel's four bytes into four fractions and back.</summary>
internal static class Rgba
{
    /// <summary>
    /// The 1 ends up as alpha itself: white at half alpha gives 0.5 throughout.
    /// </summary>
    public static Vector4 Premultiplied(SKColorF colour) => new Vector4(colour.Red, colour.Green, colour.Blue, 1) * colour.Alpha;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 Unpack(uint pixel)
    {
        var channels = Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(pixel).AsByte()));
        return Vector128.ConvertToSingle(channels.AsInt32()).AsVector4() / 255;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Pack(Vector4 colour)
    {
        // The added half makes the truncation below round to nearest, so 0.5 gives 128.
        var scaled = Vector4.ClampNative(colour, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        var channels = Vector128.ConvertToInt32Native(scaled.AsVector128()).AsUInt32();
        // Narrowing drops the high bits, so it relies on the clamp.
        var halves = Vector128.Narrow(channels, channels);
        return Vector128.Narrow(halves, halves).AsUInt32().ToScalar();
    }
}

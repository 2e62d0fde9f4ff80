using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>Where and how one visual lands in the window this frame.</summary>
/// <param name="ToPixels">From its object's units, y down, to the window's pixels.</param>
/// <param name="Alpha">Its opacity, with that of the fade groups above it.</param>
/// <param name="Viewport">The window's pixels that show the stage.</param>
public readonly record struct Placement(Matrix3x2 ToPixels, float Alpha, SKRect Viewport)
{
    public float PixelsPerUnit =>
        Math.Max(new Vector2(ToPixels.M11, ToPixels.M12).Length(), new Vector2(ToPixels.M21, ToPixels.M22).Length());

    /// <summary>From world units, y up, to the pixels of a viewport.</summary>
    public static Matrix3x2 WorldToPixels(SKRect viewport)
    {
        var scale = viewport.Height / Stage.WorldHeight;
        return new(scale, 0, 0, -scale, viewport.MidX, viewport.MidY);
    }

    internal static Placement Of(Matrix3x2 toWorld, float alpha, SKRect viewport) =>
        new(Matrix3x2.CreateScale(1, -1) * toWorld * WorldToPixels(viewport), alpha, viewport);
}

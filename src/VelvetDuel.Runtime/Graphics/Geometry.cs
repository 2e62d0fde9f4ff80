using SkiaSharp;

namespace VelvetDuel.Runtime;

public static class Geometry
{
    /// <summary>A rectangle of this size about the origin.</summary>
    public static SKRect Centred(this Vector2 size) => new(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>The upright rectangle that holds <paramref name="rect"/> once it is transformed.</summary>
    public static SKRect Map(this Matrix3x2 m, SKRect rect)
    {
        var centre = Vector2.Transform(new(rect.MidX, rect.MidY), m);
        var half = (Vector2.Abs(new(m.M11, m.M12)) * rect.Width + Vector2.Abs(new(m.M21, m.M22)) * rect.Height) / 2;
        return new(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);
    }
}

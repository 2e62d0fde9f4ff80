namespace VelvetDuel.Runtime;

/// <summary>
/// Triangles with a texture on them. The eye looks along z; a triangle's front is the side from which it runs
/// clockwise.
/// </summary>
/// <param name="Uv">For each vertex its place on the texture, from (0, 0) at the bottom left to (1, 1).</param>
/// <param name="Triangles">Vertex numbers, three at a time.</param>
public sealed record Mesh(Vector3[] Vertices, Vector2[] Uv, int[] Triangles)
{
    /// <summary>The texture pixels in one unit of a painted object.</summary>
    public const float PixelsPerUnit = 100;

    /// <summary>Its width and height, if it is a plain rectangle about the origin.</summary>
    public Vector2? QuadSize { get; private init; }

    /// <summary>The rectangle that shows a texture of so many pixels.</summary>
    public static Mesh Quad(float width, float height)
    {
        var half = new Vector2(width, height) / PixelsPerUnit / 2;
        return new(
            [new(half.X, half.Y, 0), new(half.X, -half.Y, 0), new(-half.X, -half.Y, 0), new(-half.X, half.Y, 0)],
            [new(1, 1), new(1, 0), new(0, 0), new(0, 1)],
            [0, 1, 2, 2, 3, 0])
        { QuadSize = half * 2 };
    }
}

/*
 * Flattens a 3D mesh into 2D triangles for Skia, which has no depth buffer, so painting order
 * alone decides what hides what. The constructor computes the normals once and sizes the buffers
 * that Draw refills. Draw turns the vertices before it calls SortCorners, which reads the turned
 * positions to order and cull the triangles.
 */
using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>Draws a mesh with depth: turned, lit from the upper left, and its far triangles first.</summary>
internal sealed class LitMesh
{
    /// <summary>
    /// Tint of a vertex that faces away from the light: at zero light it becomes (168, 132, 178).
    /// </summary>
    private static readonly Vector3 Shadow = new(0.66f, 0.52f, 0.7f);
    private static readonly Vector3 TowardsLight = Vector3.Normalize(new(-0.5f, 0.4f, -0.8f));

    private readonly Vector3[] normals;
    private readonly Vector3[] turned;
    private readonly SKPoint[] points;
    private readonly SKPoint[] texels;
    private readonly SKColor[] light;
    private readonly float[] nearness;
    private readonly int[] order;
    private readonly ushort[] corners;

    public LitMesh(Mesh mesh)
    {
        var (vertices, triangles) = (mesh.Vertices.Length, mesh.Triangles.Length / 3);
        (Mesh, normals, turned) = (mesh, NormalsOf(mesh), new Vector3[vertices]);
        (points, texels, light) = (new SKPoint[vertices], new SKPoint[vertices], new SKColor[vertices]);
        (nearness, order, corners) = (new float[triangles], new int[triangles], new ushort[triangles * 3]);
    }

    public Mesh Mesh { get; }

    public void Draw(SKCanvas canvas, SKPaint paint, ShadedImage picture, Matrix4x4 turn, CullMode culled)
    {
        if (picture.Image is null) return;
        for (var i = 0; i < turned.Length; i++)
        {
            turned[i] = Vector3.Transform(Mesh.Vertices[i], turn);
            points[i] = new(turned[i].X, -turned[i].Y);
            // Uv spans the whole picture, so Area's corner is subtracted to land inside the image;
            // v runs up while pixel rows run down.
            texels[i] = new(
                Mesh.Uv[i].X * picture.Whole.Width - picture.Area.Left,
                (1 - Mesh.Uv[i].Y) * picture.Whole.Height - picture.Area.Top);
            var lit = Math.Max(0, Vector3.Dot(Vector3.TransformNormal(normals[i], turn), TowardsLight));
            var level = Vector3.Lerp(Shadow, Vector3.One, lit) * 255;
            light[i] = new((byte)level.X, (byte)level.Y, (byte)level.Z);
        }
        SortCorners(culled);

        using var shader = picture.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Easel.Smooth);
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, points, texels, light, corners);
        paint.Shader = shader;
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        // The caller's paint must not keep a shader that is disposed on return.
        paint.Shader = null;
    }

    /// <summary>Vertices in one place share a normal, so the seam of a wrapped texture is lit like the rest.</summary>
    private static Vector3[] NormalsOf(Mesh mesh)
    {
        var sums = new Dictionary<Vector3, Vector3>();
        // A cross product is twice its triangle's area long, so bigger triangles weigh more in a
        // shared normal.
        foreach (var triangle in mesh.Triangles.Select(index => mesh.Vertices[index]).Chunk(3))
            foreach (var corner in triangle)
                sums[corner] = sums.GetValueOrDefault(corner)
                    + Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]);
        // A zero sum stays zero, since normalizing it would give NaN; such a vertex gets full
        // shadow.
        return [.. mesh.Vertices.Select(vertex => sums.GetValueOrDefault(vertex))
            .Select(sum => sum == default ? sum : Vector3.Normalize(sum))];
    }

    private void SortCorners(CullMode culled)
    {
        // The sort ascends, so depth is negated: z sums 9 and 3 become -9 and -3, and the farther
        // is painted first.
        for (var i = 0; i < order.Length; i++) (order[i], nearness[i]) = (i, -(Corner(i, 0) + Corner(i, 1) + Corner(i, 2)).Z);
        Array.Sort(nearness, order);

        for (var i = 0; i < order.Length; i++)
        {
            var a = Corner(order[i], 0);
            // Clockwise corners give a negative z: (1, 1), (1, -1), (-1, -1) give -4, a front. Off
            // equals neither face, so it culls nothing.
            var face = Vector3.Cross(Corner(order[i], 1) - a, Corner(order[i], 2) - a).Z < 0 ? CullMode.Front : CullMode.Back;
            // A culled triangle shrinks to a point, which keeps the list at one length.
            for (var n = 0; n < 3; n++) corners[i * 3 + n] = (ushort)(face == culled ? 0 : Mesh.Triangles[order[i] * 3 + n]);
        }
    }

    private Vector3 Corner(int triangle, int corner) => turned[Mesh.Triangles[triangle * 3 + corner]];
}

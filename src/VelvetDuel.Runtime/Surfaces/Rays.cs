namespace VelvetDuel.Runtime;

/// <summary>A shape that rays can hit.</summary>
public sealed class MeshCollider : Component
{
    public Mesh? Mesh { get; set; }
}

/// <summary>Where a ray met a collider: the place on its texture, and how far from the camera in world units.</summary>
public readonly record struct RayHit(MeshCollider Collider, Vector2 Uv, float Distance);

/// <summary>Rays from the camera, which looks straight along z.</summary>
public sealed class Rays
{
    private const float CameraDistance = 10;

    /// <summary>A ray along the edge that two triangles share must not slip between them.</summary>
    private const float Leeway = 1e-5f;

    private readonly DrawOrder<MeshCollider> colliders = new();

    /// <summary>The nearest front face under a screen point.</summary>
    public static RayHit? Cast(Vector2 screenPoint, float length = float.PositiveInfinity)
    {
        RayHit? nearest = null;
        foreach (ref readonly var entry in Engine.Current.Shared<Rays>().colliders.Collect(Engine.Current.Screens.Root))
            if (Hit(entry.Component, entry.ToWorld, Stage.ToWorld(screenPoint)) is { } hit
                && hit.Distance <= (nearest?.Distance ?? length))
                nearest = hit;
        return nearest;
    }

    private static RayHit? Hit(MeshCollider collider, Matrix3x2 toWorld, Vector2 world)
    {
        if (collider.Mesh is not { } mesh || !Matrix3x2.Invert(toWorld, out var toLocal)) return null;
        var (point, turn) = (Vector2.Transform(world, toLocal), Turntable.TurnOf(collider.Owner));
        var depthScale = new Vector2(toWorld.M11, toWorld.M12).Length();

        RayHit? nearest = null;
        for (var first = 0; first < mesh.Triangles.Length; first += 3)
        {
            var (i, j, k) = (mesh.Triangles[first], mesh.Triangles[first + 1], mesh.Triangles[first + 2]);
            var a = Vector3.Transform(mesh.Vertices[i], turn);
            var (ab, ac) = (Vector3.Transform(mesh.Vertices[j], turn) - a, Vector3.Transform(mesh.Vertices[k], turn) - a);
            var facing = Vector3.Cross(ab, ac).Z;
            if (facing >= 0) continue;

            var ap = new Vector3(point, 0) - a;
            var (towardsB, towardsC) = (Vector3.Cross(ap, ac).Z / facing, Vector3.Cross(ab, ap).Z / facing);
            if (towardsB < -Leeway || towardsC < -Leeway || towardsB + towardsC > 1 + Leeway) continue;

            var distance = CameraDistance + (a + ab * towardsB + ac * towardsC).Z * depthScale;
            if (distance < 0 || distance >= nearest?.Distance) continue;
            var uv = mesh.Uv[i] * (1 - towardsB - towardsC) + mesh.Uv[j] * towardsB + mesh.Uv[k] * towardsC;
            nearest = new(collider, uv, distance);
        }
        return nearest;
    }
}

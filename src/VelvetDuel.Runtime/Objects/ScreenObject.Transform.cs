namespace VelvetDuel.Runtime;

public sealed partial class ScreenObject
{
    /// <summary>The place of its centre in its parent's units, y up.</summary>
    public Vector2 LocalPosition { get; set; }

    /// <summary>At scale 0 an object is neither drawn nor hit.</summary>
    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>
    /// The size of the object's own units, which multiplies its scale. It lets a layout draw in canvas pixels
    /// and in true proportion whatever scale the rules tween the object to.
    /// </summary>
    public Vector2 UnitScale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The rectangle about its centre that its image, label, hit area or clip fills, in its own units.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The place of its centre in the world. Under a parent at scale 0 it cannot be set.</summary>
    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value) ?? LocalPosition;
    }

    public Matrix3x2 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    /// <summary>A passing scale for the eye only: the dip of a pressed button.</summary>
    internal float Squeeze { get; set; } = 1;

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale * UnitScale);
            if (Rotation != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A world point in this object's units; none at scale 0.</summary>
    public Vector2? ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : null;
}

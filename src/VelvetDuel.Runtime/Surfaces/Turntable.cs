namespace VelvetDuel.Runtime;

/// <summary>The third dimension of a flat world: the meshes on and below its object turn about their upright axis.</summary>
public sealed class Turntable : Component
{
    /// <summary>Clockwise, seen from above.</summary>
    public float Degrees { get; set; }

    /// <summary>How an object's mesh is turned before the object places it.</summary>
    internal static Matrix4x4 TurnOf(ScreenObject holder) =>
        Matrix4x4.CreateRotationY(float.DegreesToRadians(Gesture.Nearest<Turntable>(holder)?.Degrees ?? 0));
}

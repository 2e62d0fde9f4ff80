namespace VelvetDuel.Game.Painting;

/// <summary>Gives the <see cref="Painter"/> on its object a rectangle of the canvas's size to be seen and hit on.</summary>
public sealed class ResizePainterQuad : Component
{
    private Mesh? _mesh;

    public static Mesh CreateQuad(float canvasWidth, float canvasHeight) => Mesh.Quad(canvasWidth, canvasHeight);

    /// <summary>Hands the rectangle, which is made only once, to the object's renderer and collider.</summary>
    public void ReiszeMesh()
    {
        if (Owner.TryGet<Painter>() is not { } painter || Owner.TryGet<MeshRenderer>() is not { } holder) return;
        holder.Mesh = _mesh ??= CreateQuad(painter.renderTexWidth, painter.renderTexHeight);
        Owner.TryGet<MeshCollider>()?.Mesh = _mesh;
    }

    protected override void Start() => ReiszeMesh();
}

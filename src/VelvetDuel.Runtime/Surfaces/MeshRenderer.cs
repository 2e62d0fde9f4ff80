using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>Shows a mesh in a material. A rectangle that faces the eye is a plain picture; anything else is lit.</summary>
public sealed class MeshRenderer : Visual
{
    private readonly ShadedImage shaded = new();
    private LitMesh? lit;

    public Mesh? Mesh { get; set; }

    public Material? Material { get; set; }

    /// <summary>A name only: all layers share one drawing order.</summary>
    public string SortingLayer { get; set; } = "Default";

    protected internal override SKRect? Bounds => Mesh?.QuadSize?.Centred();

    internal override Component CopyLook() =>
        WithLookOf(new MeshRenderer { Mesh = Mesh, Material = Material, SortingLayer = SortingLayer });

    protected internal override void Draw(Easel easel, in Placement placement)
    {
        if (Mesh is null || Material is null) return;
        shaded.Refresh(new(Material));
        var culled = (CullMode)Material.GetFloat(ShaderProperty.CullMode, (int)CullMode.Back);
        var turn = Turntable.TurnOf(Owner);
        if (Mesh.QuadSize is { } size && turn.IsIdentity)
        {
            if (culled != CullMode.Front) shaded.Draw(easel, placement, size.Centred(), Color);
            return;
        }
        if (lit?.Mesh != Mesh) lit = new(Mesh);
        lit.Draw(easel.Canvas, easel.Tinting(Color, placement.Alpha), shaded, turn, culled);
    }

    protected override void Removed() => shaded.Dispose();
}

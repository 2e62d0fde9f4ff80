using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>Shows a mesh in a material.</summary>
public sealed class MeshRenderer : Visual
{
    private readonly ShadedImage shaded = new();

    public Mesh? Mesh { get; set; }

    public Material? Material { get; set; }

    /// <summary>A name only: all layers share one drawing order.</summary>
    public string SortingLayer { get; set; } = "Default";

    protected internal override SKRect? Bounds => Mesh?.QuadSize?.Centred();

    internal override Component CopyLook() => WithLookOf(new MeshRenderer { Mesh = Mesh, Material = Material, SortingLayer = SortingLayer });

    protected internal override void Draw(Painter painter, in Placement placement)
    {
        if (Mesh is null || Material is null) return;
        shaded.Refresh(new(Material));
        var culled = (CullMode)Material.GetFloat(ShaderProperty.CullMode, (int)CullMode.Back);
        if (Mesh.QuadSize is { } size && culled != CullMode.Front) shaded.Draw(painter, placement, size.Centred(), Color);
    }

    protected override void Removed() => shaded.Dispose();
}

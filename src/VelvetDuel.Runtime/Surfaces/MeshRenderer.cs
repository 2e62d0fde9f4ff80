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

    /// <summary>Makes what showing the material takes, so that the frame in which a canvas is first painted need not.</summary>
    public void Prepare()
    {
        if (Material is null) return;
        var pass = new Pass(Material);
        pass.Picture?.Prepare();
        pass.Strokes?.Prepare();
        shaded.Reserve(pass);
    }

    /// <summary>A flat picture has a look of its own; a lit mesh is drawn afresh each frame.</summary>
    protected internal override Appearance? Appearance(SpriteCache sprites, in Placement placement)
    {
        if (Mesh is null || Material is null) return Runtime.Appearance.Blank;
        if (Mesh.QuadSize is not { } size || !Turntable.TurnOf(Owner).IsIdentity) return null;
        shaded.Refresh(new(Material));
        return IsCulled ? Runtime.Appearance.Blank : shaded.Look(placement, size.Centred());
    }

    protected internal override void Draw(Easel easel, in Placement placement)
    {
        if (Mesh is null || Material is null) return;
        shaded.Refresh(new(Material));
        var turn = Turntable.TurnOf(Owner);
        if (Mesh.QuadSize is { } size && turn.IsIdentity)
        {
            if (!IsCulled) shaded.Draw(easel, placement, size.Centred(), Color);
            return;
        }
        var culled = (CullMode)Material.GetFloat(ShaderProperty.CullMode, (int)CullMode.Back);
        if (lit?.Mesh != Mesh) lit = new(Mesh);
        lit.Draw(easel.Canvas, easel.Tinting(Color, placement.Alpha), shaded, turn, culled);
    }

    protected override void Removed() => shaded.Dispose();

    /// <summary>Whether a flat picture, which faces the eye, is left out.</summary>
    private bool IsCulled => (CullMode)Material!.GetFloat(ShaderProperty.CullMode, (int)CullMode.Back) == CullMode.Front;
}

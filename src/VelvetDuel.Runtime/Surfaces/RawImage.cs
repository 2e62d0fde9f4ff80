namespace VelvetDuel.Runtime;

/// <summary>Shows a texture, rather than a sprite, in its object's rectangle.</summary>
public sealed class RawImage : Visual
{
    private readonly ShadedImage shaded = new();

    /// <summary>Takes the place of the material's main texture.</summary>
    public Texture? Texture { get; set; }

    public Material Material { get; init; } = new();

    protected internal override Appearance? Appearance(SpriteCache sprites, in Placement placement)
    {
        if (Texture is null) return Runtime.Appearance.Blank;
        shaded.Refresh(new(Material, Texture));
        return shaded.Look(placement, Owner.Size.Centred());
    }

    protected internal override void Draw(Easel easel, in Placement placement)
    {
        if (Texture is null) return;
        shaded.Refresh(new(Material, Texture));
        shaded.Draw(easel, placement, Owner.Size.Centred(), Color);
    }

    protected override void Removed() => shaded.Dispose();
}

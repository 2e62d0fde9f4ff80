namespace VelvetDuel.Runtime;

/// <summary>Fills its object's rectangle with one colour: dims, covers and rules.</summary>
public sealed class Solid : Visual
{
    internal override Component CopyLook() => WithLookOf(new Solid());

    protected internal override Appearance? Appearance(SpriteCache sprites, in Placement placement) =>
        new(null, default, false, placement.ToPixels.Map(Owner.Size.Centred()));

    protected internal override void Draw(Easel easel, in Placement placement) =>
        easel.Canvas.DrawRect(Owner.Size.Centred(), easel.Flat(Color, placement.Alpha));
}

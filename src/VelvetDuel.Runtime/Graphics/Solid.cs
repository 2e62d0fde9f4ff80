namespace VelvetDuel.Runtime;

/// <summary>Fills its object's rectangle with one colour: dims, covers and rules.</summary>
public sealed class Solid : Visual
{
    internal override Component CopyLook() => WithLookOf(new Solid());

    protected internal override void Draw(Easel easel, in Placement placement) =>
        easel.Canvas.DrawRect(Owner.Size.Centred(), easel.Flat(Color, placement.Alpha));
}

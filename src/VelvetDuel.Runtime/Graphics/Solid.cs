namespace VelvetDuel.Runtime;

/// <summary>Fills its object's rectangle with one colour: dims, covers and rules.</summary>
public sealed class Solid : Visual
{
    internal override Component CopyLook() => WithLookOf(new Solid());

    protected internal override void Draw(Painter painter, in Placement placement) =>
        painter.Canvas.DrawRect(Owner.Size.Centred(), painter.Flat(Color, placement.Alpha));
}

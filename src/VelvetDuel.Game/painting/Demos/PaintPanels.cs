namespace VelvetDuel.Game.Painting.Demos;

/// <summary>The paint panel of the canvas painter.</summary>
public sealed class GameViewController(PanelControls controls, RenderTexturePainter painter)
    : PaintPanel<RenderTexturePainter>(controls, painter)
{
    protected override void ChooseLine(bool colourful) =>
        painterCanvas.paintType = colourful ? PaintType.DrawColorfulLine : PaintType.DrawLine;

    protected override void Stamp() => painterCanvas.ClickDraw(Pointer.Position, penScale: painterCanvas.brushScale);

    protected override void Stroke() => painterCanvas.Drawing(Pointer.Position);
}

/// <summary>The paint panel of the second painter.</summary>
public class PaintCanvas2Controller(PanelControls controls, Painter painter) : PaintPanel<Painter>(controls, painter)
{
    /// <summary>Whether the painter is given points in its own units, rather than screen points.</summary>
    protected virtual bool AimsInRectangle => false;

    private Vector2? Aim => AimsInRectangle ? painterCanvas.Owner.ToLocal(Pointer.WorldPosition) : Pointer.Position;

    protected override void ChooseLine(bool colourful) =>
        painterCanvas.paintType = colourful ? Painter.PaintType.DrawColorfulLine : Painter.PaintType.DrawLine;

    protected override void Stamp()
    {
        if (Aim is { } point)
            painterCanvas.ClickDraw(point, penScale: painterCanvas.brushScale, posIsInRectangle: AimsInRectangle);
    }

    protected override void Stroke()
    {
        if (Aim is { } point) painterCanvas.Drawing(point, painterCanvas.renderTexture, posIsInRectangle: AimsInRectangle);
    }
}

/// <summary>The paint panel of the second painter on a raw image.</summary>
public sealed class PaintCanvas2UIController(PanelControls controls, Painter painter) : PaintCanvas2Controller(controls, painter)
{
    protected override bool AimsInRectangle => true;
}

/*
 * Lays the chosen picture along a stroke, a frame at a time. Each frame draws its piece of the
 * stroke into the painter's second texture, copies the picture through it onto the canvas, and
 * clears it again.
 */
namespace VelvetDuel.Game.Painting.Demos;

/// <summary>Scribbling with pictures: a stroke lays down the chosen picture over whatever was scribbled before.</summary>
public sealed class ScribbleImage2Controller : Component
{
    private bool _mouseIsDown;

    public required Painter painter { get; init; }

    /// <summary>
    /// What is on the canvas stays: only pieces copied from now on show the new picture.
    /// </summary>
    public void ChangeScribbleTexture(Texture texture) => painter.sourceTex = texture;

    protected override void Update()
    {
        _mouseIsDown |= Pointer.WentDown;
        if (Pointer.WentUp)
        {
            _mouseIsDown = false;
            painter.EndDraw();
        }
        else if (_mouseIsDown && painter.renderTexture2 is { } mask)
        {
            painter.Drawing(Pointer.Position, mask);
            painter.DrawRT2OtherRT(mask, painter.renderTexture, painter.canvasMat2);
            // Marks left here would be copied again next frame, and in the new picture after a
            // change.
            painter.ClearCanvas(mask);
        }
    }
}

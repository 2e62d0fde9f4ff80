/*
 * Lets the player colour a picture stroke by stroke. Start swaps the shown picture for a copy that
 * can be painted, and keeps the first one as the mask. While the pointer is held, Update draws the
 * stroke on the painter's own canvas, as a preview; on release, Merge draws that canvas into the
 * copy and clears it for the next stroke.
 */
using SkiaSharp;

namespace VelvetDuel.Game.Painting.Demos;

/// <summary>Colouring in: a stroke is previewed within a picture's outline, and becomes part of the picture on release.</summary>
public sealed class PainterCanva2Controller2 : Component
{
    private bool _mouseIsDown;
    private RenderTexture? _rt;

    /// <summary>Shows the picture to colour in.</summary>
    public required RawImage rawImg { get; init; }

    public required Painter painterCanvas { get; init; }

    /// <summary>Merges a finished stroke into the picture.</summary>
    public required Material drawOtherRtMat { get; init; }

    public float penAlpha { get; set; } = 1;

    public SKColorF penColor { get; set; } = SKColors.White;

    protected override void Start()
    {
        painterCanvas.Owner.Show();
        _rt = new(painterCanvas.renderTexWidth, painterCanvas.renderTexHeight);
        if (rawImg.Texture is { } picture) _rt.Blit(picture);
        // Both masks must be taken before the image is given the copy below, or the mask would
        // change with the painting.
        drawOtherRtMat.SetTexture(ShaderProperty.MaskTex, rawImg.Texture);
        painterCanvas.canvasMat?.SetTexture(ShaderProperty.MaskTex, rawImg.Texture);
        rawImg.Texture = _rt;
    }

    protected override void Update()
    {
        // The colour is kept opaque because the opacity travels apart from it, as penAlpha, to the
        // preview's material and the merging one alike.
        penColor = penColor.WithAlpha(1);
        _mouseIsDown |= Pointer.WentDown;
        if (Pointer.WentUp) Merge();
        else if (_mouseIsDown && painterCanvas.Owner.ToLocal(Pointer.WorldPosition) is { } local)
        {
            painterCanvas.canvasMat?.SetFloat(ShaderProperty.Alpha, penAlpha);
            painterCanvas.penColor = penColor;
            painterCanvas.Drawing(local, painterCanvas.renderTexture, posIsInRectangle: true);
        }
    }

    private void Merge()
    {
        _mouseIsDown = false;
        drawOtherRtMat.SetFloat(ShaderProperty.Alpha, penAlpha);
        drawOtherRtMat.Color = penColor;
        // The merge must come before the clearing, which wipes the only record of the stroke.
        painterCanvas.DrawRT2OtherRT(painterCanvas.renderTexture, _rt, drawOtherRtMat);
        painterCanvas.ClearCanvas();
        painterCanvas.EndDraw();
    }
}

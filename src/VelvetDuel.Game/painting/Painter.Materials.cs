/*
 * Prepares a painter whose materials are handed to it. Init makes any texture not yet assigned,
 * binds it according to the paint type, sets up the pen's blending, fills the canvas and only then
 * allows drawing. A scribble uses the canvas as the mask of the source picture; an overlay uses a
 * second texture for that and shows the canvas itself; the other types show the canvas directly.
 * The texture properties pass later changes on to the materials.
 */
using SkiaSharp;

namespace VelvetDuel.Game.Painting;

// Making the canvas, and binding it to the materials that came with the screen.
public sealed partial class Painter
{
    private RenderTexture? m_rt2;
    private bool isComplete;

    public bool m_renderTexMipmap { get; init; }

    /// <summary>Its main texture is the pen.</summary>
    public Material? penMat { get; init; }

    public Material? canvasMat { get; init; }

    /// <summary>For <see cref="PaintType.ScribbleOverlay"/>: shows the source picture through the second texture.</summary>
    public Material? canvasMat2 { get; init; }

    public override Material? PenMaterial => penMat;

    /// <summary>
    /// Without a pen material this reads as null, and setting it does nothing.
    /// </summary>
    public override Texture? Pen { get => penMat?.MainTexture; set => penMat?.MainTexture = value; }

    /// <summary>
    /// Goes to the overlay material if there is one, whatever the paint type, and otherwise to the
    /// canvas material.
    /// </summary>
    public Texture? sourceTex
    {
        get => m_sourceTex;
        set
        {
            m_sourceTex = value;
            (canvasMat2 ?? canvasMat)?.SetTexture(ShaderProperty.SourceTex, value);
        }
    }

    /// <summary>
    /// A texture assigned before Init is kept as the canvas, and Init then makes none.
    /// </summary>
    public RenderTexture? renderTexture
    {
        get => m_rt;
        set
        {
            m_rt = value;
            canvasMat?.SetTexture(ShaderProperty.RenderTex, value);
        }
    }

    public RenderTexture? renderTexture2
    {
        get => m_rt2;
        set
        {
            m_rt2 = value;
            canvasMat2?.SetTexture(ShaderProperty.RenderTex, value);
        }
    }

    /// <summary>
    /// Differs from isInited, which is already true when Init gives up for want of the overlay
    /// material; drawing then stays off.
    /// </summary>
    protected override bool CanDraw => isComplete;

    /// <summary>Sets a material's blend factors, colour, cutoff and alpha, and returns it.</summary>
    public static Material SetMat(Material m, SKColorF c, BlendFactor src, BlendFactor dst, float alpha = 1, float cutoff = 0) =>
        SetUp(m, c, src, dst, alpha, cutoff);

    public override void Init()
    {
        if (isInited) return;
        if (penMat is null || canvasMat is null)
        {
            Log.Error("Pen And CanvasMat is Null.");
            return;
        }
        // Set after the check above, so a call that lacks materials leaves Init free to run again,
        // while any later call returns at once.
        isInited = true;
        if (canvasMat.Has(ShaderProperty.Color)) m_canvasColor = canvasMat.Color;
        if (paintType == PaintType.ScribbleOverlay && canvasMat2 is null)
        {
            Log.Error("canvasMat2 is Null.");
            return;
        }

        m_rt ??= NewTexture();
        LeftPixels.Watch(Engine);
        if (paintType == PaintType.Scribble) Reveal(canvasMat, m_rt);
        else canvasMat.MainTexture = m_rt;
        // An overlay's pen draws into the mask, not the canvas, so it gets its own blending in
        // place of the usual pen mode.
        if (paintType == PaintType.ScribbleOverlay) PrepareOverlay(penMat, canvasMat2!);
        else ApplyPenMode();

        if (isUI) Owner.Get<RawImage>().Texture = m_rt;
        FillFirst();
        isComplete = true;
    }

    private void PrepareOverlay(Material pen, Material overlay)
    {
        (m_rt2 ??= NewTexture()).Clear();
        Reveal(overlay, m_rt2);
        pen.SetBlend(BlendFactor.SourceAlpha, BlendFactor.OneMinusSourceAlpha);
        // One and Zero make what this material draws replace the pixels beneath, rather than mix
        // with them.
        overlay.SetBlend(BlendFactor.One, BlendFactor.Zero);
    }

    private void Reveal(Material material, RenderTexture through)
    {
        material.SetTexture(ShaderProperty.SourceTex, m_sourceTex);
        material.SetTexture(ShaderProperty.RenderTex, through);
    }

    /// <summary>
    /// Reads the size when called, so a width or height set after Init does not resize a texture
    /// already made.
    /// </summary>
    private RenderTexture NewTexture() => new(renderTexWidth, renderTexHeight) { SmoothWhenSmall = m_renderTexMipmap };
}

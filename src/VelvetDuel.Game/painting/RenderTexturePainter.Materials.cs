/*
 * Makes, updates and releases what a self-contained painter needs: the canvas texture, the quad
 * that shows it, and the canvas and pen materials. Init builds them in order of need, since the
 * canvas material binds the texture and the quad takes the material. The property setters store
 * their value and also pass it to the canvas material if there is one, so they work before and
 * after Init. Dispose undoes Init, after which Init can build everything anew.
 */
using SkiaSharp;
using static VelvetDuel.Runtime.BlendFactor;

namespace VelvetDuel.Game.Painting;

// Making and releasing the canvas, and the properties that reach through to its material.
public sealed partial class RenderTexturePainter
{
    private const float CanvasCutoff = 0.02f;
    private const float PenCutoff = 0.01f;

    public Shader paintShader { get; set; } = Shader.Paint;

    public Shader scribbleShader { get; set; } = Shader.Scribble;

    public CullMode m_cullMode { get; init; } = CullMode.Back;

    /// <summary>
    /// Null before Init, after Dispose, and for a paint type that CreatePenMat does not know.
    /// </summary>
    public Material? penMat { get; private set; }

    public Material? canvasMat { get; private set; }

    public override Material? PenMaterial => penMat;

    public SKColorF canvasColor
    {
        get => m_canvasColor;
        set
        {
            m_canvasColor = value;
            canvasMat?.Color = value;
        }
    }

    /// <summary>
    /// Reaches the material as its separate alpha value; the material's colour is left as it was.
    /// </summary>
    public float canvasAlpha
    {
        get => m_canvasColor.Alpha;
        set
        {
            m_canvasColor = m_canvasColor.WithAlpha(value);
            canvasMat?.SetFloat(ShaderProperty.Alpha, value);
        }
    }

    /// <summary>The picture that a scribble reveals, and that the fills copy.</summary>
    public Texture? sourceTexture
    {
        get => m_sourceTex;
        set
        {
            m_sourceTex = value;
            canvasMat?.SetTexture(ShaderProperty.SourceTex, value);
            if (isInited) value?.Prepare();
        }
    }

    /// <summary>The canvas shows only where this picture is opaque.</summary>
    public Texture? maskTexture
    {
        get => m_maskTex;
        set
        {
            m_maskTex = value;
            canvasMat?.SetTexture(ShaderProperty.MaskTex, value);
        }
    }

    public override void Init()
    {
        if (isInited) return;
        // From here on a second call returns at once, and Renderer can find the visual.
        isInited = true;
        (m_canvasWidth, m_canvasHeight) = (SizeAtInit.Width, SizeAtInit.Height);
        m_rt = new(m_canvasWidth, m_canvasHeight);
        LeftPixels.Watch(Engine);

        canvasMat = CreateCanvasMat();
        CreateQuad(canvasMat);
        // Changes the stored colour only, as the material has already been made. Erasing takes
        // precedence: an erased scribble gets 1, a painted one 0.
        if (isErase || paintType == PaintType.Scribble) m_canvasColor = m_canvasColor.WithAlpha(isErase ? 1 : 0);
        penMat = CreatePenMat();
        // While the screen starts, rather than in the middle of the first stroke.
        Owner.Get<MeshRenderer>().Prepare();
        penTex?.Prepare();
        FillFirst();
    }

    /// <summary>Releases all that <see cref="Init"/> made.</summary>
    public void Dispose()
    {
        // Must come before isInited is reset, because Renderer is null from then on and the visual
        // would stay.
        Renderer?.Remove();
        m_rt?.Release();
        (isInited, m_rt, canvasMat, penMat) = (false, null, null, null);
    }

    protected override void Removed()
    {
        // Without isAutoDestroy the canvas outlives the component until someone calls Dispose.
        if (isAutoDestroy) Dispose();
    }

    private Material CreateCanvasMat()
    {
        // Lines replace any canvas colour set earlier with white, so that the canvas does not tint
        // them.
        if (DrawsLines) m_canvasColor = SKColors.White;
        var scribbles = paintType == PaintType.Scribble;
        var shader = scribbles ? scribbleShader : paintShader;
        // For lines, One adds the canvas's colour as it is stored, where SourceAlpha would weigh
        // it by its alpha once more.
        var material = DrawsLines
            ? CreateMat(shader, m_canvasColor, One, OneMinusSourceAlpha, 1, 0)
            : CreateMat(shader, m_canvasColor, SourceAlpha, OneMinusSourceAlpha, 1, CanvasCutoff);

        material.SetTexture(scribbles ? ShaderProperty.RenderTex : ShaderProperty.MainTex, m_rt);
        if (scribbles) material.SetTexture(ShaderProperty.SourceTex, m_sourceTex);
        if (m_maskTex is not null) material.SetTexture(ShaderProperty.MaskTex, m_maskTex);
        return material;
    }

    /// <summary>
    /// The order of the cases matters: erasing comes first, whatever the paint type. Its factors
    /// add no colour and only scale down what is there, so a stamp of alpha 0.25 turns 0.8 into
    /// 0.6. Lines mix with what lies beneath and pass on the pen's alpha; a scribble's stamps only
    /// add.
    /// </summary>
    private Material? CreatePenMat() => PaintStyle switch
    {
        _ when isErase => CreateMat(paintShader, penColor, Zero, OneMinusSourceAlpha, 1, PenCutoff),
        _ when DrawsLines => CreateMat(paintShader, penColor, SourceAlpha, OneMinusSourceAlpha, penColor.Alpha, 0),
        Style.Plain => CreateMat(paintShader, penColor, SourceAlpha, OneMinusSourceAlpha, 1, PenCutoff),
        Style.Scribble => CreateMat(paintShader, penColor, SourceAlpha, One, 1, PenCutoff),
        _ => null,
    };

    private Material CreateMat(Shader shader, SKColorF c, BlendFactor src, BlendFactor dst, float alpha, float cutoff)
    {
        var material = SetUp(new(shader), c, src, dst, alpha, cutoff);
        material.SetFloat(ShaderProperty.CullMode, (int)m_cullMode);
        return material;
    }

    private void CreateQuad(Material mat)
    {
        // Adds to the object the visual that Renderer later looks up. The sorting values come from
        // the fields, which hold whatever was set before there was a visual.
        var renderer = Owner.Require<MeshRenderer>();
        (renderer.Mesh, renderer.Material) = (Mesh.Quad(m_canvasWidth, m_canvasHeight), mat);
        (renderer.SortingLayer, renderer.SortingOrder) = (m_SortingLayerName, m_SortingOrder);
    }
}

using SkiaSharp;
using static VelvetDuel.Runtime.BlendFactor;

namespace VelvetDuel.Game.Painting;

/// <summary>
/// What both painters are: a canvas texture, a pen that paints or erases, and the fills. Strokes have their own
/// file.
/// </summary>
public abstract partial class StrokePainter : Component
{
    private bool m_isEraser;

    /// <summary>What the painters' own paint types have in common.</summary>
    protected enum Style { Scribble, Line, ColourfulLine, Plain, Unknown }

    /// <summary>Strokes are round-ended lines; otherwise they are rows of stamps of the pen picture.</summary>
    public bool useVectorGraphic { get; set; } = true;

    /// <summary>The pen's size factor, meant to be from 0.1 to 5.</summary>
    public float brushScale { get; set; } = 1;

    /// <summary>The spacing of stamps as a share of the pen's size, meant to be from 0.01 to 2.</summary>
    public float drawLerpDamp { get; set; } = 0.02f;

    public SKColorF penColor { get; set; } = SKColors.White;

    /// <summary>The colours that a colourful line drifts through.</summary>
    public SKColorF[] paintColorful { get; set; } = [new(1, 0, 0), new(0, 1, 0)];

    /// <summary>Palette colours a second.</summary>
    public float colorChangeRate { get; set; } = 1;

    public bool isAutoInit { get; init; }

    public bool isAutoDestroy { get; init; } = true;

    /// <summary>The canvas starts filled with the source picture.</summary>
    public bool isShowSource { get; init; }

    public bool isInited { get; protected set; }

    public bool isErase
    {
        get => m_isEraser;
        set
        {
            if (value == m_isEraser) return;
            m_isEraser = value;
            if (isInited) ApplyPenMode();
        }
    }

    /// <summary>The picture that is stamped, and whose width is that of a line.</summary>
    public abstract Texture? Pen { get; set; }

    /// <summary>The material that strokes are drawn with.</summary>
    public abstract Material? PenMaterial { get; }

    /// <summary>The canvas's pixels in one of its object's units.</summary>
    public virtual float PixelsPerUnit => Mesh.PixelsPerUnit;

    protected RenderTexture? m_rt { get; set; }

    protected Texture? m_sourceTex { get; set; }

    protected SKColorF m_canvasColor { get; set; } = new(1, 1, 1, 0);

    protected abstract Style PaintStyle { get; }

    protected abstract Vector2 CanvasSize { get; }

    protected virtual bool CanDraw => isInited;

    protected bool DrawsLines => PaintStyle is Style.Line or Style.ColourfulLine;

    /// <summary>Makes the canvas ready, once.</summary>
    public abstract void Init();

    /// <summary>Empties the canvas; for an eraser it fills it with the canvas colour instead.</summary>
    public void ResetCanvas() => Wipe(m_rt);

    public void ClearCanvas() => m_rt?.Clear();

    /// <summary>Shows the canvas as it is when scribbled all over: the whole source picture, or for an eraser nothing.</summary>
    public void ShowScribbleComplete()
    {
        if (PaintStyle is not (Style.Scribble or Style.Plain)) return;
        if (isErase) ClearCanvas();
        else Fill(m_sourceTex);
    }

    protected static Material SetUp(Material material, SKColorF tint, BlendFactor src, BlendFactor dst, float alpha, float cutoff)
    {
        material.SetBlend(src, dst);
        material.Color = tint;
        material.SetFloat(ShaderProperty.Cutoff, cutoff);
        material.SetFloat(ShaderProperty.Alpha, alpha);
        return material;
    }

    protected override void Start()
    {
        if (isAutoInit) Init();
    }

    protected void Wipe(RenderTexture? canvas) => canvas?.Clear(m_canvasColor.WithAlpha(isErase ? 1 : 0));

    protected void Fill(Texture? picture)
    {
        if (picture is not null) m_rt?.Blit(picture);
    }

    /// <summary>What a new canvas holds.</summary>
    protected void FillFirst()
    {
        if (isShowSource) Fill(m_sourceTex);
        else ResetCanvas();
    }

    protected void ApplyPenMode()
    {
        if (PenMaterial is not { } pen) return;
        pen.SetFloat(ShaderProperty.Cutoff, 0);
        if (isErase) pen.SetBlend(Zero, OneMinusSourceAlpha);
        else pen.SetBlend(SourceAlpha, DrawsLines ? OneMinusSourceAlpha : PaintStyle == Style.Plain ? SourceAlpha : One);
        if (DrawsLines) pen.SetFloat(ShaderProperty.FactorA, isErase ? 0 : 1);
    }
}

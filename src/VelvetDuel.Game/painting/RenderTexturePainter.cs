using SkiaSharp;

namespace VelvetDuel.Game.Painting;

/// <summary>What a <see cref="RenderTexturePainter"/> shows.</summary>
public enum PaintType
{
    /// <summary>The source picture, where the canvas is painted.</summary>
    Scribble = 0,
    DrawLine = 1,
    DrawColorfulLine = 2,

    /// <summary>The canvas as it is.</summary>
    None = 100,
}

/// <summary>
/// A paintable rectangle about its object, 100 canvas pixels to the unit, that makes its own canvas and materials.
/// </summary>
public sealed partial class RenderTexturePainter : StrokePainter, IMakesCanvases
{
    /// <summary>In screen pixels, how closely <see cref="ExitPoint"/> finds the edge.</summary>
    private const float ExitStep = 4;

    private string m_SortingLayerName = "Default";
    private int m_SortingOrder;
    private int m_canvasWidth = 512;
    private int m_canvasHeight = 512;
    private Texture? m_maskTex;

    public RenderTexturePainter() => penColor = SKColors.Red;

    /// <summary>Raised just before each segment of a line is drawn: the moment at which painting counts towards a task.</summary>
    public event Action? SegmentStarting;

    public PaintType paintType { get; set; }

    /// <summary>The canvas takes the size of the source picture, if there is one when it is made.</summary>
    public bool useSourceTexSize { get; init; } = true;

    public Texture? penTex { get; set; }

    /// <summary>The brush sound of a <see cref="PaintType.None"/> canvas. It plays while the pen moves.</summary>
    public AudioSource? _audiosource { get; init; }

    public RenderTexture? renderTexture => m_rt;

    /// <summary>The visual that shows the canvas, once there is one.</summary>
    public MeshRenderer? Renderer => isInited ? Owner.TryGet<MeshRenderer>() : null;

    public override Texture? Pen { get => penTex; set => penTex = value; }

    public string sortingLayerName
    {
        get => m_SortingLayerName;
        set
        {
            m_SortingLayerName = value;
            Renderer?.SortingLayer = value;
        }
    }

    public int sortingOrder
    {
        get => m_SortingOrder;
        set
        {
            m_SortingOrder = value;
            Renderer?.SortingOrder = value;
        }
    }

    public int canvasWidth { get => m_canvasWidth; set => Resize(value, m_canvasHeight); }

    public int canvasHeight { get => m_canvasHeight; set => Resize(m_canvasWidth, value); }

    protected override Vector2 CanvasSize => new(m_canvasWidth, m_canvasHeight);

    IEnumerable<SKSizeI> IMakesCanvases.Canvases => [SizeAtInit];

    private SKSizeI SizeAtInit =>
        useSourceTexSize && m_sourceTex is { } source ? new(source.Width, source.Height) : new(m_canvasWidth, m_canvasHeight);

    protected override Style PaintStyle => paintType switch
    {
        PaintType.Scribble => Style.Scribble,
        PaintType.DrawLine => Style.Line,
        PaintType.DrawColorfulLine => Style.ColourfulLine,
        PaintType.None => Style.Plain,
        _ => Style.Unknown,
    };

    /// <summary>Stamps one picture centred on a screen point; by default the pen, with the pen material, on the canvas.</summary>
    public void ClickDraw(
        Vector2 screenPos, Texture? pen = null, float penScale = 1, Material? drawMat = null, RenderTexture? rt = null)
    {
        if (m_rt is not null) StampAt(UvAt(screenPos), CanvasSize, pen, penScale, drawMat, rt ?? m_rt);
    }

    /// <summary>Carries the stroke on to a screen point. The first call of a stroke only sets the pen down.</summary>
    public void Drawing(Vector2 screenPos, bool drawOutside = false)
    {
        if (m_rt is not null) StrokeTo(UvAt(screenPos), m_rt, drawOutside);
    }

    /// <summary>The canvas coordinates of a world point.</summary>
    public Vector2 SpriteHitPoint2UV(Vector2 hitPoint) => LocalToUv(Owner.ToLocal(hitPoint));

    /// <summary>The screen point at which the way between two others leaves the canvas, if it does.</summary>
    public Vector2? ExitPoint(Vector2 from, Vector2 to)
    {
        var (first, last, length) = (UvAt(from), UvAt(to), Vector2.Distance(from, to));
        if (IsWithinCanvas(last)) return null;
        for (var along = length - ExitStep; along > 0; along -= ExitStep)
            if (IsWithinCanvas(Vector2.Lerp(first, last, along / length))) return Vector2.Lerp(from, to, along / length);
        return null;

        static bool IsWithinCanvas(Vector2 uv) => uv is { X: > 0.001f and < 0.999f, Y: > 0.001f and < 0.999f };
    }

    /// <summary>Replaces whatever is painted with the whole source picture.</summary>
    public void ResetImage_fun()
    {
        ClearCanvas();
        Fill(m_sourceTex);
    }

    protected override void PenRests()
    {
        if (paintType == PaintType.None) _audiosource?.Stop();
    }

    protected override void PenMoves()
    {
        if (paintType == PaintType.None) _audiosource?.PlayIfSilent();
        SegmentStarting?.Invoke();
    }

    private Vector2 UvAt(Vector2 screenPos) => SpriteHitPoint2UV(Stage.ToWorld(screenPos));

    private void Resize(int width, int height)
    {
        if (width < 2 || height < 2) return;
        (m_canvasWidth, m_canvasHeight) = (width, height);
        m_rt?.Resize(width, height);
    }
}

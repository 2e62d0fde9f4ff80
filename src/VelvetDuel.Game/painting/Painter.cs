using SkiaSharp;

namespace VelvetDuel.Game.Painting;

/// <summary>
/// The second painter. Its materials come with the screen, the caller names the texture to draw into, and its canvas
/// can be a plain rectangle, a raw image or a set of meshes.
/// </summary>
public sealed partial class Painter : StrokePainter
{
    /// <summary>What the canvas shows.</summary>
    public enum PaintType
    {
        /// <summary>The source picture, where the canvas is painted.</summary>
        Scribble = 0,

        /// <summary>Strokes go into the second texture, through which the caller copies the source to the canvas.</summary>
        ScribbleOverlay = 1,
        DrawLine = 2,
        DrawColorfulLine = 3,

        /// <summary>The canvas as it is.</summary>
        None = 100,
    }

    public PaintType paintType { get; set; }

    public int renderTexWidth { get; set; } = 256;

    public int renderTexHeight { get; set; } = 256;

    /// <summary>The canvas is the raw image on its object, whose units are the canvas's pixels.</summary>
    public bool isUI { get; set; }

    /// <summary>With any, the canvas is wherever a ray through the pointer meets one of them.</summary>
    public MeshCollider[] m_colliders { get; set; } = [];

    public override float PixelsPerUnit => isUI ? 1 : base.PixelsPerUnit;

    protected override Vector2 CanvasSize => new(renderTexWidth, renderTexHeight);

    protected override Style PaintStyle => paintType switch
    {
        PaintType.Scribble or PaintType.ScribbleOverlay => Style.Scribble,
        PaintType.DrawLine => Style.Line,
        PaintType.DrawColorfulLine => Style.ColourfulLine,
        PaintType.None => Style.Plain,
        _ => Style.Unknown,
    };

    /// <summary>
    /// Carries the stroke on to a screen point or, with <paramref name="posIsInRectangle"/>, to a point in the object's
    /// units.
    /// </summary>
    public void Drawing(Vector2 screenPosOrUV, RenderTexture? rt, bool drawOutside = false, bool posIsInRectangle = false)
    {
        if (CanDraw && rt is not null && Aim(screenPosOrUV, posIsInRectangle) is { } uv) StrokeTo(uv, rt, drawOutside);
    }

    /// <summary>Stamps one picture; by default the pen, with the pen material, on the canvas.</summary>
    public void ClickDraw(
        Vector2 screenPosOrUV, Texture? pen = null, float penScale = 1, Material? drawMat = null, RenderTexture? rt = null,
        bool posIsInRectangle = false)
    {
        if (CanDraw && (rt ?? m_rt) is { } target && Aim(screenPosOrUV, posIsInRectangle) is { } uv)
            StampAt(uv, target.Size, pen, penScale, drawMat, target);
    }

    /// <summary>Draws the whole of one texture over the whole of another, by default with the pen material.</summary>
    public void DrawRT2OtherRT(RenderTexture? rt, RenderTexture? otherRt, Material? drawMat = null)
    {
        if (CanDraw && rt is not null && (drawMat ?? penMat) is { } material)
            otherRt?.Stamp(rt, SKRect.Create(otherRt.Width, otherRt.Height), material);
    }

    /// <summary>
    /// The canvas coordinates of a world point or, with <paramref name="posIsInRectangle"/>, of one in the object's
    /// units.
    /// </summary>
    public Vector2 SpriteHitPoint2UV(Vector2 hitPointOrUV, bool posIsInRectangle) =>
        LocalToUv(posIsInRectangle ? hitPointOrUV : Owner.ToLocal(hitPointOrUV));

    public void ResetCanvas(RenderTexture? rt) => Wipe(rt ?? m_rt);

    public void ClearCanvas(RenderTexture? rt) => (rt ?? m_rt)?.Clear();

    public void ShowTexture(Texture? texture) => Fill(texture);

    private Vector2? Aim(Vector2 position, bool isLocal)
    {
        if (m_colliders.Length == 0) return SpriteHitPoint2UV(isLocal ? position : Stage.ToWorld(position), isLocal);
        if (Rays.Cast(position) is { } hit) return m_colliders.Contains(hit.Collider) ? hit.Uv : null;
        EndDraw();
        return null;
    }
}

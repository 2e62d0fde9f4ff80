using SkiaSharp;

namespace VelvetDuel.Game.Painting;

// Canvas coordinates run from (0, 0) at the bottom left to (1, 1); canvas pixels from the top left, downwards.
public abstract partial class StrokePainter
{
    /// <summary>In pixels. Stamps closer than this count as having no spacing, since they would never reach the end.</summary>
    private const float LeastSpacing = 0.001f;

    /// <summary>The canvas coordinates at which a click counts.</summary>
    private static readonly SKRect m_uv = new(0, 0, 1, 1);

    private int m_colorfulIndex = 1;
    private float m_colorfulTime;
    private bool m_isDrawing;
    private Vector2 m_prevMousePosition;

    /// <summary>Whether two rectangles overlap; touching is not enough.</summary>
    public static bool Intersect(SKRect a, SKRect b) =>
        a.Left < b.Right && a.Right > b.Left && a.Top < b.Bottom && a.Bottom > b.Top;

    public void EndDraw() => m_isDrawing = false;

    /// <summary>Draws a round-ended line between two canvas pixels, into the canvas unless another texture is named.</summary>
    public void VectorGraphicDraw(Vector2 current, Vector2 prev, bool drawOutside, RenderTexture? into = null)
    {
        if (!CanDraw || (into ?? m_rt) is not { } target || PenMaterial is not { } material) return;
        if (!(Vector2.Distance(prev, current) > 0))
        {
            PenRests();
            return;
        }
        var radius = Pen is { } pen ? brushScale * pen.Width / 2 : brushScale;
        if (!drawOutside && !IsOnCanvas(SKRect.Create(current.X - radius, current.Y - radius, radius, radius))) return;
        PenMoves();
        target.Line(prev, current, radius, penColor, material);
    }

    /// <summary>Stamps the pen along the way between two canvas pixels. The end is left for the next segment to stamp.</summary>
    public void LerpDraw(Vector2 current, Vector2 prev, bool drawOutside, RenderTexture? into = null)
    {
        if (!CanDraw || (into ?? m_rt) is not { } target || PenMaterial is not { } material || Pen is not { } pen) return;
        var size = pen.Size * brushScale;
        var (distance, spacing) = (Vector2.Distance(prev, current), Math.Min(size.X, size.Y) * drawLerpDamp);
        if (spacing < LeastSpacing) return;
        for (var stamps = 0; stamps * spacing < distance; stamps++)
        {
            var frame = Around(Vector2.Lerp(prev, current, stamps * spacing / distance), size);
            if (drawOutside || IsOnCanvas(frame)) target.Stamp(pen, frame, material);
        }
    }

    /// <summary>The pointer is held, but a line has nowhere to go.</summary>
    protected virtual void PenRests() { }

    /// <summary>A segment of a line is about to be drawn.</summary>
    protected virtual void PenMoves() { }

    /// <summary>The canvas coordinates of a point in the object's units; not a number for an object at scale 0.</summary>
    protected Vector2 LocalToUv(Vector2? local) => (local ?? Vector2.NaN) * PixelsPerUnit / CanvasSize + new Vector2(0.5f);

    /// <summary>Carries the stroke on to canvas coordinates, or begins it there.</summary>
    protected void StrokeTo(Vector2 uv, RenderTexture target, bool drawOutside)
    {
        var current = ToPixels(uv, CanvasSize);
        if (!m_isDrawing) (m_isDrawing, m_prevMousePosition) = (true, current);
        if (PaintStyle == Style.ColourfulLine) DriftColour();
        if (DrawsLines) PenMaterial?.Color = penColor;

        if (useVectorGraphic) VectorGraphicDraw(current, m_prevMousePosition, drawOutside, target);
        else LerpDraw(current, m_prevMousePosition, drawOutside, target);
        m_prevMousePosition = current;
    }

    /// <summary>Stamps a picture at canvas coordinates, which span <paramref name="span"/> pixels of the target.</summary>
    protected void StampAt(Vector2 uv, Vector2 span, Texture? pen, float penScale, Material? material, RenderTexture target)
    {
        (pen, material) = (pen ?? Pen, material ?? PenMaterial);
        if (!m_uv.Contains(uv.X, uv.Y) || pen is null || material is null) return;
        PenMaterial?.Color = penColor;
        target.Stamp(pen, Around(ToPixels(uv, span), pen.Size * penScale), material);
    }

    internal static Vector2 ToPixels(Vector2 uv, Vector2 size) => new Vector2(uv.X, 1 - uv.Y) * size;

    internal static SKRect Around(Vector2 centre, Vector2 size) =>
        SKRect.Create(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    private bool IsOnCanvas(SKRect rect) => Intersect(rect, SKRect.Create(CanvasSize.X, CanvasSize.Y));

    private void DriftColour()
    {
        if (paintColorful.Length == 0) return;
        var step = DeltaTime * colorChangeRate;
        var (from, to, share) = (penColor, paintColorful[m_colorfulIndex % paintColorful.Length], Math.Clamp(step, 0, 1));
        penColor = new(
            float.Lerp(from.Red, to.Red, share), float.Lerp(from.Green, to.Green, share),
            float.Lerp(from.Blue, to.Blue, share), float.Lerp(from.Alpha, to.Alpha, share));

        m_colorfulTime += step;
        if (m_colorfulTime > 1) (m_colorfulTime, m_colorfulIndex) = (0, (m_colorfulIndex + 1) % paintColorful.Length);
    }
}

namespace VelvetDuel.Game.Painting;

/// <summary>The coverage checker beside a <see cref="RenderTexturePainter"/>.</summary>
public sealed class PaintCompleteChecker : CoverageChecker
{
    protected override CheckData NewData(Vector2 gridSize) => new ScribbleCheckData { gridSize = gridSize };
}

/// <summary>The coverage checker beside a <see cref="Painter"/>.</summary>
public sealed class PainterProgressChecker : CoverageChecker
{
    protected override CheckData NewData(Vector2 gridSize) => new PainterCheckData { gridSize = gridSize };
}

/// <summary>
/// Measures how much of the canvas on its object the pointer has passed over. It looks at the path, never at the
/// pixels.
/// </summary>
public abstract class CoverageChecker : Component
{
    /// <summary>How far the pen covers, as a share of its footprint.</summary>
    private const float Reach = 0.75f;

    private const float GridPerPen = 0.25f;

    private readonly List<Vector2> m_removePoints = [];
    private List<Vector2> m_checkPoints = [];
    private int m_totalCount;
    private bool m_isDown;
    private Vector2 m_prevMousePosition;
    private Vector2 m_lerpSize;

    public CheckData? checkData { get; set; }

    /// <summary>Works on a copy of the points. Otherwise covered points are gone from the data for good.</summary>
    public bool canResetData { get; init; } = true;

    public StrokePainter? painter => Owner.TryGet<StrokePainter>();

    /// <summary>The share of the points that is covered; 0 when there are none to cover.</summary>
    public float Progress => m_totalCount == 0 ? 0 : 1 - (float)m_checkPoints.Count / m_totalCount;

    private float Footprint => Math.Min(m_lerpSize.X, m_lerpSize.Y);

    /// <summary>Spreads new points over a picture, wherever it is more opaque than <paramref name="minAlpha"/>.</summary>
    public void SetDataByTexture(Texture texture, Texture penTexture, float brushScale, byte minAlpha = 10)
    {
        var step = Vector2.Truncate(penTexture.Size * brushScale * GridPerPen);
        if (!(step.X >= 1 && step.Y >= 1))
            throw new ArgumentException(
                "To space check points, the scaled pen must be at least 4 pixels each way.", nameof(brushScale));

        checkData = NewData(step);
        var pixelsPerUnit = painter?.PixelsPerUnit ?? Mesh.PixelsPerUnit;
        for (var y = 0; y < texture.Height; y += (int)step.Y)
            for (var x = 0; x < texture.Width; x += (int)step.X)
                if (texture[x, texture.Height - 1 - y].Alpha > minAlpha)
                    checkData.checkPoints.Add(new Vector2(x - texture.Width / 2, y - texture.Height / 2) / pixelsPerUnit);
        Reset();
    }

    /// <summary>Uncovers every point, and measures the pen anew.</summary>
    public void Reset()
    {
        if (checkData is { checkPoints: var points })
        {
            (m_totalCount, m_checkPoints) = (points.Count, canResetData ? [.. points] : points);
            m_removePoints.Clear();
        }
        if (painter is { Pen: { } pen } beside) m_lerpSize = pen.Size * beside.brushScale / 2 / beside.PixelsPerUnit;
    }

    /// <summary>Covers the points under one press; in reverse, uncovers those that earlier presses covered.</summary>
    public void ClickDraw(Vector2 screenPos, bool isReverse = false)
    {
        if (Owner.ToLocal(Stage.ToWorld(screenPos)) is not { } local) return;
        var (from, to) = isReverse ? (m_removePoints, m_checkPoints) : (m_checkPoints, m_removePoints);
        to.AddRange(from.Where(point => Covers(local, point)));
        from.RemoveAll(point => Covers(local, point));
    }

    /// <summary>Covers the points on the way from the stroke's last screen point to this one.</summary>
    public void Drawing(Vector2 screenPos)
    {
        if (Owner.ToLocal(Stage.ToWorld(screenPos)) is not { } local) return;
        if (m_isDown) LerpDraw(local, m_prevMousePosition);
        (m_isDown, m_prevMousePosition) = (true, local);
    }

    public void EndDraw() => m_isDown = false;

    /// <summary>Covers the points along a segment in the painter's units. Its end is left for the next segment.</summary>
    public void LerpDraw(Vector2 current, Vector2 prev)
    {
        if (Footprint <= 0) return;
        var distance = Vector2.Distance(prev, current);
        for (var samples = 0; samples * Footprint < distance; samples++)
        {
            var sample = Vector2.Lerp(prev, current, samples * Footprint / distance);
            m_checkPoints.RemoveAll(point => Covers(sample, point));
        }
    }

    protected abstract CheckData NewData(Vector2 gridSize);

    protected override void Start() => Reset();

    private bool Covers(Vector2 sample, Vector2 point) => Vector2.Distance(sample, point) < Reach * Footprint;
}

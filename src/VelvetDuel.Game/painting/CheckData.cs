namespace VelvetDuel.Game.Painting;

/// <summary>The points that a pen must pass over for a canvas to count as covered.</summary>
public abstract class CheckData
{
    /// <summary>The step, in texture pixels, at which the points were taken.</summary>
    public Vector2 gridSize { get; init; }

    /// <summary>In the painter's own units, from its middle, y up.</summary>
    public List<Vector2> checkPoints { get; init; } = [];
}

/// <summary>The points of a <see cref="PaintCompleteChecker"/>.</summary>
public sealed class ScribbleCheckData : CheckData;

/// <summary>The points of a <see cref="PainterProgressChecker"/>.</summary>
public sealed class PainterCheckData : CheckData
{
    /// <summary>The points lie on a flat canvas.</summary>
    public bool twoDOrThreeD { get; init; } = true;
}

using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>How a label is lettered. Outline and shadow are shares of the letter size, so they shrink with the text.</summary>
public sealed record TextStyle(FontFace Face, float Size, SKColor Color)
{
    public SKTextAlign Align { get; init; } = SKTextAlign.Center;

    /// <summary>Breaks lines at spaces when the rectangle is high enough for several.</summary>
    public bool Wrap { get; init; } = true;

    public SKColor OutlineColor { get; init; }

    public float Outline { get; init; }

    /// <summary>How far the outline is repeated downward, as a shadow.</summary>
    public float Shadow { get; init; }
}

using SkiaSharp;

namespace VelvetDuel.Content;

/// <summary>The one sheet that the figure and all she wears are drawn on, y down.</summary>
public static class FigureSheet
{
    public static readonly Vector2 Size = new(1000, 1700);

    public static readonly SKRect Whole = SKRect.Create(Size.X, Size.Y);
}

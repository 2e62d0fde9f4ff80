using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>A component that makes canvases to paint on when it starts, whose pixels a screen being prepared makes ahead.</summary>
public interface IMakesCanvases
{
    /// <summary>Read on the spare copy of the screen, which never starts.</summary>
    IEnumerable<SKSizeI> Canvases { get; }
}

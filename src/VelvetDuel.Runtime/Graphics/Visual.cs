using SkiaSharp;

namespace VelvetDuel.Runtime;

public enum Masking { None, InsideMask, OutsideMask }

internal interface IFades
{
    float Alpha { get; set; }
}

/// <summary>A component that draws. It is shown while it is enabled on an active object.</summary>
public abstract class Visual : Component, IFades
{
    /// <summary>The tint of a picture, the colour of a text. Opacity is <see cref="Alpha"/>.</summary>
    public SKColor Color { get; set; } = SKColors.White;

    public float Alpha { get; set; } = 1;

    /// <summary>Its own place in the drawing order. Without one it is drawn with the nearest <see cref="Canvas"/> above it.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>How the screen's <see cref="SpriteMask"/> cuts it.</summary>
    public Masking Masking { get; set; }

    /// <summary>A rectangle of the world outside which it is not drawn. Its children and its hit area are left whole.</summary>
    public SKRect? ClipRect { get; set; }

    /// <summary>What it covers, in its object's units with y down; none when that is not known.</summary>
    protected internal virtual SKRect? Bounds => Owner.Size.Centred();

    /// <summary>The sprites that it shows, or may show without being given another.</summary>
    internal virtual IEnumerable<Sprite?> Pictures => [];

    /// <summary>Asks for the bitmaps that it needs in order to be drawn at that placement.</summary>
    protected internal virtual void Want(SpriteCache sprites, in Placement placement) { }

    /// <summary>A rectangle of window pixels that it covers with no gaps, so that nothing beneath need be drawn there.</summary>
    protected internal virtual SKRect Hides(SpriteCache sprites, in Placement placement) => SKRect.Empty;

    /// <summary>How it looked when it was last drawn, and in which frame; the renderer's note, kept where it is quick to find.</summary>
    internal (KeptRuns.Look Look, long Frame) LastDrawn { get; set; }

    /// <summary>
    /// What, besides its placement, tint and size, decides its pixels this frame; none when they change on their own,
    /// as a particle's do. A visual that looks as it did can be shown from a bitmap of a frame gone by.
    /// </summary>
    protected internal virtual Appearance? Appearance(SpriteCache sprites, in Placement placement) => null;

    /// <summary>Draws in its object's units, centred, y down.</summary>
    protected internal abstract void Draw(Easel easel, in Placement placement);

    private protected T WithLookOf<T>(T copy) where T : Visual
    {
        (copy.Enabled, copy.Color, copy.Alpha, copy.SortingOrder, copy.Masking) = (Enabled, Color, Alpha, SortingOrder, Masking);
        return copy;
    }
}

/// <summary>A visual's look, as far as it goes beyond its placement: what it draws from, and the window pixels it reaches.</summary>
/// <param name="Source">The bitmap or the text that it shows.</param>
/// <param name="Shape">Whatever else shapes it, such as a bar's fill.</param>
/// <param name="Reach">The window pixels that it may colour.</param>
public readonly record struct Appearance(object? Source, Vector4 Shape, bool Flipped, SKRect Reach)
{
    /// <summary>The look of a visual that has nothing to show, and so stays as it is.</summary>
    public static readonly Appearance Blank = new(null, default, false, SKRect.Empty);
}

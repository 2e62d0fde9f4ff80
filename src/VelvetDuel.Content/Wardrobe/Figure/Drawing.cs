/*
 * Lays an entry's pieces over one another, the first at the bottom, and records the result for one
 * side. Record takes the picture from a shared cache, which calls RecordPieces on a miss. Content
 * faults pass through NamingEntry, which adds the catalogue line.
 */
using SkiaSharp;

namespace VelvetDuel.Content;

/// <summary>Pieces laid over one another. Sprites, icons and portraits share the recordings of those drawn lately.</summary>
internal sealed class Drawing(Piece[] pieces, CatalogueLine line, bool onSheet)
{
    private static readonly RecentPictures Recent = new(capacity: 48);

    public IReadOnlyList<Piece> Pieces => pieces;

    /// <summary>
    /// Off the sheet the first piece sets the size, and RecordPieces holds the others to it.
    /// </summary>
    public Vector2 Size => NamingEntry(() => onSheet ? FigureSheet.Size : pieces[0].Component.Size);

    public bool HasBack => NamingEntry(() => pieces.Any(piece => piece.Component.Has(Side.Back)));

    /// <summary>A picture that the caller owns.</summary>
    public SKPicture Record(Side side)
    {
        var shared = Recent.Get((this, side), () => NamingEntry(() => RecordPieces(side)));
        // The cached picture is wrapped in a new one, so a caller can dispose of its own without
        // spoiling the cache.
        return Recording.Of(Size, canvas => canvas.DrawPicture(shared));
    }

    private SKPicture RecordPieces(Side side) => Recording.Of(Size, canvas =>
    {
        foreach (var piece in pieces.Where(piece => side == Side.Front || piece.Component.Has(side)))
        {
            if (piece.Component.Size != Size)
                throw new ContentException(piece.Component.File, $"it needs viewBox=\"0 0 {Size.X} {Size.Y}\"");
            canvas.DrawAndDispose(piece.Record(side));
        }
    });

    /// <summary>
    /// Calls nest, as RecordPieces reads Size; the filter lets a fault that already wraps another
    /// through, so the line is named once.
    /// </summary>
    private T NamingEntry<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (ContentException broken) when (broken.InnerException is not ContentException)
        {
            throw line.Fault(broken.Message, broken);
        }
    }
}

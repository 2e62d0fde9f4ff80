namespace VelvetDuel.Game.TileMatch;

/// <summary>How large a level's board is drawn: as large as the mirror's glass allows, between two bounds.</summary>
/// <param name="Room">The glass less a margin, in the mirror's units.</param>
/// <param name="Smallest">The widest boards' scale; below it, tiles flying in would be seen to start inside the screen.</param>
/// <param name="Largest">The cap, which keeps the tiles of small boards from growing huge.</param>
/// <param name="Tile">The size of one tile, in the board's units.</param>
/// <param name="InBar">The tiles' scale in the bar, which stays the same for every board.</param>
public sealed record BoardFit(Vector2 Room, float Smallest, float Largest, Vector2 Tile, float InBar)
{
    /// <summary>The scale of a board whose outermost tiles' middles lie this far apart.</summary>
    public float ScaleFor(Vector2 span)
    {
        var fits = Room / (span + Tile);
        return Math.Clamp(MathF.Min(fits.X, fits.Y), Smallest, Largest);
    }
}

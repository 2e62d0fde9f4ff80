using SkiaSharp;

namespace VelvetDuel.Game.TileMatch;

/// <summary>One tile: covered, then free, then taken into the bar.</summary>
public sealed class NodePiece : Component, IPressHandler
{
    /// <summary>From one tile's middle to the next, in the board's units.</summary>
    public const float Pitch = 135;

    private MatchPoint index;

    /// <summary>The shift of its layer.</summary>
    private MatchPoint position;

    /// <summary>The picture of its face.</summary>
    public required ScreenObject img { get; init; }

    /// <summary>The slab that the face is printed on.</summary>
    public required ScreenObject Body { get; init; }

    /// <summary>The tint of a covered tile.</summary>
    public required SKColor unOpenColor { get; init; }

    /// <summary>Its kind, from 1.</summary>
    public int value { get; private set; }

    /// <summary>Its place on the board, wherever it is shown just now.</summary>
    public Vector2 pos { get; private set; }

    /// <summary>Covered or taken: either way, it does not answer the pointer.</summary>
    public bool inSlot
    {
        get => !Owner.Button.Enabled;
        set => Owner.Button.Enabled = !value;
    }

    public void Initialize(int v, MatchPoint p, Sprite? piece, MatchPoint a)
    {
        (value, index, position) = (v, p, a);
        ResetPosition();
        UpdateName();
        img.Sprite = piece;
    }

    public void OnClick()
    {
        if (SlotController.instance.isGameEnd) return;
        TileSounds.Tap.Play();
        SlotController.instance.GetSlotsAvailable(this);
    }

    /// <summary>A quick player can free a tile before the intro comes to shade it; it then stays bright.</summary>
    public void ShadeIfCovered()
    {
        if (inSlot) Tint(unOpenColor, 0.6f);
    }

    public void Free()
    {
        Tint(Palette.White, 0.5f);
        inSlot = false;
    }

    /// <summary>Lifts it over the other tiles, whose taps it must not catch on its way to the bar.</summary>
    public void Take()
    {
        Owner.Parent!.Add(Owner);
        Owner.Get<HitArea>().Enabled = false;
        // The bar's tiles have one size whatever the board's: the tile takes units of that size unseen, and swells to them.
        var units = Match3.instance.UnitsInBar;
        Owner.UnitScale = new(units);
        Owner.LocalScale /= units;
        Swell(1);
        inSlot = true;
    }

    void IPressHandler.PointerDown() => MouseDown();

    void IPressHandler.PointerUp() => MouseUp();

    private void MouseDown() => Swell(1.2f);

    private void MouseUp() => Swell(1);

    /// <summary>Where the tile of a cell lies on the board, with the shift of its layer.</summary>
    public static Vector2 PlaceOf(MatchPoint index, MatchPoint shift) => new(shift.x + Pitch * index.x, shift.y - Pitch * index.y);

    private void ResetPosition() => pos = PlaceOf(index, position);

    private void UpdateName() => Owner.Name = $" Node [ {index.x}{index.y} ] ";

    private void Swell(float scale)
    {
        if (!inSlot) Owner.ScaleTo(scale, 0.4f);
    }

    private void Tint(SKColor colour, float seconds)
    {
        Body.TintTo(colour, seconds);
        img.TintTo(colour, seconds);
    }
}

/*
 * Checks which pixels a RenderTexture changes when drawn on, what its Ink rectangle reports, and
 * how its pixels pass through a pool. The first two tests need only a texture. The last two open a
 * game, because they read the pool through its Engine.Pixels, and take a canvas through Prepare,
 * Stamp and Release.
 */
using SkiaSharp;

namespace VelvetDuel.Runtime.Tests;

public class RenderTextureTests
{
    /// <summary>Big enough that its rows are shared out among the cores.</summary>
    private const int Width = 400, Height = 300;

    [Fact]
    public void A_big_stamp_on_a_new_texture_fills_every_row_and_notes_all_it_changed()
    {
        var texture = new RenderTexture(Width, Height);
        texture.Stamp(Texture.Plain(Width, Height, SKColors.Lime), SKRect.Create(Width, Height), new Material());

        Assert.Equal(new SKRectI(0, 0, Width, Height), texture.Ink);
        var missed = Enumerable.Range(0, Height).Where(y => Enumerable.Range(0, Width).Any(x => texture[x, y] != SKColors.Lime));
        Assert.Empty(missed);
    }

    [Fact]
    public void A_big_line_is_the_same_above_and_below_its_middle()
    {
        var texture = new RenderTexture(Width, Height);
        texture.Line(new(100, 150), new(300, 150), 100, SKColors.Lime, new Material());

        // The 100 reaches out on each side and past both ends: 100 - 100 = 0 to 300 + 100 = 400
        // across, 150 - 100 = 50 to 150 + 100 = 250 down.
        Assert.Equal(new SKRectI(0, 50, Width, 250), texture.Ink);
        for (var offset = 0; offset < 100; offset++)
            for (var x = 0; x < Width; x++)
                Assert.True(texture[x, 149 - offset] == texture[x, 150 + offset], $"Rows {149 - offset} and {150 + offset} differ at {x}.");
    }

    [Fact]
    public void A_canvas_that_is_let_go_leaves_no_paint_to_the_next_nor_to_itself()
    {
        // Big enough that its pixels are kept, in the game's pool, for the next canvas of its size.
        using var game = Fixture.Empty(out _);
        var (width, height) = (640, 480);
        var whole = SKRect.Create(width, height);
        var old = new RenderTexture(width, height);
        old.Prepare();
        old.Stamp(Texture.Plain(width, height, SKColors.Lime), whole, new Material());
        old.Release();
        Assert.Equal(1, game.Engine.Pixels.Kept);

        var next = new RenderTexture(width, height);
        next.Prepare();
        // The count falls to 0 because next has taken the pixels old gave up, so lime left in them
        // would show.
        Assert.Equal(0, game.Engine.Pixels.Kept);
        // Drawing on the released canvas must start from empty pixels; the middle, (320, 240),
        // lies outside this corner.
        old.Stamp(Texture.Plain(8, 8, SKColors.Red), SKRect.Create(8, 8), new Material());
        foreach (var (texture, inked) in new[] { (next, SKRectI.Empty), (old, new SKRectI(0, 0, 8, 8)) })
        {
            Assert.Equal(inked, texture.Ink);
            Assert.Equal(SKColors.Empty, texture[width / 2, height / 2]);
        }
        Assert.Equal(SKColors.Red, old[4, 4]);
    }

    [Fact]
    public void Pixels_let_go_are_handed_back_at_once_and_not_at_some_later_collection()
    {
        using var game = Fixture.Empty(out _);
        var canvas = new RenderTexture(4096, 4096);
        canvas.Prepare();
        canvas.Stamp(Texture.Plain(8, 8, SKColors.Lime), SKRect.Create(8, 8), new Material());
        canvas.Release();
        // Read while the pool still holds the canvas, 4096 × 4096 pixels of 4 bytes. Neither
        // reading forces a collection, so LetGo itself must cause the drop.
        var held = GC.GetTotalMemory(forceFullCollection: false);

        game.Engine.Pixels.LetGo();
        Assert.Equal(0, game.Engine.Pixels.Kept);
        Assert.True(held - GC.GetTotalMemory(forceFullCollection: false) > 32 << 20, "The 64 MB of a canvas are still held.");
    }
}

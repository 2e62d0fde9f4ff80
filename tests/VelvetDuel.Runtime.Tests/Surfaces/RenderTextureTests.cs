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

        Assert.Equal(new SKRectI(0, 50, Width, 250), texture.Ink);
        for (var offset = 0; offset < 100; offset++)
            for (var x = 0; x < Width; x++)
                Assert.True(texture[x, 149 - offset] == texture[x, 150 + offset], $"Rows {149 - offset} and {150 + offset} differ at {x}.");
    }
}

/*
 * Sends a drawing with a late gradient through Serialize and Deserialize, then checks one pixel of
 * the result.
 */
using SkiaSharp;

namespace VelvetDuel.Content.Tests;

public class BakingTests
{
    [Fact]
    public void A_gradient_that_starts_late_looks_the_same_once_baked()
    {
        using var picture = SvgDrawing.Record("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 10">
              <linearGradient id="late"><stop offset="0.6" stop-color="#f00"/><stop offset="1" stop-color="#00f"/></linearGradient>
              <rect width="100" height="10" fill="url(#late)"/>
            </svg>
            """, "late.svg");
        using var saved = picture.Serialize();
        using var baked = SKPicture.Deserialize(saved);
        using var bitmap = baked.Rasterise(baked.CullRect, 1);

        // The first stop is at 0.6 of 100, so x = 55 lies before it and must hold that stop's pure
        // red.
        Assert.Equal(SKColors.Red, bitmap.GetPixel(55, 5));
    }
}

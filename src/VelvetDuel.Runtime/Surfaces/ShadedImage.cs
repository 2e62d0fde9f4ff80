using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>
/// What a material looks like on screen. Only what changed is shaded again, and only the inked part is handed to
/// the display.
/// </summary>
internal sealed class ShadedImage : IDisposable
{
    /// <summary>
    /// The image is cut on this grid, with a margin, so that its reduced copies stay in place as the ink spreads.
    /// </summary>
    private const int Grid = 16;

    /// <summary>Alphas this little above the cutoff fade in, so that a soft picture gets no rim.</summary>
    private const float Feather = 0.03f;

    private static readonly SKSamplingOptions Averaged = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly long[] seen = new long[3];

    /// <summary>That of the game whose visual it belongs to; none outside a game.</summary>
    private readonly PixelPool? pool = Engine.OnThisThread?.Pixels;
    private uint[] pixels = [];
    private Pass pass;

    /// <summary>None while there is nothing to see.</summary>
    public SKImage? Image { get; private set; }

    /// <summary>The whole picture, in pixels.</summary>
    public SKRectI Whole { get; private set; }

    /// <summary>The part of the whole that the image holds.</summary>
    public SKRectI Area { get; private set; }

    public void Refresh(in Pass wanted)
    {
        var whole = (wanted.Strokes ?? wanted.Picture)?.Whole ?? new(0, 0, 1, 1);
        var stale = wanted != pass || whole != Whole ? whole : SKRectI.Empty;
        if (whole != Whole) ReleasePixels();
        (pass, Whole) = (wanted, whole);
        stale = stale.Including(Changes(pass.Picture, 0)).Including(Changes(pass.Strokes, 1)).Including(Changes(pass.Mask, 2));
        if (stale.IsNowhere()) return;

        DropImage();
        var (reach, before) = (pass.Reach(whole, whole), Area);
        Area = reach.IsNowhere() ? SKRectI.Empty : SKRectI.Intersect(whole, new(
            (reach.Left / Grid - 1) * Grid, (reach.Top / Grid - 1) * Grid,
            (reach.Right / Grid + 2) * Grid, (reach.Bottom / Grid + 2) * Grid));
        if (pixels.Length == 0 && Area.IsNowhere()) return;
        if (pixels.Length == 0) pixels = PixelPool.Take(pool, whole.Width * whole.Height);

        // Outside the old area and the new, the pixels were blank and stay so.
        Shade(SKRectI.Intersect(stale, Area.Including(before)));
        if (!Area.IsNowhere()) Image = Cut();
    }

    /// <summary>Draws the picture over <paramref name="frame"/>, in the units of the visual that is being drawn.</summary>
    public void Draw(Easel easel, in Placement placement, SKRect frame, SKColor tint)
    {
        if (Image is null) return;
        var toFrame = ToFrame(frame);
        var isSmall = (placement with { ToPixels = toFrame * placement.ToPixels }).PixelsPerUnit < 0.7f;
        var averaged = isSmall && (pass.Strokes ?? pass.Picture) is not RenderTexture { SmoothWhenSmall: false };

        var paint = easel.Tinting(tint, placement.Alpha);
        paint.BlendMode = Blending;
        easel.Canvas.DrawImage(Image, toFrame.Map(Area), averaged ? Averaged : Easel.Smooth, paint);
        paint.BlendMode = SKBlendMode.SrcOver;
    }

    /// <summary>
    /// How it looks over <paramref name="frame"/> since the last refresh; none when it blends other than over what lies
    /// beneath, since then its pixels depend on what was drawn before it.
    /// </summary>
    public Appearance? Look(in Placement placement, SKRect frame)
    {
        if (Blending != SKBlendMode.SrcOver) return null;
        if (Image is null) return Appearance.Blank;
        // Smoothing reaches a pixel beyond the area.
        return new(Image, default, false, SKRect.Inflate((ToFrame(frame) * placement.ToPixels).Map(Area), 1, 1));
    }

    /// <summary>Makes the pixels that it shades into before they are needed: for a canvas, before its first stroke.</summary>
    public void Reserve(in Pass wanted)
    {
        var whole = (wanted.Strokes ?? wanted.Picture)?.Whole ?? new(0, 0, 1, 1);
        if (whole == Whole && pixels.Length > 0) return;
        ReleasePixels();
        Whole = whole;
        pixels = PixelPool.Take(pool, whole.Width * whole.Height);
    }

    public void Dispose()
    {
        DropImage();
        ReleasePixels();
    }

    private void DropImage()
    {
        Image?.Dispose();
        Image = null;
    }

    private void ReleasePixels()
    {
        pool?.Give(pixels);
        pixels = [];
    }

    /// <summary>How the image goes onto what is drawn beneath it: over it, or erasing or adding to it.</summary>
    private SKBlendMode Blending => pass.Source == BlendFactor.Zero ? SKBlendMode.DstOut
        : pass.Destination == BlendFactor.One ? SKBlendMode.Plus
        : SKBlendMode.SrcOver;

    private Matrix3x2 ToFrame(SKRect frame) =>
        Matrix3x2.CreateScale(frame.Width / Whole.Width, frame.Height / Whole.Height) * Matrix3x2.CreateTranslation(frame.Left, frame.Top);

    private SKRectI Changes(Texture? texture, int slot) =>
        texture?.Stretched(texture.TakeChanges(ref seen[slot]), Whole, Whole) ?? SKRectI.Empty;

    private void Shade(SKRectI area)
    {
        var (width, size) = (Whole.Width, new Vector2(Whole.Width, Whole.Height));
        Bands.Run(area, (top, bottom) =>
        {
            for (var y = top; y < bottom; y++)
                for (var x = area.Left; x < area.Right; x++)
                {
                    var at = new Vector2(x + 0.5f, y + 0.5f) / size;
                    var colour = pass.Coverage(at) is > 0 and var coverage ? pass.Colour(at) * coverage : Vector4.Zero;
                    if (pass.Cutoff > 0) colour *= float.ClampNative((colour.W - pass.Cutoff) / Feather, 0, 1);
                    pixels[y * width + x] = Rgba.Pack(colour);
                }
            return SKRectI.Empty;
        });
    }

    private SKImage Cut()
    {
        using var bitmap = new SKBitmap(Area.Width, Area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var cut = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var y = 0; y < Area.Height; y++)
            pixels.AsSpan((Area.Top + y) * Whole.Width + Area.Left, Area.Width).CopyTo(cut[(y * Area.Width)..]);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}

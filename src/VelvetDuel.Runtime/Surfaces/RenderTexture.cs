using System.Runtime.CompilerServices;
using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>A texture to paint on, in pixels from its top left. It keeps track of where it has ink and of what changed.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    private static readonly Vector2 Middle = new(0.5f);

    private SKRectI ink;
    private SKRectI changed;
    private long version;
    private long versionLastTaken;

    public override SKRectI Ink => ink;

    /// <summary>Whether no pixel has any colour. Erasing leaves <see cref="Ink"/> as wide as it was, so the pixels are read.</summary>
    public bool IsTransparent
    {
        get
        {
            for (var y = ink.Top; y < ink.Bottom; y++)
                foreach (var pixel in Pixels.AsSpan(y * Width + ink.Left, ink.Width))
                    if (pixel >> 24 != 0) return false; // the alpha byte
            return true;
        }
    }

    /// <summary>Whether it is averaged down when it is shown small. Without, it is quicker to show but coarse.</summary>
    public bool SmoothWhenSmall { get; init; } = true;

    /// <summary>Gives it another size, and empties it.</summary>
    public void Resize(int newWidth, int newHeight)
    {
        if (newWidth == Width && newHeight == Height) return;
        Reallocate(newWidth, newHeight);
        ink = SKRectI.Empty;
        Touch(Whole);
    }

    /// <summary>Hands its pixels on to the next canvas of its size; should it be painted again, it starts empty.</summary>
    public void Release()
    {
        Reallocate(Width, Height);
        ink = SKRectI.Empty;
        Touch(Whole);
    }

    /// <summary>Sets every pixel to one colour; by default to none.</summary>
    public void Clear(SKColorF colour = default)
    {
        var pixel = Rgba.Pack(Rgba.Premultiplied(colour));
        var area = pixel == 0 ? ink : Whole;
        for (var y = area.Top; y < area.Bottom; y++) Pixels.AsSpan(y * Width + area.Left, area.Width).Fill(pixel);
        ink = pixel == 0 ? SKRectI.Empty : Whole;
        Touch(area);
    }

    /// <summary>Replaces every pixel with a picture, stretched to fit.</summary>
    public void Blit(Texture picture)
    {
        if (picture == this) return;
        Clear();
        Stamp(picture, Whole, new Material());
    }

    /// <summary>Draws a rectangle with a material, whose main texture is <paramref name="picture"/> for the occasion.</summary>
    public void Stamp(Texture picture, SKRect frame, Material material)
    {
        var pass = new Pass(material, picture);
        var area = pass.SparesBlanks ? pass.Reach(frame, Whole) : frame.Within(Whole);
        var (corner, size) = (new Vector2(frame.Left, frame.Top), new Vector2(frame.Width, frame.Height));
        Paint(area, pass, (ref row, y) =>
        {
            for (var x = area.Left; x < area.Right; x++)
            {
                var at = (new Vector2(x, y) + Middle - corner) / size;
                if (at is not { X: >= 0 and < 1, Y: >= 0 and < 1 }) continue;
                if (pass.Coverage(at) is > 0 and var coverage) row.Blend(x, pass, pass.Colour(at), coverage);
            }
        });
    }

    /// <summary>
    /// Draws a line with round ends in one colour: that of the middle of the material's texture, tinted by
    /// <paramref name="tint"/>.
    /// </summary>
    public void Line(Vector2 from, Vector2 to, float radius, SKColorF tint, Material material)
    {
        var pass = new Pass(material, tint: tint);
        var (colour, strength) = (pass.Colour(Middle), pass.Coverage(Middle));
        var (least, most) = (Vector2.Min(from, to) - new Vector2(radius + 1), Vector2.Max(from, to) + new Vector2(radius + 1));
        var area = new SKRect(least.X, least.Y, most.X, most.Y).Within(Whole);
        var along = to - from;
        var perLength = along == Vector2.Zero ? along : along / along.LengthSquared();
        Paint(area, pass, (ref row, y) =>
        {
            for (var x = area.Left; x < area.Right; x++)
            {
                var offset = new Vector2(x, y) + Middle - from;
                var inside = radius + 0.5f - (offset - along * float.ClampNative(Vector2.Dot(offset, perLength), 0, 1)).Length();
                if (inside > 0) row.Blend(x, pass, colour, float.MinNative(1, inside) * strength);
                else x += (int)-inside; // Nothing nearer than that can be on the line.
            }
        });
    }

    internal override SKRectI TakeChanges(ref long seen)
    {
        if (seen == version) return SKRectI.Empty;
        // Only the last reader's changes are kept; any other must look at everything.
        var area = seen == versionLastTaken ? changed : Whole;
        (seen, versionLastTaken, changed) = (version, version, SKRectI.Empty);
        return area;
    }

    private void Touch(SKRectI area)
    {
        if (area.IsNowhere()) return;
        changed = changed.Including(area);
        version++;
    }

    /// <summary>
    /// Paints the rows of an area, which each depend on nothing but their own pixels and the pass's pictures, and notes
    /// where the pixels changed.
    /// </summary>
    private void Paint(SKRectI area, in Pass pass, RowPainter paint)
    {
        // A picture that is read while it is painted on must be read and painted in order.
        var isAlone = pass.Picture != this && pass.Strokes != this && pass.Mask != this;
        var stretch = isAlone ? Bands.Run(area, PaintRows) : PaintRows(area.Top, area.Bottom);
        ink = ink.Including(stretch);
        Touch(stretch);

        SKRectI PaintRows(int top, int bottom)
        {
            var changed = SKRectI.Empty;
            for (var y = top; y < bottom; y++)
            {
                var row = new Row(this, y);
                paint(ref row, y);
                changed = changed.Including(row.Changed);
            }
            return changed;
        }
    }

    private delegate void RowPainter(ref Row row, int y);

    /// <summary>One row being drawn from left to right, and the stretch of it that really changed.</summary>
    private ref struct Row(RenderTexture texture, int y)
    {
        private readonly Span<uint> pixels = texture.Pixels.AsSpan(y * texture.Width, texture.Width);
        private int left;
        private int right;

        public readonly SKRectI Changed => new(left, y, right, y + 1);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Blend(int x, in Pass pass, Vector4 colour, float coverage)
        {
            var result = pass.Blend(colour, coverage, pixels[x]);
            if (result == pixels[x]) return;
            pixels[x] = result;
            if (right == 0) left = x;
            right = x + 1;
        }
    }
}

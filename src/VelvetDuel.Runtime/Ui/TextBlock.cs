/*
 * Finds the letter size and line breaks once, in the constructor, and then answers for measures,
 * caret and bitmap from them. Coordinates have their origin in the middle of the rectangle, with y
 * downwards. Line widths are kept in letter sizes, so they are multiplied by Size for units, and
 * by the scale as well for pixels.
 */
using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>A text broken into lines at the largest size, up to its style's, at which it fits a rectangle.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.22f;
    private const float CapHeight = 0.714f;
    /// <summary>
    /// Text is measured at this one size and divided by it, which gives widths that hold for any
    /// letter size.
    /// </summary>
    private const float MeasuringSize = 100;

    private readonly TextStyle style;
    private readonly List<(string Text, float Width)> lines = [];
    private readonly Vector2 room;

    public TextBlock(string text, TextStyle style, Vector2 room)
    {
        (this.style, this.room) = (style, room);
        using var font = Font(MeasuringSize);
        for (Size = style.Size; ; Size *= 0.96f)
        {
            // Lines are broken anew at each size, because smaller letters let more words share a
            // line.
            Break(text, font);
            // The last line counts as 1 high instead of 1.22, so two lines at size 10 need 22.2
            // units.
            var fits = lines.Max(line => line.Width) * Size <= room.X && (lines.Count * LineHeight - 0.22f) * Size <= room.Y;
            // Below an eighth of the style's size it gives up and keeps the last breaks, even if
            // they do not fit.
            if (fits || Size < style.Size / 8) break;
        }
    }

    /// <summary>The letter size after shrinking.</summary>
    public float Size { get; }

    /// <summary>What the letters cover, with their outline, about the middle of the rectangle.</summary>
    public SKRect Bounds
    {
        get
        {
            var width = lines.Max(line => line.Width);
            var block = SKRect.Create(Left(width), -lines.Count * LineHeight * Size / 2, width * Size, lines.Count * LineHeight * Size);
            var margin = Size * (style.Outline + style.Shadow + 0.15f);
            return SKRect.Inflate(block, margin, margin);
        }
    }

    /// <summary>The x at which the first line's character number <paramref name="index"/> begins.</summary>
    public float CaretX(int index)
    {
        using var font = Font(MeasuringSize);
        var (text, width) = lines[0];
        return Left(width) + font.MeasureText(text.AsSpan(0, Math.Min(index, text.Length))) / MeasuringSize * Size;
    }

    /// <summary>Letters the text into a bitmap whose top left pixel lies at <paramref name="corner"/> pixels from the middle.</summary>
    public SKImage Rasterise(SKColor colour, float scale, out SKPointI corner)
    {
        // Rounded outwards so that no partly covered edge pixel is cut off.
        var area = SKRectI.Ceiling(Matrix3x2.CreateScale(scale).Map(Bounds), outwards: true);
        corner = area.Location;
        using var bitmap = Bitmaps.Blank(area.Width, area.Height);
        using var canvas = new SKCanvas(bitmap);
        using var font = Font(Size * scale);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(-area.Left, -area.Top);

        // A stroke lies half inside the letter, hence the double width. Shadow, outline and face
        // are drawn in that order, each over the one before; without an outline there is no
        // shadow.
        if (style.Outline > 0)
        {
            (paint.Color, paint.Style, paint.StrokeWidth) = (style.OutlineColor, SKPaintStyle.StrokeAndFill, 2 * style.Outline * font.Size);
            if (style.Shadow > 0) Letter(style.Shadow * font.Size);
            Letter(0);
        }
        (paint.Color, paint.Style) = (colour, SKPaintStyle.Fill);
        Letter(0);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);

        void Letter(float drop)
        {
            for (var i = 0; i < lines.Count; i++)
            {
                // Centres the capitals on their line and rounds to whole pixels. Two lines at 20
                // pixels get baselines at -5 and 19.
                var baseline = MathF.Round(((i - (lines.Count - 1) / 2f) * LineHeight + CapHeight / 2) * font.Size);
                canvas.DrawText(lines[i].Text, Left(lines[i].Width) * scale, baseline + drop, SKTextAlign.Left, font, paint);
            }
        }
    }

    private SKFont Font(float size) => new(Lettering.Typeface(style.Face), size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    private float Left(float width) => style.Align switch
    {
        SKTextAlign.Left => -room.X / 2,
        SKTextAlign.Right => room.X / 2 - width * Size,
        _ => -width * Size / 2,
    };

    /// <summary>Fills <see cref="lines"/>; their widths are in letter sizes.</summary>
    private void Break(string text, SKFont font)
    {
        lines.Clear();
        foreach (var paragraph in text.Split('\n'))
        {
            string? line = null;
            foreach (var word in paragraph.Split(' '))
            {
                var longer = line is null ? word : $"{line} {word}";
                // A word alone on its line is never split; if it is too wide, the constructor's
                // shrinking has to make it fit.
                if (style.Wrap && line is not null && Width(longer) * Size > room.X)
                {
                    lines.Add((line, Width(line)));
                    longer = word;
                }
                line = longer;
            }
            // Split gives at least one word, if only an empty one, so an empty paragraph still
            // adds a line and Max always has one to look at.
            lines.Add((line!, Width(line!)));
        }

        float Width(string words) => font.MeasureText(words) / MeasuringSize;
    }
}

/*
 * Lays captioned cells out in a grid and saves them as numbered PNG pages. Save works out how many
 * cells fill a page, DrawPage makes a bitmap just large enough for its share, and DrawCell renders
 * one tile with its caption beneath. Save is lazy: a page is drawn and written only when the
 * caller asks for the next file name, so the result must be enumerated for anything to happen.
 */
using SkiaSharp;

namespace VelvetDuel.Tools;

/// <summary>One captioned picture of a contact sheet, drawn into the frame that it is given.</summary>
internal sealed record SheetCell(string Caption, Action<SKCanvas, SKRect> Draw);

/// <summary>Cells of one size in a grid, over as many pages as they need.</summary>
internal sealed record ContactSheet(string Name, SKSizeI CellSize, IEnumerable<SheetCell> Cells)
{
    private const int PageWidth = 2000, PageHeight = 1500, CaptionHeight = 26, Gap = 4;

    public SKColor Paper { get; init; } = new(0xf4, 0xe6, 0xe4);

    /// <summary>
    /// The distance from one cell to the next: the gap widens it, the caption strip heightens it.
    /// </summary>
    private SKSizeI Step => new(CellSize.Width + Gap, CellSize.Height + CaptionHeight);

    /// <summary>Writes NAME.png, then NAME-2.png and so on, and yields each file.</summary>
    public IEnumerable<string> Save(string folder)
    {
        // A cell of 328 by 720 has a step of 332 by 746, which gives 6 columns and 2 rows, or 12
        // cells a page. The minimum of 1 lets a cell larger than the page still have a page to
        // itself.
        var columns = Math.Max(1, PageWidth / Step.Width);
        foreach (var (index, cells) in Cells.Chunk(columns * Math.Max(1, PageHeight / Step.Height)).Index())
        {
            var file = Path.Combine(folder, index == 0 ? $"{Name}.png" : $"{Name}-{index + 1}.png");
            using var page = DrawPage(cells, Math.Min(columns, cells.Length));
            page.SavePng(file);
            yield return file;
        }
    }

    private SKBitmap DrawPage(SheetCell[] cells, int columns)
    {
        // The row count rounds up: 13 cells in 6 columns need (13 + 5) / 6 = 3 rows.
        var page = Bitmaps.Blank(columns * Step.Width, (cells.Length + columns - 1) / columns * Step.Height);
        using var canvas = new SKCanvas(page);
        canvas.Clear(new SKColor(0x2a, 0x0f, 0x35));
        // Tiles are drawn in parallel but come back in cell order, which the grid position relies
        // on. The page's own canvas is used by this loop alone.
        foreach (var (index, tile) in cells.AsParallel().AsOrdered().Select(DrawCell).Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            using (tile) canvas.DrawImage(tile, column * Step.Width, row * Step.Height, SKSamplingOptions.Default);
        }
        return page;
    }

    private SKImage DrawCell(SheetCell cell)
    {
        using var tile = Bitmaps.Blank(CellSize.Width, Step.Height);
        using var canvas = new SKCanvas(tile);
        using var font = new SKFont(Lettering.Typeface(FontFace.SemiBold), 16);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // A long caption shrinks to fit, but not below size 10: one that measures 400 in a cell
        // 328 wide gets 16 * 320 / 400 = 12.8.
        font.Size = Math.Clamp(font.Size * (CellSize.Width - 8) / Math.Max(1, font.MeasureText(cell.Caption)), 10, font.Size);
        canvas.DrawText(cell.Caption, 4, CellSize.Height + 18, SKTextAlign.Left, font, white);

        var frame = SKRect.Create(CellSize);
        // The caption is drawn before this clip, which keeps the paper and the picture from
        // covering it.
        canvas.ClipRect(frame);
        canvas.Clear(Paper);
        cell.Draw(canvas, frame);
        return SKImage.FromBitmap(tile);
    }
}

/*
 * Paints make-up pictures onto a face-sized canvas and compares the result with the pictures
 * themselves. In each frame of a stroke the mask painter draws the newest piece, the canvas
 * painter erases the same piece, and the mask is then stamped into the gap and emptied. This
 * replaces old colour instead of mixing with it. Points are given on the figure sheet; ScreenPoint
 * turns them into screen pixels, and AssertShows turns areas into canvas pixels. Both painters
 * live in the one game that the constructor opens.
 */
using SkiaSharp;
using VelvetDuel.Game.Painting;

namespace VelvetDuel.Game.Tests;

/// <summary>A canvas painter and a mask painter, worked together as the make-up brush works them.</summary>
public sealed class MakeUpCanvasTests : IDisposable
{
    /// <summary>
    /// Canvas pixels for each unit of the sheet. Face is 200 by 160 units, so the canvas has 600 by
    /// 480 pixels.
    /// </summary>
    private const float Detail = 3;
    private const string Red = "MakeupFolder/Lips/Lip_1";
    private const string Coral = "MakeupFolder/Lips/Lip_4";
    private const string Blush = "MakeupFolder/Blushon/BlushOn_1";

    private static readonly SKRect Face = new(400, 240, 600, 400);
    private static readonly SKColor Skin = new(0xFFFAD7BF);

    /// <summary>
    /// The canvas brush is a little smaller than the mask's, so a piece erased from the canvas is
    /// covered by the piece laid over it.
    /// </summary>
    private readonly RenderTexturePainter canvas = NewPainter(PaintType.None, 0.92f);
    private readonly RenderTexturePainter mask = NewPainter(PaintType.Scribble, 1);
    private readonly Playthrough game;

    /// <summary>
    /// The layer's scale makes one canvas pixel cover one screen pixel, which lets screen points
    /// and canvas pixels be compared directly.
    /// </summary>
    public MakeUpCanvasTests() => game = OneScreen.Play(() => Ui.Group("Screen",
        Ui.Canvas("Skin", -1, Ui.Group("Tone").FullScreen().With(new Solid { Color = Skin })),
        Ui.Group("Layer", Ui.Group("Canvas").With(canvas), Ui.Group("Mask").With(mask)).Scaled(100 * Stage.UnitsPerPixel)));

    private RenderTexture Painted => canvas.renderTexture!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_stroke_lays_the_picture_where_it_passes_and_a_second_colour_replaces_it_there()
    {
        var (red, coral) = (Picture(Red), Picture(Coral));
        Stroke(red, 12, (430, 370), (480, 370));
        AssertShows(red, new(450, 358, 492, 382));
        // The stroke ends at sheet x 480, canvas pixel (480 - 400) × 3 = 240; half of the
        // 120-pixel pen takes it to 300.
        Assert.InRange(Painted.Ink.Right, 280, 302);
        // The brush reaches as far left as pixel 30, so an edge at 150 or beyond is that of the
        // picture, which is blank before it.
        Assert.InRange(Painted.Ink.Left, 150, 250);

        // One frame for the whole way, then slowly back over it.
        Stroke(red, 1, (430, 370), (570, 370));
        AssertShows(red, new(430, 352, 570, 388));
        Stroke(red, 40, (560, 380), (440, 362));
        // Going over a painted place again must not darken it or change its edges.
        AssertShows(red, new(430, 352, 570, 388));

        Stroke(coral, 7, (520, 340), (520, 398));
        // The erasing pen reaches 60 × 0.92 / 3 = 18.4 units from the stroke's line at 520, hence
        // 502 to 538 is coral. The mask pen reaches 20 units, so red is untouched up to 499.
        AssertShows(coral, new(502, 352, 538, 388));
        AssertShows(red, new(430, 352, 499, 388));
        Assert.True(mask.renderTexture!.IsBlank);
    }

    [Theory]
    [InlineData(Blush, 1.5f, 4)]
    [InlineData(Blush, 0.125f, 12)]
    [InlineData(Red, 0.125f, 64)]
    public void Painted_all_over_it_looks_like_its_sprite_at_any_size(string path, float scale, int tolerance)
    {
        var picture = Picture(path);
        // Rows 22 units apart overlap, as the pen is about 40 units high, so no strip of the face
        // is missed.
        for (var y = 245; y < 400; y += 22) Stroke(picture, 9, (401, y), (599, y + 3));
        game.Find("Layer").LocalScale *= scale;
        using var painted = game.Render();

        game.Find("Layer").Hide();
        var (size, middle) = (FigureSheet.Size * Detail * scale, new Vector2(Face.MidX, Face.MidY));
        // Shifts the whole sheet so that the middle of the face falls on the middle of the screen.
        // The y part is flipped because the sheet counts downwards and the layout upwards.
        var sprite = Ui.Picture(path, size.X, size.Y).At((FigureSheet.Size / 2 - middle) * new Vector2(1, -1) * Detail * scale);
        game.Find("Skin").Add(sprite);
        using var expected = game.Render();

        // Guards against a comparison of two bare faces, which would match without anything
        // painted.
        Assert.Contains(painted.Pixels, pixel => OneScreen.Difference(pixel, Skin) > 40);
        Assert.InRange(painted.Pixels.Zip(expected.Pixels, OneScreen.Difference).Max(), 0, tolerance);
    }

    [Fact]
    public void The_canvas_is_sorted_faded_masked_and_emptied_like_any_visual()
    {
        SKColor Lips() => game.ColourAt(ScreenPoint((500, 376)));
        var red = Picture(Red);
        Assert.Equal(Skin, Lips());
        Stroke(red, 3, (460, 372), (540, 372));
        var full = Lips();
        // Sheet point (500, 376) is pixel ((500 - 400) × 3, (376 - 240) × 3) = (300, 408) of the
        // picture.
        Assert.Equal(red[300, 408], full);

        // An order of -40 puts the canvas behind the skin, which is at -1.
        canvas.sortingOrder = -40;
        Assert.Equal(Skin, Lips());
        canvas.sortingOrder = 25;
        canvas.Renderer!.Alpha = 0.5f;
        // At half alpha the result lies midway between the painted colour and the skin.
        Assert.Equal((full.Green + Skin.Green) / 2f, Lips().Green, 2f);
        (canvas.Renderer.Alpha, canvas.Renderer.Masking) = (1, Masking.InsideMask);
        // The window is small and centred, and the lips lie 168 pixels below the centre, so they
        // are outside it: hidden by InsideMask, shown by OutsideMask.
        game.Find("Skin").Add(Ui.Group("Window").Sized(50, 50).With(new SpriteMask()));
        Assert.Equal(Skin, Lips());
        canvas.Renderer.Masking = Masking.OutsideMask;
        Assert.Equal(full, Lips());

        canvas.ClearCanvas();
        Assert.Equal(Skin, Lips());
        Stroke(red, 3, (440, 372), (460, 372));
        Stroke(red, 3, (540, 372), (560, 372));
        // With a reach of 20 units the two strokes stop at 480 and 520, so the lips at 500 stay
        // bare unless the strokes were wrongly joined.
        Assert.Equal(Skin, Lips());
        canvas.ResetImage_fun();
        // The reset brings the picture back even here, where no stroke has passed since the canvas
        // was cleared.
        Assert.Equal(full, Lips());
    }

    private static RenderTexturePainter NewPainter(PaintType type, float scale) => new()
    {
        paintType = type,
        brushScale = scale,
        penTex = Texture.Plain(120, 120),
        canvasWidth = (int)(Face.Width * Detail),
        canvasHeight = (int)(Face.Height * Detail),
        isAutoInit = true,
    };

    private static Texture Picture(string path) => Texture.Of(Resources.Sprite(path)!, Face, Detail);

    private static Vector2 ScreenPoint((float X, float Y) sheet) =>
        new Vector2(Stage.Width, Stage.Height) / 2 + new Vector2(sheet.X - Face.MidX, sheet.Y - Face.MidY) * Detail;

    /// <summary>
    /// Plays one stroke frame by frame, both ends included. The number of frames must be at least
    /// 1, because it divides the position along the way.
    /// </summary>
    private void Stroke(Texture picture, int frames, (float, float) from, (float, float) to)
    {
        mask.sourceTexture = canvas.sourceTexture = picture;
        for (var frame = 0; frame <= frames; frame++)
        {
            var tool = Vector2.Lerp(ScreenPoint(from), ScreenPoint(to), (float)frame / frames);
            // In erasing mode the canvas cuts out the piece that the mask draws at the same point,
            // so the new colour later lands on empty pixels.
            canvas.isErase = true;
            mask.canvasMat!.SetBlend(BlendFactor.SourceAlpha, BlendFactor.OneMinusSourceAlpha);
            mask.Drawing(tool);
            canvas.Drawing(tool);
            // One and Zero copy the mask's pixels as they are. The blend is put back to mixing at
            // the start of the next frame, before the mask is drawn on.
            mask.canvasMat.SetBlend(BlendFactor.One, BlendFactor.Zero);
            canvas.isErase = false;
            canvas.ClickDraw(Stage.ToScreen(mask.Owner.Position), Painted, 1, mask.canvasMat);
            // Emptied in every frame, so that the next stamp holds the new piece alone.
            mask.ClearCanvas();
        }
        // Both painters must end, or the next stroke would be joined to this one.
        mask.EndDraw();
        canvas.EndDraw();
    }

    /// <summary>Every pixel in an area of the sheet is exactly the picture's, or blank where that is below the cutoff.</summary>
    private void AssertShows(Texture picture, SKRectI area)
    {
        // Walks canvas pixels, three to a sheet unit. A cutoff of 0.02 is 5.1 of 255, so alpha 5
        // is dropped and 6 is kept. The position is part of the compared value, so a failure names
        // its pixel.
        for (var y = (int)((area.Top - Face.Top) * Detail); y < (area.Bottom - Face.Top) * Detail; y++)
            for (var x = (int)((area.Left - Face.Left) * Detail); x < (area.Right - Face.Left) * Detail; x++)
                Assert.Equal((x, y, picture[x, y].Alpha > 5 ? picture[x, y] : SKColors.Empty), (x, y, Painted[x, y]));
    }
}

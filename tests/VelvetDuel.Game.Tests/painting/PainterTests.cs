/*
 * Checks the painters' rules on small canvases in the middle of an otherwise empty screen:
 * blending, strokes, sound, missing parts and progress. Canvas fills in the size and the pen, and
 * Place hangs a painter on the screen and initialises it, after which a test calls Drawing or
 * ClickDraw itself, without pointer input. At turns a canvas position into the screen point that
 * those calls expect. A stroke needs two Drawing calls, since the first sets its start.
 */
using SkiaSharp;
using VelvetDuel.Game.Painting;
using static VelvetDuel.Runtime.ShaderProperty;

namespace VelvetDuel.Game.Tests;

/// <summary>The rules of the two painters and their checkers, on canvases of 100 × 100 screen pixels.</summary>
public sealed class PainterTests : IDisposable
{
    private static readonly Texture Pen = Texture.Plain(20, 20, SKColors.White);

    private readonly Playthrough game = OneScreen.Play(() => Ui.Group("Screen"));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The strings list source factor, destination factor and cutoff, as Of prints them.
    /// </summary>
    [Theory]
    [InlineData(PaintType.DrawLine, false, "1 10 0", "5 10 0", "5 10 0")]
    [InlineData(PaintType.Scribble, false, "5 10 0.02", "5 1 0.01", "5 1 0")]
    [InlineData(PaintType.None, false, "5 10 0.02", "5 10 0.01", "5 5 0")]
    [InlineData(PaintType.None, true, "5 10 0.02", "0 10 0.01", "0 10 0")]
    public void Blend_factors_and_cutoffs_follow_the_type_and_the_erase_switch(
        PaintType type, bool erases, string canvas, string pen, string penAfterSwitching)
    {
        static string Of(Material? m) =>
            FormattableString.Invariant($"{m!.GetFloat(BlendSrc)} {m.GetFloat(BlendDst)} {m.GetFloat(Cutoff)}");
        var painter = Canvas(new() { paintType = type, isErase = erases });
        // Setting the value that it already has must leave the pen's material alone, so the cutoff
        // of 0.01 is still there below.
        painter.isErase = erases;
        Assert.Equal((canvas, pen), (Of(painter.canvasMat), Of(painter.penMat)));
        // A canvas made for erasing starts filled with white, so that there is something to take
        // away.
        Assert.Equal(erases ? SKColors.White : SKColors.Empty, painter.renderTexture![5, 5]);

        // A real change and back rebuilds the pen's settings, and the cutoff becomes 0; with None
        // the destination factor ends as 5 instead of 10.
        painter.isErase = !erases;
        painter.isErase = erases;
        Assert.Equal(penAfterSwitching, Of(painter.penMat));
    }

    /// <summary>
    /// A pen of 0.4 alpha brings 102 and meets 255 on the canvas. Factors 5 and 10 give 102 + 153 =
    /// 255; 1 and 0 leave 102; 0 and 10 leave 153; 5 and 5 give 102 + 102 = 204. A cutoff of 0.5 is
    /// above 0.4, so the pen is dropped and 255 stays.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 0, 255)]
    [InlineData(1, 0, 0, 102)]
    [InlineData(0, 10, 0, 153)]
    [InlineData(0, 10, 0.5f, 255)]
    [InlineData(5, 5, 0, 204)]
    public void Blend_factors_and_cutoff_decide_the_pixels(int source, int destination, float cutoff, int alpha)
    {
        var blue = Texture.Plain(100, 100, SKColors.Blue);
        var painter = Canvas(new() { paintType = PaintType.None, isShowSource = true, sourceTexture = blue });
        var material = Painter.SetMat(new(), SKColors.Red, (BlendFactor)source, (BlendFactor)destination, 0.4f, cutoff);
        painter.ClickDraw(At(50, 50), drawMat: material);
        // The 20-pixel pen at 50 covers 40 to 59, so pixel 39 is the first one outside and keeps
        // the source's blue.
        Assert.Equal((alpha, SKColors.Blue), (painter.renderTexture![50, 50].Alpha, painter.renderTexture[39, 50]));
    }

    [Theory]
    [InlineData(105, false, true)]
    [InlineData(-5, false, false)]
    [InlineData(-5, true, true)]
    public void A_segment_that_ends_off_the_canvas_is_drawn_just_past_the_right_edge_or_when_asked(
        float x, bool drawOutside, bool drawn)
    {
        var painter = Canvas(new());
        painter.Drawing(At(50, 50), drawOutside);
        // One point makes no segment yet, so the canvas is still blank.
        Assert.True(painter.renderTexture!.IsBlank);
        painter.Drawing(At(x, 50), drawOutside);
        Assert.Equal(drawn, !painter.renderTexture!.IsBlank);
    }

    [Fact]
    public void The_brush_sounds_and_the_task_hook_runs_only_while_the_pen_moves()
    {
        var sound = game.Find("Screen").Add(new AudioSource(Resources.Clip("TitleSound")) { Loop = true });
        var painter = Canvas(new() { paintType = PaintType.None, _audiosource = sound });
        var segments = 0;
        painter.SegmentStarting += () => segments++;

        (float X, bool Plays, int Count)[] frames =
            [(10, false, 0), (30, true, 1), (300, true, 1), (300, false, 1), (60, true, 2)];
        // The point at 10 starts the stroke in silence, and moving to 30 plays the sound and
        // counts a segment. At 300 the pen is off the canvas: the sound goes on but nothing is
        // counted. Resting there stops the sound, and coming back to 60 counts the second segment.
        foreach (var (x, plays, count) in frames)
        {
            painter.Drawing(At(x, 50));
            Assert.Equal((plays, count), (sound.IsPlaying, segments));
        }
    }

    [Fact]
    public void Without_spacing_a_pen_or_a_canvas_nothing_is_drawn_and_nothing_breaks()
    {
        var (noSpacing, noPen, disposed) = (Canvas(new() { drawLerpDamp = 0 }), Canvas(new()), Canvas(new()));
        noSpacing.useVectorGraphic = noPen.useVectorGraphic = false;
        noPen.penTex = null;
        disposed.Dispose();
        foreach (var painter in (RenderTexturePainter[])[noSpacing, noPen, disposed])
        {
            painter.Drawing(At(20, 20));
            painter.Drawing(At(80, 80));
            // The painter without spacing still has a pen and could stamp a click, so its click is
            // placed just off the canvas.
            painter.ClickDraw(painter == noSpacing ? At(101, 50) : At(50, 50));
            // A disposed painter has no texture to look at, so it must have no renderer left
            // either.
            Assert.True(painter.renderTexture?.IsBlank ?? painter.Owner.TryGet<MeshRenderer>() is null);
        }

        // Init after Dispose makes the painter usable again.
        disposed.Init();
        disposed.ClickDraw(At(50, 50));
        Assert.Equal(SKColors.Red, disposed.renderTexture![50, 50]);
    }

    [Theory]
    [InlineData(false, "Pen And CanvasMat is Null.")]
    [InlineData(true, "canvasMat2 is Null.")]
    public void A_second_painter_that_lacks_a_material_says_so_and_draws_nothing(bool hasCanvasMat, string error)
    {
        game.ExpectsErrors = true;
        var target = new RenderTexture(256, 256);
        var painter = Place(new Painter
        {
            paintType = Painter.PaintType.ScribbleOverlay,
            penMat = new() { MainTexture = Pen },
            canvasMat = hasCanvasMat ? new() : null,
        });
        painter.Drawing(At(20, 20), target);
        painter.Drawing(At(80, 80), target);
        painter.ClickDraw(At(50, 50), rt: target);
        // Without canvasMat the painter isn't initialised at all. With it but without canvasMat2
        // it is initialised, yet still draws nothing.
        Assert.Equal((hasCanvasMat, true), (painter.isInited, target.IsBlank));
        Assert.Contains(error, game.Logged);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ray_that_misses_ends_the_stroke_but_one_that_hits_another_collider_does_not(bool hitsAnother)
    {
        var collider = new MeshCollider();
        var painter = Place(new Painter { penMat = new() { MainTexture = Pen }, canvasMat = new(), m_colliders = [collider] });
        painter.Owner.With(collider, new MeshRenderer(), new ResizePainterQuad());
        if (hitsAnother)
            game.Find("Screen").Add(Ui.Group("Other").At(4, 0).With(new MeshCollider { Mesh = Mesh.Quad(200, 200) }));
        game.Step();

        // Two points on the left of the quad, one far off it, then two on the right. The far one
        // hits either nothing or the other collider.
        foreach (var x in (float[])[-50, -40, 400, 140, 150]) painter.Drawing(At(x, 20), painter.renderTexture);
        int AlphaAt(int x) => painter.renderTexture![x, 98].Alpha;
        // The columns lie 95 pixels left of the centre, at the centre, and 95 right: 128 - 95 =
        // 33, 128 and 223. The middle is painted when the stroke survives the far point, because
        // -40 is then joined to 140.
        Assert.Equal((255, hitsAnother ? 255 : 0, 255), (AlphaAt(33), AlphaAt(128), AlphaAt(223)));
    }

    [Fact]
    public void Check_points_lie_on_a_grid_over_what_is_opaque_counted_from_the_bottom()
    {
        var (checker, picture) = (Canvas(new()).Owner.Add(new PaintCompleteChecker()), new RenderTexture(4, 2));
        // An alpha of 10 is too faint to count as opaque, so there are no points, and progress is
        // 0 without a division by zero.
        picture.Clear(SKColors.Red.WithAlpha(10));
        checker.SetDataByTexture(picture, Pen, 0.2f);
        Assert.Equal((0, 0), (checker.checkData!.checkPoints.Count, checker.Progress));

        picture.Stamp(Pen, new(0, 1, 3, 2), new());
        checker.SetDataByTexture(picture, Pen, 0.4f);
        // Opaque pixels fill columns 0 to 2 of the bottom row, and the grid takes every second
        // one. Measured from the centre at 100 pixels to a unit, column 0 is (0 - 2) / 100 = -0.02
        // and column 2 is 0; the bottom row is (0 - 1) / 100 = -0.01.
        Assert.Equal([new(-0.02f, -0.01f), new(0, -0.01f)], checker.checkData.checkPoints);
        // A pen scale of 0.2 was accepted above, but just below it the checker refuses.
        Assert.Throws<ArgumentException>(() => checker.SetDataByTexture(picture, Pen, 0.19f));
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 2)]
    public void Presses_can_be_taken_back_but_strokes_cannot(bool canResetData, int pointsLeft)
    {
        // At 100 pixels to a unit the points lie 7 and 8 pixels right of the centre, and 30 and 40
        // above it.
        var data = new ScribbleCheckData { checkPoints = [new(0.07f, 0), new(0.08f, 0), new(0, 0.3f), new(0, 0.4f)] };
        var checker = Canvas(new()).Owner.Add(new PaintCompleteChecker { checkData = data, canResetData = canResetData });
        game.Step();

        checker.ClickDraw(At(50, 50));
        // The press covers the point 7 pixels away but not the one at 8, so one of four is done.
        Assert.Equal(0.25f, checker.Progress);
        checker.ClickDraw(At(50, 50), isReverse: true);
        checker.Drawing(At(50, 20));
        checker.Drawing(At(50, 20));
        // The reversed press gave its point back, and a pen resting in one place covers nothing.
        Assert.Equal(0, checker.Progress);

        checker.Drawing(At(50, 0));
        checker.ClickDraw(At(50, 20), isReverse: true);
        // Moving from 30 to 50 pixels above the centre covers both upper points, and the reversed
        // press on one of them doesn't undo it.
        Assert.Equal(0.5f, checker.Progress);
        checker.Reset();
        // Progress returns to 0 either way, but the two points taken by the stroke come back into
        // the data if canResetData is set.
        Assert.Equal((0, pointsLeft), (checker.Progress, data.checkPoints.Count));
    }

    [Fact]
    public void A_checker_without_a_pen_covers_nothing()
    {
        var data = new PainterCheckData { checkPoints = [default] };
        var checker = game.Find("Screen").Add(new PainterProgressChecker { checkData = data });
        game.Step();
        // The line ends exactly on the check point, so the missing pen is what keeps it uncovered.
        checker.LerpDraw(Vector2.One, Vector2.Zero);
        Assert.Equal(0, checker.Progress);
    }

    /// <summary>
    /// Takes x and y in pixels from the top left corner of a 100 × 100 canvas centred on the
    /// screen; values outside 0 to 100 are points off the canvas.
    /// </summary>
    private static Vector2 At(float x, float y) => new(Stage.Width / 2 - 50 + x, Stage.Height / 2 - 50 + y);

    private RenderTexturePainter Canvas(RenderTexturePainter painter)
    {
        (painter.canvasWidth, painter.canvasHeight, painter.penTex) = (100, 100, Pen);
        return Place(painter);
    }

    /// <summary>
    /// Adds the painter to the screen before Init, and scales it so that one canvas pixel is one
    /// screen pixel. Init is called here so that the painter is ready without waiting for a frame.
    /// </summary>
    private T Place<T>(T painter) where T : StrokePainter
    {
        game.Find("Screen").Add(Ui.Group("Painter").Scaled(100 * Stage.UnitsPerPixel).With(painter));
        painter.Init();
        return painter;
    }
}

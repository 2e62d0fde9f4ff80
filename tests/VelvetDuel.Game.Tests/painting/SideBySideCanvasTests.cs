using SkiaSharp;
using VelvetDuel.Game.Painting;

namespace VelvetDuel.Game.Tests;

/// <summary>Two games on two threads at once, each painting on canvases big enough for their pixels to be kept.</summary>
public sealed class SideBySideCanvasTests
{
    private const string Paints = "Paints", Plain = "Plain";

    /// <summary>A canvas's own pixels and those it is shaded into.</summary>
    private const int BuffersOfACanvas = 2;

    /// <summary>
    /// In each round one game prepares its painting screen and waits, while the other paints and goes to a screen that
    /// paints nothing, letting its own pixels go; then the first paints on what was made for it. The games take turns.
    /// </summary>
    [Fact]
    public async Task Neither_game_takes_nor_lets_go_the_canvas_pixels_made_for_the_other()
    {
        using var turns = new Barrier(2);
        await Task.WhenAll(Enumerable.Range(0, 2).Select(me => Task.Factory.StartNew(() => Play(me, turns), TaskCreationOptions.LongRunning)));
    }

    private static void Play(int me, Barrier turns)
    {
        try
        {
            using var game = new Playthrough(new()
            {
                Screen = Plain,
                Layouts = new Dictionary<string, Func<ScreenObject>> { [Paints] = Layout, [Plain] = () => new(Plain) },
            });
            for (var round = 0; round < 2; round++)
            {
                var waits = round == me;
                if (waits)
                {
                    DrawInAWindow(game);
                    game.Engine.Screens.Prepare(Paints);
                    Assert.True(SpinWait.SpinUntil(() => game.Engine.Pixels.Kept == BuffersOfACanvas, TimeSpan.FromSeconds(30)));
                }
                turns.SignalAndWait();
                if (!waits) PaintAndLeave(game);
                turns.SignalAndWait();
                if (waits)
                {
                    Assert.Equal(BuffersOfACanvas, game.Engine.Pixels.Kept);
                    var before = GC.GetAllocatedBytesForCurrentThread();
                    PaintAndLeave(game);
                    // One canvas's pixels are more than a megabyte: had they been made here, the stroke would have waited.
                    Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 512 * 1024);
                }
                turns.SignalAndWait();
            }
        }
        finally
        {
            // A game that failed lets the other go on alone rather than wait for it.
            turns.RemoveParticipant();
        }
    }

    /// <summary>Opens the painting screen, paints a stroke across the middle, and goes to the screen that paints nothing.</summary>
    private static void PaintAndLeave(Playthrough game)
    {
        game.Engine.Screens.Load(Paints);
        game.Step();
        var painter = game.Find<RenderTexturePainter>();
        foreach (var x in (float[])[440, 640])
        {
            painter.Drawing(new(x, Stage.Height / 2));
            game.Step();
        }
        painter.EndDraw();
        Assert.False(painter.renderTexture!.IsBlank);

        game.Engine.Screens.Load(Plain);
        game.Step();
        Assert.Equal(0, game.Engine.Pixels.Kept);
    }

    /// <summary>Draws a frame as a window does, which makes the game work ahead of need.</summary>
    private static void DrawInAWindow(Playthrough game)
    {
        using var bitmap = Bitmaps.Blank(54, 96);
        using var canvas = new SKCanvas(bitmap);
        game.Engine.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height), Patience.Brief);
    }

    private static ScreenObject Layout() => Ui.Group("Screen", Ui.Group("Canvas").Scaled(100 * Stage.UnitsPerPixel).With(new RenderTexturePainter
    {
        paintType = PaintType.None,
        penTex = Texture.Plain(40, 40),
        canvasWidth = 640,
        canvasHeight = 480,
        isAutoInit = true,
    }));
}

/*
 * Checks how a screen turns into pixels: sorting, masks, fading, sliced and filled images, hidden
 * parts and shrunken labels. Most tests lay boxes on a sheet and compare the colours at chosen
 * points, placed from the middle of the stage with y up. Each reading through At renders a whole
 * frame at half size, so a test that counts drawings counts over several frames. Where nothing is
 * drawn the picture is black.
 */
using SkiaSharp;
using static VelvetDuel.Runtime.Tests.Fixture;

namespace VelvetDuel.Runtime.Tests;

public class DrawingTests
{
    [Fact]
    public void Sprites_and_canvases_sort_together_and_later_children_draw_on_top()
    {
        // The squares all cover the middle, so the colour there names the top one: 7 beats the
        // canvas's 5, and later the canvas's 8 beats 7.
        using var game = Play(() => Sheet(
            Flat("Sprite", SKColors.Red).Set(it => it.Get<Solid>().SortingOrder = 7),
            Box("Canvas").Order(5).Holding(Flat("Early", SKColors.Lime), Flat("Late", SKColors.Blue))));
        Assert.Equal(SKColors.Red, At(game, 0, 0));

        game.Find("Canvas").Order(8);
        Assert.Equal(SKColors.Blue, At(game, 0, 0));

        // Without the override the canvas's 8 no longer counts, and the sprite is on top again.
        game.Find("Canvas").Get<Canvas>().OverrideSorting = false;
        Assert.Equal(SKColors.Red, At(game, 0, 0));
    }

    [Fact]
    public void A_mask_divides_inside_from_outside_and_a_fade_group_dims_its_children()
    {
        // The mask covers x from 0 to 200, and both squares run from -100 to 100. At 50 only the
        // red one may show; at -50 only the blue one, whose 255 at half alpha over black gives
        // 128.
        using var game = Play(() => Sheet(
            Box("Mask").At(100, 0).With(new SpriteMask()),
            Flat("In", SKColors.Red).Set(it => it.Get<Solid>().Masking = Masking.InsideMask),
            Box("Group").With(new FadeGroup { Alpha = 0.5f })
                .Holding(Flat("Out", SKColors.Blue).Set(it => it.Get<Solid>().Masking = Masking.OutsideMask))));
        Assert.Equal((SKColors.Red, new SKColor(0, 0, 128)), (At(game, 50, 0), At(game, -50, 0)));
    }

    [Fact]
    public void A_sliced_image_keeps_its_border_fills_from_the_left_and_is_drawn_only_when_seen()
    {
        var drawn = 0;
        var sprite = new Sprite("Framed", new(100), () =>
        {
            drawn++;
            using var recorder = new SKPictureRecorder();
            using var paint = new SKPaint { Color = SKColors.Lime };
            var canvas = recorder.BeginRecording(SKRect.Create(100, 100));
            canvas.Clear(SKColors.Red);
            canvas.DrawRect(20, 20, 60, 60, paint);
            return recorder.EndRecording();
        })
        { Slice = new(30, 30, 30, 30) };
        // The bar runs from -400 to 400 and is half filled, so it ends at 0. Its border is not
        // stretched: the sheet's 20 red pixels end at -380, which leaves -392 red and -360 lime.
        using var game = Play(() => Sheet(Box("Bar", 800).With(new Image(sprite) { Fill = 0.5f })));
        // A second of play without a render must not run the sprite's recording.
        game.Wait(1);
        Assert.Equal(0, drawn);

        Assert.Equal([SKColors.Red, SKColors.Lime, SKColors.Black], [At(game, -392, 0), At(game, -360, 0), At(game, 20, 0)]);
        Assert.Equal(1, drawn);
    }

    [Fact]
    public void What_an_opaque_band_hides_is_left_out_and_what_its_gaps_show_is_drawn()
    {
        // A shelf across the foot of the stage: clear for its top 40 rows, soft for two, then solid.
        var shelf = new Sprite("Shelf", new(100), () =>
        {
            using var recorder = new SKPictureRecorder();
            using var soft = new SKPaint { Color = SKColors.Red.WithAlpha(128) };
            using var solid = new SKPaint { Color = SKColors.Red };
            var canvas = recorder.BeginRecording(SKRect.Create(100, 100));
            canvas.DrawRect(0, 40, 100, 2, soft);
            canvas.DrawRect(0, 42, 100, 58, solid);
            return recorder.EndRecording();
        });
        // The shelf runs from 40 above the middle to 960 below it, so its soft rows lie between
        // -360 and -380 and its solid ones below them.
        using var game = Play(() => Sheet(
            Flat("Behind", SKColors.Blue).Sized(Stage.Width, Stage.Height),
            new ScreenObject("Shelf").Sized(Stage.Width, 1000).At(0, -460).With(new Image(shelf))));

        // Each of the shelf's rows is 10 pixels of the stage, and its clear part ends 360 below the middle.
        Assert.Equal([SKColors.Blue, SKColors.Blue, SKColors.Red, SKColors.Red], [At(game, 0, 0), At(game, 300, -345), At(game, -300, -400), At(game, 0, -950)]);
        // The red is half clear here, so the blue behind it must still be drawn.
        var edge = At(game, 0, -378);
        Assert.True(edge.Blue > 0 && edge.Red > 0, $"The soft edge shows {edge}, not red over blue.");
    }

    [Fact]
    public void A_large_picture_with_gaps_is_drawn_in_full_where_it_has_ink()
    {
        // A slope: each row of the sheet is inked from its left edge to as far right as it is down.
        var slope = new Sprite("Slope", new(100), () =>
        {
            using var recorder = new SKPictureRecorder();
            using var paint = new SKPaint { Color = SKColors.Red };
            var canvas = recorder.BeginRecording(SKRect.Create(100, 100));
            for (var row = 0; row < 100; row++) canvas.DrawRect(0, row, row + 1, 1, paint);
            return recorder.EndRecording();
        });
        using var game = Play(() => Sheet(Box("Slope", 1000).With(new Image(slope))));

        // The box runs from -500 to 500 each way; a point is inked where it is further down than it is right.
        (int X, int Y, bool Inked)[] points = [(-480, -400, true), (470, -490, true), (0, -40, true), (60, 0, false), (400, 300, false), (-300, 400, false)];
        // For example, (0, -40) is 500 right and 540 down, in a row inked as far as 550, while
        // (60, 0) is 560 right in a row inked only to 510.
        Assert.All(points, point => Assert.Equal(point.Inked ? SKColors.Red : SKColors.Black, At(game, point.X, point.Y)));
    }

    [Fact]
    public void A_long_label_shrinks_to_stay_in_its_rectangle()
    {
        var label = new Label("Far too many words for so small a box", new(FontFace.Bold, 120, SKColors.White));
        using var game = Play(() => Sheet(Box("Text", 300).With(label)));
        using var picture = game.Render();
        var lit = picture.Pixels.Index().Where(pixel => pixel.Item.Red > 0).Select(pixel => new Vector2(pixel.Index % Stage.Width, pixel.Index / Stage.Width));

        // The box reaches 150 from the middle: beyond 160 the text spills out, and below 120 it
        // shrank more than it had to.
        Assert.InRange(lit.Select(point => Vector2.Abs(point - Middle)).Max(away => Math.Max(away.X, away.Y)), 120, 160);
    }

    private static ScreenObject Flat(string name, SKColor colour) => Box(name).With(new Solid { Color = colour });

    /// <summary>
    /// Bitmap rows count downwards while y here goes up, hence the minus; both are halved to match
    /// the half-size render.
    /// </summary>
    private static SKColor At(Playthrough game, int x, int y)
    {
        using var picture = game.Render(0.5f);
        return picture.GetPixel((Stage.Width / 2 + x) / 2, (Stage.Height / 2 - y) / 2);
    }
}

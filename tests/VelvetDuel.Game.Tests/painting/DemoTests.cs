/*
 * Opens the painting demos by layout name and works them by drags and taps, judging the result by
 * the pixels on the screen. Open returns the game with the middle of its frame, and the tests
 * place their points as offsets from there, with y growing downwards. Where the screen alone can't
 * tell what happened, a test also reads the texture being painted or the progress bar. Tools and
 * sliders keep their setting between steps, so the order of the taps within a test matters.
 */
using SkiaSharp;
using VelvetDuel.Game.Painting;
using VelvetDuel.Game.Painting.Demos;

namespace VelvetDuel.Game.Tests;

public class DemoTests
{
    [Theory]
    [InlineData("panel")]
    [InlineData("panel2")]
    [InlineData("panel-ui")]
    public void A_paint_panel_paints_with_the_chosen_pen_colour_and_sliders(string name)
    {
        using var game = Open(name, out var middle);
        SKColor At(float x, float y) => game.ColourAt(middle + new Vector2(x, y));
        void Stroke(float y) => game.Drag(middle + new Vector2(-300, y), middle + new Vector2(300, y), frames: 20);
        // The drag starts at the slider's middle, so x is the distance from its centre: 0 sets it
        // halfway and 400 pushes it towards its end.
        void Slide(string slider, float x) => game.Drag(PointOf(game, slider), PointOf(game, slider) + new Vector2(x, 0));

        Stroke(-300);
        game.Tap("Cyan");
        Stroke(-200);
        // Rose is the colour before any is chosen. The white point halfway between the strokes
        // shows that lifting the pointer kept them from being joined.
        Assert.Equal([Palette.Rose, SKColors.White, Palette.Cyan], [At(100, -300), At(100, -250), At(100, -200)]);

        game.Tap("Eraser");
        // Rubs downwards across both strokes at x = 0; 60 pixels to the side the cyan must remain.
        game.Drag(middle + new Vector2(0, -350), middle + new Vector2(0, -150));
        Assert.Equal([SKColors.White, Palette.Cyan], [At(0, -200), At(60, -200)]);
        // The eraser is a switch, so a second tap gives the pen back. Rainbow works the same way
        // below.
        game.Tap("Eraser");

        game.Tap("Rainbow");
        Stroke(-100);
        // Two points on one stroke must differ by 40 or more in some colour channel.
        Assert.InRange(OneScreen.Difference(At(-150, -100), At(250, -100)), 40, 255);
        game.Tap("Rainbow");

        // A press that is held still is one stamp, so at half opacity it stays half opaque.
        Slide("Size", 400);
        Slide("Opacity", 0);
        game.Press(middle + new Vector2(-200, 200));
        game.Wait(0.3f);
        game.Release();
        // The centred slider gives an opacity of 0.525, blended once over white. The point is 85
        // pixels from the press, inside the enlarged pen.
        Assert.Equal(float.Lerp(255, Palette.Cyan.Red, 0.525f), At(-115, 200).Red, 2f);

        Slide("Opacity", 400);
        game.Tap("Bow");
        game.TapAt(middle + new Vector2(200, 200));
        Assert.InRange(At(200, 190).Red, 180, 255);
        // White would also pass the range check on red above, so it is ruled out separately.
        Assert.NotEqual(SKColors.White, At(200, 190));

        game.Tap("Clear");
        Assert.All([At(100, -300), At(200, 190)], colour => Assert.Equal(SKColors.White, colour));
    }

    [Fact]
    public void Colouring_stays_in_the_outline_and_reaches_the_picture_on_release_as_it_was_previewed()
    {
        using var game = Open("mask", out var middle);
        var (skirt, beside) = (middle + new Vector2(0, 200), middle + new Vector2(-410, 200));
        var picture = game.Find("Gown").Get<RawImage>().Texture!;
        // The picture's pixel (440, 440) lies at the middle of the frame, so (440, 640) is the one
        // under the skirt point 200 pixels below.
        var (plain, background) = (picture[440, 640], game.ColourAt(beside));

        game.Tap("Cyan");
        // The press starts outside the outline and is dragged across the skirt, so the colour has
        // a chance to spill.
        game.Press(beside);
        game.MoveTo(skirt + new Vector2(200, 0), 10);
        var preview = game.ColourAt(skirt);
        // While the pointer is held the texture is untouched; what the player sees is a preview.
        Assert.Equal(plain, picture[440, 640]);
        game.Release();

        Assert.Equal(float.Lerp(plain.Red, Palette.Cyan.Red, 0.55f), picture[440, 640].Red, 2f);
        // Allows two steps of rounding between the preview and the finished picture.
        Assert.InRange(OneScreen.Difference(preview, game.ColourAt(skirt)), 0, 2);
        Assert.Equal(background, game.ColourAt(beside));
    }

    [Fact]
    public void A_scribble_lays_the_chosen_scene_over_the_last_only_where_it_passes()
    {
        using var game = Open("scribble", out var middle);
        var painter = game.Find<Painter>();
        var (across, down) = (new Vector2(300, 0), new Vector2(0, 300));

        // Choosing another scene replaces sourceTex, so the first one is kept here for comparison.
        var beach = painter.sourceTex!;
        game.Drag(middle - across, middle + across);
        game.Tap("Fairy");
        game.Drag(middle - down, middle + down);

        // Makes sure that the two scenes differ at the crossing; otherwise the check below could
        // not tell which lies on top.
        Assert.NotEqual(beach[440, 440], painter.sourceTex![440, 440]);
        // The right end was passed by the first drag and keeps the beach, the crossing shows the
        // later scene, and the corner that neither drag reached stays white.
        Assert.Equal(
            [beach[740, 440], painter.sourceTex[440, 440], SKColors.White],
            [game.ColourAt(middle + across), game.ColourAt(middle), game.ColourAt(middle + across + down)]);
    }

    [Theory]
    [InlineData("erase")]
    [InlineData("erase2")]
    public void Rubbing_everything_away_reaches_a_hundred_percent_and_reset_starts_again(string name)
    {
        using var game = Open(name, out var middle);
        var (text, bar, foil) = (game.Find("Progress"), game.Find("Bar"), game.ColourAt(middle));
        void Rub(int top, int bottom)
        {
            // Rows are 55 pixels apart: -440 to -55 is eight rows over the upper half, and 0 to
            // 440 is nine over the rest.
            for (var y = top; y <= bottom; y += 55) game.Drag(middle + new Vector2(-480, y), middle + new Vector2(480, y));
        }

        // The second round repeats the checks after Reset, so cover, text and bar must all have
        // gone back to their start.
        for (var round = 0; round < 2; round++)
        {
            Assert.Equal(("Progress:0%", 0, foil), (text.Text, bar.Size.X, game.ColourAt(middle)));
            Rub(-440, -55);
            // Half the area is about half of the full width of 300; the range allows 45 to 53
            // percent.
            Assert.InRange(bar.Size.X, 135, 160);
            Rub(0, 440);
            Assert.Equal(("Progress:100%", 300), (text.Text, bar.Size.X));
            Assert.Equal(0, bar.LocalPosition.X, 0.01f);
            Assert.NotEqual(foil, game.ColourAt(middle));
            game.Tap("Reset");
        }
    }

    [Fact]
    public void A_press_marks_the_turning_vase_under_the_pointer_and_the_mark_turns_with_it()
    {
        // Shading changes the brightness of the vase, so green is judged by its lead over red and
        // not by an exact colour.
        static bool IsGreen(SKColor colour) => colour.Green > colour.Red + 40;
        using var game = Open("mesh", out var middle);
        var (spot, elsewhere) = (middle + new Vector2(130, 90), middle + new Vector2(-130, 20));
        game.Tap("Green");
        game.Wait(9);

        // The pointer goes down on one spot and up on another, and the mark must lie where it went
        // down.
        game.Drag(spot, elsewhere, frames: 2);
        Assert.True(IsGreen(game.ColourAt(spot)));
        Assert.False(IsGreen(game.ColourAt(elsewhere)));

        // After 36 seconds the mark has turned away from the spot, and after 36 more it is back
        // there.
        game.Wait(36);
        Assert.False(IsGreen(game.ColourAt(spot)));
        game.Wait(36);
        Assert.True(IsGreen(game.ColourAt(spot)));
    }

    private static Vector2 PointOf(Playthrough game, string name) => Playthrough.PointOf(game.Find(name));

    private static Playthrough Open(string name, out Vector2 middle)
    {
        var game = new Playthrough(new() { Screen = name, Layouts = PaintDemos.Layouts });
        // Rounded to a whole pixel, because ColourAt cuts off fractions and could otherwise read
        // the neighbouring pixel.
        middle = Vector2.Round(PointOf(game, "Frame"));
        return game;
    }
}

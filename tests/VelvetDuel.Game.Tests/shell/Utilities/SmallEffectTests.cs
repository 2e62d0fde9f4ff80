/*
 * Builds tiny screens on the bench and checks four small behaviours: a clip that follows a target,
 * tilts, a bite that leaves a mask, and a clothing toggle. A test passes its objects to Of, then
 * drives them with steps, taps or direct calls. The clip is judged by rendered pixels, through
 * Lit; the others are judged by object state such as rotation, children and enabled images.
 */
using SkiaSharp;
using static VelvetDuel.Game.Tests.Bench;

namespace VelvetDuel.Game.Tests;

public class SmallEffectTests
{
    [Fact]
    public void A_clip_follows_its_target_in_the_same_frame_but_not_its_size_or_scale()
    {
        using var game = Of(() =>
        [
            Ui.Canvas("Canvas", 0,
                Ui.Group("Panel", Ui.Group("Window").Sized(200, 100).At(100, 0).As(out var window)).At(0, 200).Scaled(0.5f)
                    .Order(1),
                Ui.Group("Sheet").FullScreen().With(new Solid(), new ClipRectToTarget(window))),
        ]);
        var clip = game.Find<ClipRectToTarget>();
        // The window's centre is at (640, 760), so a 200 by 100 clip starts at (540, 710). Panel's
        // half scale does not shrink it.
        Assert.Equal(SKRectI.Create(540, 710, 200, 100), Lit(game));

        game.Find("Panel").MoveLocalX(-300, 0.01f);
        game.Step();
        Assert.Equal(SKRectI.Create(240, 710, 200, 100), Lit(game));

        // Growing the window leaves the clip 200 wide, because its size was taken earlier.
        game.Find("Window").Sized(400, 100);
        game.Step();
        Assert.Equal(200, Lit(game).Width);

        // Turning the clip off uncovers the full stage, and turning it on takes the size anew: 400
        // wide around the centre at 340 starts at 140.
        clip.Enabled = false;
        Assert.Equal(Stage.Width, Lit(game).Width);
        clip.Enabled = true;
        Assert.Equal(SKRectI.Create(140, 710, 400, 100), Lit(game));

        clip.Target = game.Find("Canvas").Add(Ui.Group("Other").Sized(40, 40));
        Assert.Equal(SKRectI.Create(520, 940, 40, 40), Lit(game));
    }

    [Fact]
    public void Tilts_turn_their_object_once_from_where_it_stood()
    {
        // From 10 degrees, the first two end at 15 and the third at 10 - 30 = -20. More than one
        // turn in the wait would overshoot these.
        Component[] tilts = [new ButtonEffect(), new Rotation(), new Rotstion { rotationvalue = 30 }];
        using var game = Of(() => [.. tilts.Select(tilt => Carrying(tilt).Rotated(10))]);
        game.Wait(0.1f);
        Assert.Equal([15, 15, -20], tilts.Select(tilt => tilt.Owner.Rotation));
    }

    [Theory]
    [InlineData(null, 1, 1)]
    [InlineData("DepthMask", 1, 0)]
    [InlineData("eatingsound", 0, 0)]
    public void A_bite_needs_its_sound_and_then_its_mask(string? missing, int sounds, int copies)
    {
        using var game = Of(() =>
        [
            Carrying(new FinalScene()),
            AudioSource.Object("eatingsound", NamedSound.Move.Name),
            Ui.Group("Plate", Box("DepthMask").Rotated(40)).At(1, 1),
        ]);
        if (missing is not null) game.Find(missing).Destroy();
        game.Find<FinalScene>().AddMask(2, 3);

        // Direct children of the screen are counted, so the source mask inside Plate is left out.
        // The copy must drop the source's 40 degree turn.
        var placed = game.Engine.Screens.Current.Children.Where(it => it.Name == "DepthMask").ToList();
        Assert.Equal((sounds, copies), (game.Ears.Heard.Count, placed.Count));
        Assert.All(
            placed,
            copy => Assert.Equal((new Vector2(2, 3), 0f, "White"), (copy.Position, copy.Rotation, copy.Sprite?.Name)));
    }

    [Theory]
    [InlineData("dress", true)]
    [InlineData("bag", false)]
    public void A_second_press_takes_the_item_off_and_only_a_dress_brings_the_default_back(string tag, bool defaultReturns)
    {
        var layer = new ScreenObject("Glyphs").With(new Image { Enabled = false });
        var toggle = new Dressup { item = layer, Tag = tag };
        using var game = Of(() =>
        [
            layer.With(toggle),
            Box("1"),
            Box("First").At(-3, 5).OnClick(toggle.Dressup_FUN).Holding(Ui.Icon("Glyphs/Dress", 1)),
            Ui.Icon("Glyphs/Top", 2).At(3, 5).OnClick(toggle.Dressup_FUN),
        ]);

        Assert.Equal(("Dress", false), Press("First"));
        Assert.Equal(("Top", false), Press("Top"));
        Assert.Equal((null, defaultReturns), Press("Top"));
        Assert.Equal(("Top", false), Press("Top"));

        (string? Worn, bool Default) Press(string button)
        {
            game.Tap(button);
            // The sprite's name counts as worn only while the image is enabled.
            return (layer.Image.Enabled ? layer.Sprite?.Name : null, game.Find("1").Image.Enabled);
        }
    }

    /// <summary>The screen pixels that are drawn white.</summary>
    private static SKRectI Lit(Playthrough game)
    {
        const int Shrink = 10;
        // At a tenth of the size one pixel stands for a 10 by 10 block, so expected edges must be
        // multiples of ten. Aggregate has no seed and throws if no pixel is white.
        using var frame = game.Render(1f / Shrink);
        return frame.Pixels.Index()
            .Where(pixel => pixel.Item == SKColors.White)
            .Select(pixel =>
                SKRectI.Create(pixel.Index % frame.Width * Shrink, pixel.Index / frame.Width * Shrink, Shrink, Shrink))
            .Aggregate(SKRectI.Union);
    }
}

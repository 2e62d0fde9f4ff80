/*
 * Checks that neighbouring layers which stay the same are gathered into a bitmap, and that a
 * change to one of them shows in the very next frame. Counted squares tally their own drawings, so
 * a test renders a known number of frames and compares the tally: two when the layers were kept,
 * one for each frame when they were not. Picture and At render one frame per call, so an extra
 * call to either can shift the expected counts.
 */
using SkiaSharp;
using static VelvetDuel.Runtime.Tests.Fixture;

namespace VelvetDuel.Runtime.Tests;

public class KeptRunTests
{
    /// <summary>
    /// Each row changes the red 700 square over the blue 800 one and names a point whose colour
    /// differs before and after. Moved by 200, the red square runs from -150 to 550 and covers 375,
    /// which was blue rim; grown to 800, it covers the corner at 380.
    /// </summary>
    private static readonly (string Change, Action<ScreenObject> Make, (int X, int Y, SKColor Colour) Shows)[] Changes =
    [
        ("moved", front => front.LocalPosition += new Vector2(200, 0), (375, 0, SKColors.Red)),
        ("tinted", front => front.Get<Counted>().Color = SKColors.Lime, (0, 0, SKColors.Lime)),
        ("faded", front => front.Get<Counted>().Alpha = 0, (0, 0, SKColors.Blue)),
        ("grown", front => front.Sized(800, 800), (380, 380, SKColors.Red)),
        ("hidden", front => front.Active = false, (0, 0, SKColors.Blue)),
    ];

    [Fact]
    public void Layers_that_stay_as_they_were_are_drawn_once_more_into_a_bitmap_and_then_shown_from_it()
    {
        using var game = Layers(out var back, out var front);
        var pictures = Enumerable.Range(0, 4).Select(_ => Picture(game)).ToList();

        // Once as they change, once into the bitmap, then never again.
        Assert.Equal((2, 2), (back.Draws, front.Draws));
        Assert.All(pictures, picture => Assert.Equal(pictures[0], picture));
        Assert.Equal([SKColors.Red, SKColors.Blue], At(game, (0, 0), (375, 0)));
    }

    [Fact]
    public void A_change_to_any_layer_of_a_kept_run_shows_at_once()
    {
        foreach (var (change, make, (x, y, colour)) in Changes)
        {
            using var game = Layers(out var back, out _);
            // By the third frame the layers are shown from their bitmap, after two drawings each.
            for (var i = 0; i < 3; i++) Picture(game);
            make(game.Find("Front"));
            var shown = At(game, (x, y))[0];
            Assert.True(colour == shown, $"{change}: {shown} at ({x}, {y}), not {colour}.");
            // Two drawings before the change and one after it: the back itself did not change, but
            // it shares a bitmap with the front and is drawn again with it.
            Assert.Equal(3, back.Draws);
        }
    }

    [Fact]
    public void A_kept_picture_shows_a_new_sprite_fill_flip_or_offset_at_once()
    {
        (string Change, Action<Image> Make, SKColor Shows)[] changes =
        [
            ("swapped", image => image.Sprite = Painted("Yellow", (SKColors.Yellow, SKColors.Yellow)), SKColors.Yellow),
            ("flipped", image => image.FlipX = true, SKColors.Lime),
            ("emptied", image => image.Fill = 0.1f, SKColors.Blue),
            ("shifted", image => image.Offset = new(300, 0), SKColors.Blue),
        ];
        foreach (var (change, make, colour) in changes)
        {
            // The picture runs from -350 to 350, so the point at -200 starts in its red half. A
            // fill of 0.1 covers only 70 pixels, up to -280, and the offset carries the left edge
            // past the point, so both uncover the blue.
            var image = new Image(Painted("Halves", (SKColors.Red, SKColors.Lime)));
            using var game = Play(() => Sheet(Box("Back", 800).With(new Solid { Color = SKColors.Blue }), Box("Picture", 700).With(image)));
            for (var i = 0; i < 3; i++) Picture(game);
            make(image);
            var shown = At(game, (-200, 0))[0];
            Assert.True(colour == shown, $"{change}: {shown}, not {colour}.");
        }
    }

    [Fact]
    public void A_run_that_changes_every_frame_is_drawn_straight_and_never_kept()
    {
        using var game = Layers(out var back, out _);
        for (var i = 0; i < 5; i++)
        {
            // Only the front moves, yet the back is drawn in all five frames, since the run they
            // form never stays the same.
            game.Find("Front").LocalPosition = new(i * 10, 0);
            Picture(game);
        }
        Assert.Equal(5, back.Draws);
    }

    [Fact]
    public void What_changes_every_frame_splits_a_run_and_leaves_its_two_halves_kept()
    {
        (string Middle, Counted Made, Action<Counted, int> Step)[] middles =
        [
            ("particles", new Restless(), (middle, frame) => middle.Color = frame % 2 == 0 ? SKColors.Lime : SKColors.Green),
            ("a sliding square", new Counted(SKColors.Lime), (middle, frame) => middle.Owner.LocalPosition = new(0, frame)),
        ];
        foreach (var (kind, middle, step) in middles)
        {
            // The squares are nested and each leaves a ring to look at: yellow out to 75, red to
            // 100, the middle one to 200 and navy to 300.
            var (under, over) = (new Counted(SKColors.Navy), new Counted(SKColors.Red));
            using var game = Play(() => Sheet(
                Box("Back", 800).With(new Counted(SKColors.Blue)),
                Box("Under", 600).With(under),
                Box("Middle", 400).With(middle),
                Box("Over", 200).With(over),
                Box("Top", 150).With(new Counted(SKColors.Yellow))));
            for (var frame = 0; frame < 4; frame++)
            {
                step(middle, frame);
                Picture(game);
            }
            // Sets up the fifth frame, which At renders below. Frame 4 is even, so the particles
            // are lime, and the sliding square stands at y 4, level with the point (150, 4).
            step(middle, 4);

            Assert.Equal([SKColors.Yellow, SKColors.Red, SKColors.Lime, SKColors.Navy], At(game, (0, 0), (90, 0), (150, 4), (250, 0)));
            // Two drawings for the layers on either side, and five for the one that changed in
            // each of the five frames.
            Assert.True((under.Draws, over.Draws, middle.Draws) == (2, 2, 5), $"With {kind} between them: {(under.Draws, over.Draws, middle.Draws)}.");
        }
    }

    [Fact]
    public void A_paint_canvas_is_kept_with_its_neighbours_and_shows_each_stroke_at_once()
    {
        var (back, front, canvas) = (new Counted(SKColors.Blue), new Counted(SKColors.Red), new RenderTexture(100, 100));
        using var game = Play(() => Sheet(
            Box("Back", 800).With(back),
            Box("Front", 700).With(front),
            Box("Canvas", 700).With(new RawImage { Texture = canvas })));
        for (var i = 0; i < 4; i++) Picture(game);
        Assert.Equal((2, 2), (back.Draws, front.Draws));

        // Canvas pixel (10, 10) lies 10.5 of its 7-unit pixels in from the top left of the 700-unit square.
        canvas.Line(new(10, 10), new(10, 10), 4, SKColors.Lime, new Material());
        Assert.Equal([SKColors.Lime, SKColors.Red, SKColors.Blue], At(game, (-276, 276), (0, 0), (380, 380)));
        // The stroke costs one more drawing of each neighbour, as the bitmap they share with the
        // canvas is out of date.
        Assert.Equal((3, 3), (back.Draws, front.Draws));
    }

    [Fact]
    public void Small_pictures_are_kept_when_they_lie_close_together_but_not_when_they_lie_far_apart()
    {
        (string Layout, Vector2[] Places, bool Kept)[] layouts =
        [
            ("a row of twelve", [.. Enumerable.Range(0, 12).Select(i => new Vector2(i * 60 - 330, 0))], true),
            ("two in far corners", [new(-480, 900), new(480, -900)], false),
        ];
        foreach (var (layout, places, kept) in layouts)
        {
            // The twelve tiles touch and fill a strip of 720 by 60, while the two corner tiles
            // stand in an otherwise empty rectangle of 1020 by 1860. Over four frames, kept tiles
            // are drawn twice and the others each time.
            var tiles = places.Select(_ => new Counted(SKColors.Red)).ToList();
            using var game = Play(() => Sheet([.. places.Select((place, i) => Box($"Tile{i}", 60).At(place.X, place.Y).With(tiles[i]))]));
            for (var i = 0; i < 4; i++) Picture(game);
            Assert.True(tiles.All(tile => tile.Draws == (kept ? 2 : 4)), $"{layout}: drawn {string.Join(", ", tiles.Select(tile => tile.Draws))} times.");
        }
    }

    /// <summary>A sprite whose left half is one colour and right half another.</summary>
    private static Sprite Painted(string name, (SKColor Left, SKColor Right) halves) => new(name, new(100), () =>
    {
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { Color = halves.Left };
        var canvas = recorder.BeginRecording(SKRect.Create(100, 100));
        canvas.DrawRect(0, 0, 50, 100, paint);
        // The recording holds the paint as it was at each draw, so one paint can serve both
        // halves.
        paint.Color = halves.Right;
        canvas.DrawRect(50, 0, 50, 100, paint);
        return recorder.EndRecording();
    });

    /// <summary>A blue square with a red one in its middle, that leaves it a thin rim.</summary>
    private static Playthrough Layers(out Counted back, out Counted front)
    {
        // A lambda cannot capture an out parameter, so the squares are held in locals as well.
        var (under, over) = (back = new Counted(SKColors.Blue), front = new Counted(SKColors.Red));
        return Play(() => Sheet(Box("Back", 800).With(under), Box("Front", 700).With(over)));
    }

    private static SKColor[] Picture(Playthrough game)
    {
        using var picture = game.Render(0.5f);
        return picture.Pixels;
    }

    /// <summary>The colours of one frame at points of the stage, from its middle with y up.</summary>
    private static SKColor[] At(Playthrough game, params (int X, int Y)[] points)
    {
        using var picture = game.Render(0.5f);
        return [.. points.Select(point => picture.GetPixel((Stage.Width / 2 + point.X) / 2, (Stage.Height / 2 - point.Y) / 2))];
    }

    /// <summary>A flat square that counts how often it is drawn.</summary>
    private class Counted(SKColor colour) : Visual
    {
        private readonly SKPaint paint = new();

        public int Draws { get; private set; }

        /// <summary>
        /// Null keeps the square out of a kept run; otherwise the answer carries the rectangle it
        /// covers in pixels.
        /// </summary>
        protected override Appearance? Appearance(SpriteCache sprites, in Placement placement) =>
            Kept ? new(null, default, false, placement.ToPixels.Map(Owner.Size.Centred())) : null;

        protected virtual bool Kept => true;

        protected override void Draw(Easel easel, in Placement placement)
        {
            Draws++;
            paint.Color = colour.WithAlpha((byte)(Color.Alpha * placement.Alpha));
            // A Color other than white replaces the square's own instead of multiplying it: red
            // tinted lime shows lime, where a product would be black.
            if (Color != SKColors.White) paint.Color = Color.WithAlpha((byte)(255 * placement.Alpha));
            easel.Canvas.DrawRect(Owner.Size.Centred(), paint);
        }
    }

    /// <summary>Stands for a particle effect, which never says how it looks.</summary>
    private sealed class Restless() : Counted(SKColors.Lime)
    {
        protected override bool Kept => false;
    }
}

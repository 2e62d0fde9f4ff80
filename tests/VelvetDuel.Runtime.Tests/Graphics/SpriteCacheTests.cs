/*
 * Checks which sprites have a bitmap as parts are let go, screens are prepared and loaded, and
 * cues are given. Game starts a playthrough and draws it through a Window until the sprite cache
 * is idle; each test then changes something, settles again and asks the window what is there.
 * Settling draws but does not step the game, so a screen that was loaded needs a Step first.
 */
using SkiaSharp;

namespace VelvetDuel.Runtime.Tests;

/// <summary>What stays drawn, as a window draws: ahead of need, and without waiting.</summary>
public class SpriteCacheTests
{
    /// <summary>
    /// The names fit screens A to C only; screen D uses OnlyInB and OnlyInC as well.
    /// </summary>
    private static readonly Sprite Own = Square("Own"), Shared = Square("Shared"), AheadForB = Square("AheadForB"),
        OnlyInB = Square("OnlyInB"), OnlyInC = Square("OnlyInC");

    [Fact]
    public void A_part_let_go_loses_the_pictures_only_it_shows_and_keeps_those_of_the_rest_and_of_the_next_screen()
    {
        using var game = Game(out var window);
        var intro = game.Find("Intro");
        game.Engine.Screens.Prepare("B");
        window.Settle();
        Assert.All(new[] { Own, Shared, AheadForB }, sprite => Assert.True(window.Has(sprite), sprite.Path));

        // Own is shown by the intro alone. Shared stays for the hidden Later, and AheadForB for
        // screen B, which is prepared but not loaded. The bitmap goes at once, without a frame in
        // between.
        game.Engine.Sprites.LetGo(intro);
        intro.Destroy();
        Assert.Equal([false, true, true], [window.Has(Own), window.Has(Shared), window.Has(AheadForB)]);

        // Gone for good: not drawn again, and no frame waits on it.
        window.Settle();
        Assert.False(window.Has(Own));
    }

    [Fact]
    public void Pictures_drawn_ahead_for_a_screen_that_does_not_come_go_when_another_does()
    {
        using var game = Game(out var window);
        game.Engine.Screens.Prepare("B");
        game.Engine.Screens.Prepare("C");
        window.Settle();
        Assert.True(window.Has(OnlyInB) && window.Has(OnlyInC));

        // Coming to C drops what was drawn for B alone; AheadForB stays because C shows it too.
        game.Engine.Screens.Load("C");
        game.Step();
        window.Settle();
        Assert.Equal([false, true, true], [window.Has(OnlyInB), window.Has(OnlyInC), window.Has(AheadForB)]);
    }

    [Fact]
    public void A_part_drawn_on_cue_waits_for_its_cue_while_the_rest_of_its_screen_is_drawn_ahead()
    {
        using var game = Game(out var window);
        game.Engine.Screens.Load("D");
        game.Step();
        window.Settle();
        // Both pictures sit under hidden objects, so hiding alone does not hold a picture back;
        // the finale's DrawnAheadOnCue does.
        Assert.Equal([true, false], [window.Has(OnlyInB), window.Has(OnlyInC)]);

        // Child 1 is the finale, which stays hidden: the cue draws its pictures without showing
        // it.
        game.Engine.Sprites.Prefetch(game.Engine.Screens.Current.Children[1]);
        window.Settle();
        Assert.True(window.Has(OnlyInC));
    }

    private static Playthrough Game(out Window window)
    {
        var game = new Playthrough(new()
        {
            Screen = "A",
            Layouts = new Dictionary<string, Func<ScreenObject>>
            {
                ["A"] = () => Fixture.Sheet(
                    Fixture.Box("Intro").With(new Image(Own)).Holding(
                        Fixture.Box("Corner").With(new Image(Shared)), Fixture.Box("Badge").With(new Image(AheadForB))),
                    Fixture.Box("Later").With(new Image(Shared)).Hidden()),
                ["B"] = () => Fixture.Sheet(Fixture.Box("B").With(new Image(OnlyInB)), Fixture.Box("Ahead").With(new Image(AheadForB))),
                ["C"] = () => Fixture.Sheet(Fixture.Box("C").With(new Image(OnlyInC)), Fixture.Box("Ahead").With(new Image(AheadForB))),
                ["D"] = () => Fixture.Sheet(
                    Fixture.Box("Hidden").With(new Image(OnlyInB)).Hidden(),
                    Fixture.Box("Finale").Holding(Fixture.Box("Title").With(new Image(OnlyInC))).Hidden()
                        .Set(finale => finale.DrawnAheadOnCue = true)),
            },
        });
        window = new Window(game);
        window.Settle();
        return game;
    }

    private static Sprite Square(string name) => new(name, new(100), () =>
    {
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { Color = SKColors.Coral };
        recorder.BeginRecording(SKRect.Create(100, 100)).DrawRect(10, 10, 80, 80, paint);
        return recorder.EndRecording();
    });

    /// <summary>Draws as a window does, waiting only for a picture that has no bitmap at all.</summary>
    private sealed class Window(Playthrough game)
    {
        private readonly SKBitmap bitmap = new(270, 480);

        public void Settle()
        {
            using var canvas = new SKCanvas(bitmap);
            game.Engine.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height), Patience.Brief);
            // Each round sleeps 5 milliseconds and draws again, for at most 1000 rounds. Running
            // out raises nothing here; the caller's assertions show what is missing.
            for (var waited = 0; !game.Engine.Sprites.IsIdle && waited < 1000; waited++)
            {
                Thread.Sleep(5);
                game.Engine.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height), Patience.Brief);
            }
        }

        public bool Has(Sprite sprite) => game.Engine.Sprites.Find(sprite, new(0.25f, SKRect.Create(100, 100))) is not null;
    }
}

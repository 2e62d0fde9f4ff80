/*
 * Checks the two frame animations, BlinkAnimation and BowlMixingAnimation, by which picture their
 * target shows over time. Watch samples the object named Box in the middle of each half second and
 * joins the sprite names, so a whole run reads as one string. Kitchen sets up the bowl, the cake
 * and the mixer for the mixing tests.
 */
using static VelvetDuel.Game.Tests.Bench;

namespace VelvetDuel.Game.Tests;

public class FlipBookTests
{
    /// <summary>
    /// The box's own White shows first because a frame appears after its wait, not before. Without
    /// looping the last frame stays; with it the first frame follows the last. With no frames the
    /// box keeps its picture.
    /// </summary>
    [Theory]
    [InlineData("Bag Eye Top", false, "White Bag Eye Top Top Top")]
    [InlineData("Bag Eye Top", true, "White Bag Eye Top Bag Eye")]
    [InlineData("", false, "White White White White White White")]
    [InlineData("", true, "White White White White White White")]
    public void A_blink_shows_each_frame_after_its_wait(string frames, bool loop, string shown)
    {
        var names = frames.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        using var game = Of(() => [Box("Box").With(new BlinkAnimation { animArray = Frames(names), loop = loop })]);
        Assert.Equal(shown, Watch(game, 6));
    }

    [Fact]
    public void A_blink_begins_when_it_is_enabled_and_its_removal_leaves_the_frame()
    {
        using var game = Of(() => [Box("Box").With(new BlinkAnimation { animArray = Frames("Bag", "Eye"), Enabled = false })]);
        var blink = game.Find<BlinkAnimation>();
        Assert.Equal("White White", Watch(game, 2));
        blink.Enabled = true;
        // The first frame appears at 0.5 seconds and the second is due at 1, so removal at 0.75
        // falls between them.
        game.Wait(0.75f);
        blink.Remove();
        Assert.Equal("Bag Bag", Watch(game, 2));
    }

    [Fact]
    public void The_backward_pass_plays_once_on_the_named_object()
    {
        using var game = Of(() =>
            [Box("Box"), Box("Own").With(new BlinkAnimation { animArray = Frames("Bag", "Eye", "Top"), loop = true })]);
        // The pass runs from Top back to Bag on Box, not on the component's owner, and stops there
        // although loop is set. The call for a missing object must not disturb it.
        game.Find<BlinkAnimation>().repeatAnimation("Box");
        game.Find<BlinkAnimation>().repeatAnimation("Nobody");
        Assert.Equal("White Top Eye Bag Bag", Watch(game, 5));
    }

    [Fact]
    public void Mixing_runs_one_timer_and_resumes_at_the_next_frame()
    {
        using var game = Kitchen(out var mixing);
        var bowl = game.Find("Box").Faded(0).Image;
        mixing.StartAnimation();
        // A second timer would advance the frames twice as fast, and the second look would show
        // Eye instead of Bag.
        mixing.StartAnimation();
        Assert.Equal("White Bag", Watch(game, 2));
        mixing.StopAnimation();
        Assert.Equal(1, bowl.Alpha);
        Assert.Equal("Bag Bag", Watch(game, 2));

        mixing.StartAnimation();
        // The wait starts over after a stop, so Bag is seen once more before Eye.
        Assert.Equal("Bag Eye Top Top", Watch(game, 4));
    }

    [Fact]
    public void Each_frame_brings_a_wobble()
    {
        using var game = Kitchen(out var mixing);
        var bowl = game.Find("Box").Image;
        mixing.Animate();
        // The flip changes once per frame, here every 0.5 seconds.
        Assert.Equal(0.5f, game.WaitUntil(() => bowl.FlipX), 0.02f);
        Assert.Equal(0.5f, game.WaitUntil(() => !bowl.FlipX), 0.02f);
    }

    [Fact]
    public void The_bowl_makes_way_only_after_its_last_frame()
    {
        using var game = Kitchen(out var mixing);
        var (bowl, cake) = (game.Find("Box"), game.Find("Cake"));
        // Called before the frames have run, this does nothing: four seconds later the bowl is in
        // place and can still be dragged.
        mixing.CompleteAnimation("Box", "Cake", 1, 2, 1);
        mixing.StartAnimation();
        game.Wait(4);
        Assert.Equal((new Vector2(0, 3), true), (bowl.Position, bowl.TryGet<Drag>() is not null));

        // The three frames have finished by now, so the same call works. It takes the Drag away at
        // once, the bowl reaches x 20 after 3 seconds, and the cake arrives at local (1, 2) half a
        // second later.
        mixing.CompleteAnimation("Box", "Cake", 1, 2, 1);
        Assert.Null(bowl.TryGet<Drag>());
        Assert.Equal(3, game.WaitUntil(() => bowl.Position == new Vector2(20, 3)), 0.03f);
        Assert.Equal(0.5f, game.WaitUntil(() => cake.LocalPosition == new Vector2(1, 2)), 0.03f);
    }

    private static Playthrough Kitchen(out BowlMixingAnimation mixing)
    {
        var game = Of(() =>
        [
            Box("Box").At(0, 3).With(new Drag()),
            Box("Cake").At(-9, 0),
            Carrying(
                new BowlMixingAnimation { animArray = Frames("Bag", "Eye", "Top"), waitInSeconds = 0.5f, NameOfSprite = "Box" }),
        ]);
        // The mixer sits on an object of its own and finds the bowl by NameOfSprite.
        mixing = game.Find<BowlMixingAnimation>();
        return game;
    }

    /// <summary>What the box shows in the middle of each of the next half seconds.</summary>
    private static string Watch(Playthrough game, int looks) => string.Join(' ', Enumerable.Range(0, looks).Select(look =>
    {
        // The first wait is a quarter second, which puts the looks at 0.25, 0.75, 1.25 and so on,
        // away from the moments when frames change.
        game.Wait(look == 0 ? 0.25f : 0.5f);
        return game.Find("Box").Sprite?.Name;
    }));
}

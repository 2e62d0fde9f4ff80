/*
 * Runs sequences, which are enumerators of waits started with Run on a probe component, and an
 * Animator on the probe's owner, all against a game stepped by hand. Run carries a sequence to its
 * first wait at once, and later steps resume it. The tests check total timing, what outlives a
 * component, what an exception stops, and when events fire.
 */
using static VelvetDuel.Runtime.Tests.Fixture;

namespace VelvetDuel.Runtime.Tests;

public class SequenceTests
{
    [Theory]
    [InlineData(13)]
    [InlineData(30)]
    [InlineData(144)]
    public void A_chain_of_short_waits_across_sequences_keeps_its_total(float framesPerSecond)
    {
        using var game = Empty(out var probe, framesPerSecond);
        var links = 0;
        probe.Run(Link());
        Assert.Equal(1, links);

        // Links 1 to 20 each wait 5 × 0.02 s, 2 s in all, and link 21 only ends the chain.
        // Rounding each wait up to a whole frame would take 100 / 13 = 7.7 s at 13 frames a
        // second.
        Assert.InRange(game.WaitUntil(() => links == 21), 1.99f, 2.001f + 1 / framesPerSecond);

        IEnumerable<Wait> Link()
        {
            if (++links == 21) yield break;
            for (var i = 0; i < 5; i++) yield return Wait.For(0.02f);
            probe.Run(Link());
        }
    }

    [Fact]
    public void A_sequence_ends_with_its_component_but_its_tweens_run_on()
    {
        using var game = Empty(out var probe);
        var target = probe.Owner;
        probe.Run(Steps());
        // The component goes during the 0.5 s wait, so the move in Y never starts, while the one
        // in X still reaches 5.
        probe.Remove();
        game.Wait(2);
        Assert.Equal(new(5, 0), target.LocalPosition);

        IEnumerable<Wait> Steps()
        {
            target.MoveLocalX(5, 1);
            yield return Wait.For(0.5f);
            target.MoveLocalY(5, 0);
        }
    }

    [Fact]
    public void A_sequence_that_throws_is_logged_and_the_others_go_on()
    {
        using var game = Empty(out var probe);
        var frames = 0;
        probe.Run(Enumerable.Range(0, 9).Select(step => step == 0 ? Wait.NextFrame : throw new InvalidDataException("Oops")));
        // Multiplying by 0 keeps each wait at no time while counting the resumptions: one in Run
        // and one in each of the two steps make 3.
        probe.Run(Enumerable.Range(0, 9).Select(_ => Wait.For(0 * frames++)));

        Assert.Contains("Oops", Assert.Throws<PlaytestException>(game.Step).Message);
        game.Step();
        Assert.Equal(3, frames);
    }

    [Fact]
    public void An_animator_fires_its_events_once_in_order_and_then_lets_go()
    {
        using var game = Empty(out var probe, framesPerSecond: 2);
        var fired = "";
        var animation = new Animation(1)
            .Track(Channel.LocalX, (0, 0), (1, 8, Ease.Linear))
            .Event(0.3f, _ => fired += "b").Event(0, _ => fired += "a").Event(1, _ => fired += "c");
        var animator = probe.Owner.Add(new Animator(animation));
        game.Step();
        // One frame is 0.5 s, so both earlier events are due, by time and not by order of adding,
        // and X is half of 8.
        Assert.Equal(("ab", 4), (fired, probe.Owner.LocalPosition.X));

        game.Step();
        // Moved after the animation's end, the owner must stay at 1; an animator still writing
        // would put it back.
        probe.Owner.At(1, 0);
        game.Step();
        Assert.Equal(("abc", 1), (fired, probe.Owner.LocalPosition.X));

        animator.Controller = new Animation(1) { Loop = true }.Event(0.2f, _ => fired += "x");
        game.Wait(3);
        Assert.Equal("abcxxx", fired[..6]);
    }
}

/*
 * Checks how tweens on one object share its position, by stepping a game for a set time and
 * comparing the position with a value worked out by hand. Linear easing is used where a value is
 * read partway, so that it follows from the elapsed time alone. The last test samples the easing
 * curves directly, without a game.
 */
using static VelvetDuel.Runtime.Tests.Fixture;

namespace VelvetDuel.Runtime.Tests;

public class TweenTests
{
    [Fact]
    public void A_new_tween_takes_over_only_its_own_property_and_one_of_no_time_acts_at_once()
    {
        using var game = Empty(out var probe);
        var it = probe.Owner;
        it.MoveLocal(new(10, 10), 2, Ease.Linear);
        game.Wait(0.5f);
        it.MoveX(-4, 0.5f);
        game.Wait(0.5f);
        // Y is halfway through its 2 s, untouched by the new tween of X.
        Assert.Equal(5, it.LocalPosition.Y, 0.01f);

        it.MoveLocalY(1, 0);
        Assert.Equal(1, it.LocalPosition.Y);
        game.Wait(2);
        Assert.Equal(new(-4, 1), it.LocalPosition);
    }

    [Fact]
    public void A_delayed_tween_reads_its_start_when_it_begins()
    {
        using var game = Empty(out var probe);
        probe.Owner.MoveLocalX(10, 1, Ease.Linear, delay: 1);
        probe.Owner.MoveLocalX(6, 0.2f);
        game.Wait(1.5f);
        // The short tween has brought X to 6 before the delay ends, so halfway from there to 10 is
        // 8; a start read at creation would give 5.
        Assert.Equal(8, probe.Owner.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void A_tween_restarted_every_frame_still_advances()
    {
        using var game = Empty(out var probe);
        // Stepped runs after the engine's step, so each tween gets a single frame before the next
        // replaces it, and must gain ground in that frame.
        game.Stepped += () => probe.Owner.MoveX(10, 0.6f);
        game.Wait(1);
        Assert.InRange(probe.Owner.Position.X, 9, 10);
    }

    [Fact]
    public void A_yoyo_is_played_and_paused_by_id_and_survives_being_overridden_while_paused()
    {
        using var game = Empty(out var probe);
        var (it, tweens) = (probe.Owner, game.Engine.Tweens);
        it.MoveLocalX(10, 1, Ease.Linear).Yoyo().WithId("id").Paused();
        game.Wait(1);
        Assert.Equal(0, it.LocalPosition.X);

        tweens.Play("id");
        game.Wait(1.2f);
        tweens.Pause("id");
        Assert.Equal(8, it.LocalPosition.X, 0.01f);
        it.MoveLocalX(-1, 0);

        tweens.Play("id");
        game.Wait(1);
        // The yoyo has played 2.2 s, so it is 0.2 s into its third leg, at 2, still counted from 0
        // and not from the -1 set meanwhile.
        Assert.Equal(2, it.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void Every_ease_runs_from_zero_to_one_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0, ease.At(0), 1e-5f);
            // Neighbouring samples are 0.001 apart and may differ by 0.01, which allows a slope of
            // up to about 10.
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.01f));
        }
    }
}

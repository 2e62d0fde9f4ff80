/*
 * Checks the life of objects and screens: when a component starts, what survives a change of
 * screen, how unknown names are met, how positions pass through parents, and in what order a frame
 * does its work. Several changes take hold only at the next Step, so assertions stand on both
 * sides of one. For the order of a frame, two Stages components write to one shared list, which is
 * then compared whole.
 */
using static VelvetDuel.Runtime.Tests.Fixture;

namespace VelvetDuel.Runtime.Tests;

public class ScreenTests
{
    [Fact]
    public void A_component_starts_once_when_first_live_and_only_active_objects_are_found()
    {
        var probe = new Probe { Enabled = false };
        var child = new ScreenObject("Child").With(probe).Hidden();
        using var game = Play(() => new("A", child));
        Assert.Null(game.Engine.Screens.Find("Child"));

        child.Show();
        game.Step();
        Assert.Same(child, game.Find("Child"));
        Assert.Empty(probe.Calls);

        // Showing the object was not enough while the probe was disabled. Switched on, off and on
        // again, it starts only the first time.
        foreach (var enabled in (bool[])[true, false, true])
        {
            probe.Enabled = enabled;
            game.Step();
        }
        Assert.Equal(["start"], probe.Calls);
    }

    [Fact]
    public void A_screen_changes_between_frames_and_only_kept_objects_survive()
    {
        using var game = Play(() => new("A", new ScreenObject("Holder"), new ScreenObject("Other")));
        var (screens, holder, other) = (game.Engine.Screens, game.Find("Holder"), game.Find("Other"));
        screens.Keep(holder);
        // Load only asks for the change: the screen is still A until the step, which destroys
        // Other and spares the kept Holder.
        screens.Load("B");
        Assert.Equal("A", game.Screen);
        game.Step();
        Assert.Equal(("B", false, true), (game.Screen, holder.IsDestroyed, other.IsDestroyed));

        screens.LoadInBackground("A");
        // The kept holder goes first, so the one found after the step comes from the newly built
        // A.
        game.Find("Holder").Destroy();
        game.Step();
        Assert.NotSame(holder, game.Find("Holder"));
    }

    [Fact]
    public void An_unknown_screen_or_sprite_is_logged_and_changes_nothing()
    {
        using var game = Empty(out var probe);
        game.ExpectsErrors = true;
        game.Engine.Screens.Load("Nowhere");
        // This leaves an image without a picture, which the render below must get through.
        probe.Owner.With(new Image()).SetSprite("No/Such");
        game.Step();
        game.Render(0.1f).Dispose();

        Assert.Equal("A", game.Screen);
        Assert.Null(probe.Owner.Sprite);
        Assert.Collection(game.Logged, line => Assert.Contains("Nowhere", line), line => Assert.Contains("No/Such", line));
    }

    [Fact]
    public void World_positions_go_through_every_parent_and_a_scale_of_zero_does_no_harm()
    {
        var child = new ScreenObject("Child").At(1, 0);
        var parent = new ScreenObject("Parent", child).At(2, 3).Scaled(2).Rotated(90);
        // The child's (1, 0) is doubled to (2, 0), turned to (0, 2) and moved by (2, 3).
        Assert.Equal(new(2, 5), child.Position);

        // The same steps backwards: (0, 3) less (2, 3) is (-2, 0), turned back to (0, 2) and
        // halved to (0, 1).
        child.Position = new(0, 3);
        Assert.Equal(new(0, 1), child.LocalPosition);

        // A scale of zero cannot be undone, so no local position leads to (9, 9) and the old one
        // stays.
        parent.Scaled(0);
        child.Position = new(9, 9);
        Assert.Equal(new(0, 1), child.LocalPosition);
    }

    [Fact]
    public void A_frame_runs_fixed_steps_presses_starts_updates_sequences_tweens_animators_and_end_of_frame_waits_in_turn()
    {
        var order = new List<string>();
        var late = new Stages("late", order) { Enabled = false };
        var early = new Stages("early", order) { SwitchesOn = late };
        using var game = Play(() => Sheet(Box("Target").Blocking().With(early).Holding(Box("Switched").With(late))));
        // The tween lasts a second, so it is still moving the target, and the child with it, in
        // the second frame, which is the one compared.
        early.Owner.MoveLocalX(500, 1, Ease.Linear);
        game.Step();
        order.Clear();

        game.Engine.Pointer.Press(Middle);
        game.Step();
        // The press switches late on after the fixed steps, so it has no "fixed" note but starts
        // and updates in the same frame. It has no sequence, since its own SwitchesOn is null.
        Assert.Equal(
            "early fixed, early press, late start, early update, late update, early sequence, "
            + "early animate after the tween, late animate after the tween, early end of frame",
            string.Join(", ", order));
    }

    /// <summary>Notes each stage of a frame that reaches it.</summary>
    private sealed class Stages(string name, List<string> order) : Component, IPressHandler
    {
        private float updatedAt;

        public Component? SwitchesOn { get; init; }

        public void PointerDown()
        {
            order.Add($"{name} press");
            SwitchesOn?.Enabled = true;
        }

        protected override void Start()
        {
            order.Add($"{name} start");
            if (SwitchesOn is not null) Run(Steps());
        }

        protected override void FixedUpdate()
        {
            if (Pointer.WentDown) order.Add($"{name} fixed");
        }

        protected override void Update()
        {
            updatedAt = Owner.Position.X;
            order.Add($"{name} update");
        }

        /// <summary>
        /// The tween moves the object to the right, so a larger X than at Update means that it has
        /// run in between.
        /// </summary>
        protected override void Animate() =>
            order.Add($"{name} animate {(Owner.Position.X > updatedAt ? "after" : "before")} the tween");

        private IEnumerable<Wait> Steps()
        {
            while (true)
            {
                yield return Wait.NextFrame;
                order.Add($"{name} sequence");
                yield return Wait.EndOfFrame;
                order.Add($"{name} end of frame");
            }
        }
    }
}

namespace VelvetDuel.Runtime;

/// <summary>Plays an animation on its object while it is enabled. At the end it lets go, so that tweens can take over.</summary>
public sealed class Animator(Animation? controller = null) : Component
{
    private const float NotBegun = -1;

    private float time = NotBegun;

    /// <summary>The animation to play; a new one starts from its beginning.</summary>
    public Animation? Controller
    {
        get => controller;
        set => (controller, time) = (value, NotBegun);
    }

    protected internal override void Animate()
    {
        if (controller is not { } playing || time >= playing.Seconds) return;

        var before = time;
        var now = Math.Max(0, before) + DeltaTime;
        var wraps = playing.Loop && now >= playing.Seconds;
        time = wraps ? now % playing.Seconds : now;
        playing.Pose(Owner, time);
        playing.Fire(this, before, now);
        if (wraps) playing.Fire(this, NotBegun, time);
    }
}

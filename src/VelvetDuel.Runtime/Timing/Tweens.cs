/*
 * Keeps waiting and moving tweens in the order they were started and moves them on by the time
 * given to Advance. A tween that begins calls back into HandOverTo, which makes others on its
 * target drop the properties it drives. Those left without tracks are removed after the loop.
 */
namespace VelvetDuel.Runtime;

/// <summary>All running tweens. They outlive whoever started them and end with their target.</summary>
public sealed class Tweens
{
    private readonly List<Tween> running = [];

    public void Play(string id) => SetPaused(tween => tween.Id == id, false);

    public void Pause(string id) => SetPaused(tween => tween.Id == id, true);

    public void PauseAll() => SetPaused(_ => true, true);

    internal Tween Start(ScreenObject target, float seconds, Ease ease, float delay, params ReadOnlySpan<(Channel, float)> ends)
    {
        var tween = new Tween(target, seconds, ease, delay, ends);
        // Run at once, it never joins the list, so HandOverTo takes all listed tweens as older,
        // and even one that has not begun yields unless paused or delayed.
        if (seconds <= 0 && delay <= 0) tween.Advance(0, this);
        else running.Add(tween);
        return tween;
    }

    internal void Advance(float seconds)
    {
        foreach (var tween in running)
        {
            // Skipped tweens gain no time, so a delay stands still as well.
            if (tween.IsOver || tween.IsPaused || tween.Target.IsFrozen) continue;
            try
            {
                tween.Advance(seconds, this);
            }
            catch (InvalidOperationException fault)
            {
                // Without tracks it counts as over and is removed below, while the others go on.
                tween.End();
                Engine.Current.Platform.Log.Fault(fault);
            }
        }
        running.RemoveAll(static tween => tween.IsOver);
    }

    /// <summary>A beginning tween takes over from those before it. Paused and delayed ones keep their turn.</summary>
    internal void HandOverTo(Tween newer)
    {
        var older = true;
        foreach (var other in running)
        {
            if (other == newer) older = false;
            else if (other.Target == newer.Target && !other.IsPaused && (other.HasBegun || (older && !other.IsDelayed)))
                other.YieldTo(newer);
        }
    }

    private void SetPaused(Predicate<Tween> which, bool paused)
    {
        foreach (var tween in running)
            if (which(tween)) tween.IsPaused = paused;
    }
}

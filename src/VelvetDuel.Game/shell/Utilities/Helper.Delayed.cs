/*
 * Runs the helper's delayed effects as coroutines. Each public method hands Run an iterator built
 * by one of the two After overloads, which waits and then performs a single action. The calls are
 * independent, with no handle kept to cancel one, so their times alone decide the order: StopSound
 * at 1 second and PlaySound at 2 leave the sound playing.
 */
using SkiaSharp;

namespace VelvetDuel.Game.Shell;

// The effects that wait so many seconds first. Each looks for its object only when its wait is over.
public sealed partial class Helper
{
    /// <summary>A sound that is playing already is not restarted.</summary>
    public void PlaySound(string s_name, float s_time) => Run(waitforsound(s_name, s_time));

    public void StopSound(string s_name, float s_time) => Run(waittoStopSound(s_name, s_time));

    public void PlayParticle(string p_name, float p_time) => Run(waitforparticle(p_name, p_time));

    public void StopParticle(string p_name, float p_time) => Run(waittostopParticle(p_name, p_time));

    public void SetSortingOrder(string s_name, int SortingOrder, float s_time) =>
        Run(wait_for_order(s_name, SortingOrder, s_time));

    public void AddScaleBtn(string name, float time) => Run(waitingforScale(name, time));

    public void AddDrag(string name, float time) => Run(waitingforDrag(name, time));

    /// <summary>Sets an image's opacity and takes away its tint.</summary>
    public void SetAlphaColor(string name, float time, float alpha) => Run(waitingforDrag(name, time, alpha));

    /// <summary>Switches an object's hit area on or off.</summary>
    public void enable_disable_collider(string name, bool flag, float time) => Run(waitingforDrag(name, flag, time));

    /// <summary>Takes the object itself, since one that is switched off cannot be found by name.</summary>
    public void enable_disable_objects(ScreenObject go, bool flag, float time) => Run(waitforgo(go, flag, time));

    private static IEnumerable<Wait> waitforsound(string name, float time) =>
        After<AudioSource>(time, name, sound => sound.PlayIfSilent());

    private static IEnumerable<Wait> waittoStopSound(string name, float time) =>
        After<AudioSource>(time, name, sound => sound.Stop());

    private static IEnumerable<Wait> waitforparticle(string name, float time) =>
        After<ParticleEffect>(time, name, effect => effect.Play());

    private static IEnumerable<Wait> waittostopParticle(string name, float time) =>
        After<ParticleEffect>(time, name, effect => effect.Stop());

    private static IEnumerable<Wait> wait_for_order(string name, int order, float time) =>
        After<Image>(time, name, image => image.SortingOrder = order);

    private static IEnumerable<Wait> waitingforScale(string name, float time) =>
        After(time, () => Screens.Find(name)?.Require<ScaleBtnEffect>());

    /// <summary>
    /// Drag requires a HitArea as it is attached, so the object gets both. If the pointer is
    /// already down on it at that moment, dragging begins with the next press.
    /// </summary>
    private static IEnumerable<Wait> waitingforDrag(string name, float time) =>
        After(time, () => Screens.Find(name)?.Require<Drag>());

    /// <summary>
    /// Shares its name with the overloads around it, which only the parameter types tell apart;
    /// this one and the bool one have nothing to do with Drag.
    /// </summary>
    private static IEnumerable<Wait> waitingforDrag(string name, float time, float alpha) =>
        After<Image>(time, name, image => (image.Color, image.Alpha) = (SKColors.White, alpha));

    private static IEnumerable<Wait> waitingforDrag(string name, bool flag, float time) =>
        After<HitArea>(time, name, area => area.Enabled = flag);

    /// <summary>
    /// The exception to the lookup by name: the reference is held from the call through the wait.
    /// </summary>
    private static IEnumerable<Wait> waitforgo(ScreenObject go, bool flag, float time) => After(time, () => go.Active = flag);

    private static IEnumerable<Wait> After<T>(float time, string name, Action<T> action) where T : Component => After(time, () =>
    {
        // The lookup sits inside the delayed action, so an object that appears or is renamed
        // during the wait is still found, and a missing one ends the effect quietly.
        if (Screens.Find(name)?.TryGet<T>() is { } part) action(part);
    });

    /// <summary>
    /// Being an iterator, it does nothing until Run steps through it; the action then runs once, on
    /// the resume after the wait.
    /// </summary>
    private static IEnumerable<Wait> After(float time, Action action)
    {
        yield return Seconds(time);
        action();
    }
}

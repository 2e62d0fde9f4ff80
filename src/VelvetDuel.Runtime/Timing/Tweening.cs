/*
 * Turns each call into pairs of a channel and an end value, which the current engine's Tweens
 * runs. End values are fixed at the call, so a marker that moves later is not followed, while
 * start values are read when the tween begins, after any delay. Tweens of different properties run
 * side by side on one object.
 */
using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>Starts tweens. One of 0 s sets its value at once and stops whatever was moving it.</summary>
public static class Tweening
{
    /// <summary>Moves to a world position.</summary>
    public static Tween MoveTo(this ScreenObject it, Vector2 to, float seconds, Ease ease = Ease.OutQuad, float delay = 0) =>
        Tweens.Start(it, seconds, ease, delay, (Channel.WorldX, to.X), (Channel.WorldY, to.Y));

    /// <summary>Moves to a world x.</summary>
    public static Tween MoveX(this ScreenObject it, float x, float seconds, Ease ease = Ease.OutQuad, float delay = 0) =>
        Tweens.Start(it, seconds, ease, delay, (Channel.WorldX, x));

    /// <summary>Moves to a world y.</summary>
    public static Tween MoveY(this ScreenObject it, float y, float seconds, Ease ease = Ease.OutQuad, float delay = 0) =>
        Tweens.Start(it, seconds, ease, delay, (Channel.WorldY, y));

    /// <summary>Moves to the world x of a marker.</summary>
    public static Tween MoveX(
        this ScreenObject it, ScreenObject marker, float seconds, Ease ease = Ease.OutQuad, float delay = 0) =>
        it.MoveX(marker.Position.X, seconds, ease, delay);

    /// <summary>Moves to the world y of a marker.</summary>
    public static Tween MoveY(
        this ScreenObject it, ScreenObject marker, float seconds, Ease ease = Ease.OutQuad, float delay = 0) =>
        it.MoveY(marker.Position.Y, seconds, ease, delay);

    /// <summary>
    /// Local and world channels of an axis share one property, so a local move that begins takes
    /// that axis from a world move already running, and the other way round.
    /// </summary>
    public static Tween MoveLocal(this ScreenObject it, Vector2 to, float seconds, Ease ease = Ease.OutQuad, float delay = 0) =>
        Tweens.Start(it, seconds, ease, delay, (Channel.LocalX, to.X), (Channel.LocalY, to.Y));

    public static Tween MoveLocalX(this ScreenObject it, float x, float seconds, Ease ease = Ease.OutQuad, float delay = 0) =>
        Tweens.Start(it, seconds, ease, delay, (Channel.LocalX, x));

    public static Tween MoveLocalY(this ScreenObject it, float y, float seconds, Ease ease = Ease.OutQuad, float delay = 0) =>
        Tweens.Start(it, seconds, ease, delay, (Channel.LocalY, y));

    public static Tween ScaleTo(this ScreenObject it, Vector2 to, float seconds, Ease ease = Ease.OutQuad, float delay = 0) =>
        Tweens.Start(it, seconds, ease, delay, (Channel.ScaleX, to.X), (Channel.ScaleY, to.Y));

    /// <summary>
    /// Uses two tracks instead of Channel.Scale, which reads x alone and counts as a property of
    /// its own. So an object at (1, 2) scaled to 3 passes (2, 2.5) halfway, and a running ScaleX
    /// gives way.
    /// </summary>
    public static Tween ScaleTo(this ScreenObject it, float to, float seconds, Ease ease = Ease.OutQuad, float delay = 0) =>
        Tweens.Start(it, seconds, ease, delay, (Channel.ScaleX, to), (Channel.ScaleY, to));

    public static Tween ScaleX(this ScreenObject it, float x, float seconds, Ease ease = Ease.OutQuad, float delay = 0) =>
        Tweens.Start(it, seconds, ease, delay, (Channel.ScaleX, x));

    /// <summary>
    /// The angles are blended as plain numbers, with no search for the shorter way round: halfway
    /// from 350 to 10 is 180, not 0.
    /// </summary>
    public static Tween RotateTo(this ScreenObject it, float degrees, float seconds, Ease ease = Ease.OutQuad, float delay = 0) =>
        Tweens.Start(it, seconds, ease, delay, (Channel.Rotation, degrees));

    /// <summary>Fades its fade group or, when it has none, its own image or label.</summary>
    public static Tween FadeTo(this ScreenObject it, float alpha, float seconds, Ease ease = Ease.OutQuad, float delay = 0) =>
        Tweens.Start(it, seconds, ease, delay, (Channel.Alpha, alpha));

    public static Tween FillTo(this ScreenObject it, float fill, float seconds, Ease ease = Ease.OutQuad, float delay = 0) =>
        Tweens.Start(it, seconds, ease, delay, (Channel.Fill, fill));

    /// <summary>
    /// The alpha of the colour is ignored, since only red, green and blue have tracks; FadeTo
    /// changes opacity. Each channel rounds and clamps to 0 to 255, so an ease that overshoots
    /// cannot wrap a byte.
    /// </summary>
    public static Tween TintTo(this ScreenObject it, SKColor to, float seconds, Ease ease = Ease.OutQuad, float delay = 0) =>
        Tweens.Start(it, seconds, ease, delay, (Channel.Red, to.Red), (Channel.Green, to.Green), (Channel.Blue, to.Blue));

    private static Tweens Tweens => Engine.Current.Tweens;
}

namespace VelvetDuel.Runtime;

public enum Ease { Linear, InQuad, OutQuad, InOutSine, InQuart, OutQuint, InOutQuint, InBack, OutBack, OutBounce }

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered at the share <paramref name="t"/> of the time. Exactly 1 at the end.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InQuart => t * t * t * t,
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.InOutQuint => t < 0.5f ? 16 * MathF.Pow(t, 5) : 1 - 16 * MathF.Pow(1 - t, 5),
        Ease.InBack => Back(t),
        Ease.OutBack => 1 - Back(1 - t),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    // One fall and three ever smaller hops, each a parabola.
    private static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => Hop(x, 1.5f, 0.5f),
        < 2.5f => Hop(x, 2.25f, 0.25f),
        _ => Hop(x, 2.625f, 0.125f),
    };

    private static float Hop(float x, float middle, float half) => 1 - half * half + (x - middle) * (x - middle);
}

using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>What a particle effect emits. Lengths are canvas pixels, whatever the scale of the effect's object.</summary>
/// <param name="Sprite">The resource path of one particle's picture.</param>
public sealed record ParticleStyle(string Sprite)
{
    public IReadOnlyList<SKColor> Colors { get; init; } = [SKColors.White];

    /// <summary>Particles let go at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds of emission; infinity goes on until the effect is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Starts as if it had been playing for a while, like weather.</summary>
    public bool Prewarm { get; init; }

    /// <summary>The rectangle about the object in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public (float Least, float Most) Life { get; init; } = (0.6f, 1);

    public (float Least, float Most) Size { get; init; } = (24, 48);

    public (float Least, float Most) Speed { get; init; }

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public (float Least, float Most) Direction { get; init; } = (0, 360);

    /// <summary>Downward pull, in pixels a second each second.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn either way, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>How far a particle drifts from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>Swells and shrinks over its life, instead of only fading in and out.</summary>
    public bool Twinkle { get; init; }

    internal int Capacity => Burst + (int)MathF.Ceiling(Rate * Math.Min(Duration, Life.Most)) + 2;
}

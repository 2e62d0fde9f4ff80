/*
 * Simulates a fixed pool of particles in stage pixels, y down, and draws them in one atlas call.
 * Play arms the emission, and Animate moves the particles and emits new ones through Advance. Want
 * must run before Draw, which finds its bitmap by the wish stored there. The live particles fill
 * the first Count slots of the pool; the other arrays are scratch space that Draw refills.
 */
using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>Emits particles at its object. They then move through the world on their own, so a moving effect leaves a trail.</summary>
public sealed class ParticleEffect(ParticleStyle style) : Visual
{
    private const float PrewarmStep = 0.2f;

    private readonly Sprite? sprite = Resources.Sprite(style.Sprite);
    private readonly Particle[] particles = new Particle[style.Capacity];
    private readonly SKRect[] sources = new SKRect[style.Capacity];
    private readonly SKRotationScaleMatrix[] places = new SKRotationScaleMatrix[style.Capacity];
    private readonly SKColor[] colours = new SKColor[style.Capacity];

    // Its own dice: sparkle must not change what the game draws from its seeded source.
    private readonly Random dice = new();
    private float age;
    /// <summary>
    /// Births due but not yet made. The fraction carries over: at 10 a second and steps of 0.016 s
    /// it grows by 0.16, so the seventh step reaches 1.12, emits one and keeps 0.12.
    /// </summary>
    private float owed;
    /// <summary>
    /// Null after Play, so that a restarted effect draws no trail from where it last emitted.
    /// </summary>
    private Vector2? lastOrigin;
    private RasterWish wish;

    public bool IsPlaying { get; private set; }

    public int Count { get; private set; }

    /// <summary>Plays each time its object is switched on.</summary>
    public bool PlayWhenShown { get; init; }

    /// <summary>When set, particles are born on the ink of this image's sprite.</summary>
    public Image? Shape { get; set; }

    protected internal override SKRect? Bounds => Count > 0 ? null : SKRect.Empty;

    /// <summary>
    /// The burst is only owed here and is born in the next Advance. Particles still in the air from
    /// an earlier play are kept.
    /// </summary>
    public void Play()
    {
        (IsPlaying, age, owed, lastOrigin) = (true, 0, style.Burst, null);
        if (!style.Prewarm) return;
        for (var time = 0f; time < style.Life.Most; time += PrewarmStep) Advance(PrewarmStep);
    }

    /// <summary>Stops emitting; the particles in the air live out their time.</summary>
    public void Stop() => IsPlaying = false;

    protected override void LiveChanged()
    {
        if (!IsLive) (IsPlaying, Count) = (false, 0);
        else if (PlayWhenShown) Play();
    }

    protected internal override void Animate() => Advance(DeltaTime);

    internal override IEnumerable<Sprite?> Pictures => [sprite];

    protected internal override void Want(SpriteCache sprites, in Placement placement)
    {
        if (sprite is null) return;
        // Sized for the largest particle, so one bitmap serves them all, scaled down.
        wish = new(style.Size.Most / sprite.Size.X * placement.Viewport.Height / Stage.Height, SKRect.Create(sprite.Size.X, sprite.Size.Y));
        sprites.Want(sprite, wish);
    }

    protected internal override void Draw(Easel easel, in Placement placement)
    {
        if (sprite is null || easel.Sprites.Find(sprite, wish) is not { } raster) return;

        var source = SKRect.Create(raster.Image.Width, raster.Image.Height);
        for (var i = 0; i < Count; i++)
        {
            ref var particle = ref particles[i];
            var t = particle.Age / particle.Life;
            // Stage pixels per bitmap pixel: a particle of size 48 with a bitmap 96 wide gets 0.5.
            var size = particle.Size * (style.Twinkle ? MathF.Sin(MathF.PI * t) : 1) / (sprite.Size.X * raster.Scale);
            // Sway is added only for drawing and never builds up in Place; the size serves as
            // phase, so particles of different sizes swing out of step.
            var x = particle.Place.X + style.Sway * MathF.Sin(particle.Age * 2 + particle.Size);
            var (sin, cos) = MathF.SinCos(particle.Angle);
            var middle = Vector2.Transform(new(source.MidX, source.MidY), new Matrix3x2(cos, sin, -sin, cos, 0, 0) * size);
            sources[i] = source;
            // The transform places the bitmap's top left corner, so the turned and scaled middle
            // is subtracted to centre the picture on the particle.
            places[i] = new(cos * size, sin * size, x - middle.X, particle.Place.Y - middle.Y);
            // Fades in over a twelfth of a second and out over the last quarter of life.
            colours[i] = particle.Colour.WithAlpha((byte)(255 * Math.Clamp(Math.Min(particle.Age * 12, (1 - t) * 4), 0, 1)));
        }
        // The whole arrays are drawn, so slots past Count get empty sources to keep dead particles
        // from showing.
        Array.Clear(sources, Count, sources.Length - Count);

        var viewport = placement.Viewport;
        easel.Place(Matrix3x2.CreateScale(viewport.Height / Stage.Height) * Matrix3x2.CreateTranslation(viewport.Left, viewport.Top));
        easel.Canvas.DrawAtlas(
            raster.Image, sources, places, colours, SKBlendMode.Modulate, Easel.Smooth, easel.Tinting(Color, placement.Alpha));
    }

    private void Advance(float seconds)
    {
        // Runs backwards because a dead particle is replaced by the last live one, which has then
        // already been advanced in this step.
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * MathF.Exp(-style.Drag * seconds) + new Vector2(0, style.Gravity * seconds);
            particle.Place += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age >= particle.Life) particle = particles[--Count];
        }
        if (!IsPlaying) return;

        var origin = Stage.ToScreen(Owner.Position);
        // Births are scattered between the last origin and this one, which fills the trail of a
        // fast object. With the pool full they are dropped, yet still paid off, so no backlog
        // bursts out later.
        for (owed += style.Rate * seconds; owed >= 1; owed--)
            if (Count < particles.Length) particles[Count++] = Born(Vector2.Lerp(lastOrigin ?? origin, origin, dice.NextSingle()));
        lastOrigin = origin;
        age += seconds;
        // With a rate of zero, emission ends after the one step that releases the burst.
        IsPlaying = style.Rate > 0 && age < style.Duration;
    }

    private Particle Born(Vector2 origin)
    {
        if (Shape is { Sprite: { } shape, IsRemoved: false } && Engine.Sprites.InkPoints(shape) is [_, ..] ink)
            origin = Stage.ToScreen(Shape.SheetToWorld(ink[dice.Next(ink.Length)]));
        // Y points down here, so the sine is negated: 90 degrees gives (0, -1), which is up.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Roll(style.Direction)));
        return new()
        {
            Place = origin + style.Area * new Vector2(Roll((-0.5f, 0.5f)), Roll((-0.5f, 0.5f))),
            Velocity = new Vector2(cos, -sin) * Roll(style.Speed),
            Life = Roll(style.Life),
            Size = Roll(style.Size),
            Angle = style.Spin == 0 ? 0 : Roll((0, MathF.Tau)),
            Spin = float.DegreesToRadians(Roll((-style.Spin, style.Spin))),
            Colour = style.Colors[dice.Next(style.Colors.Count)],
        };
    }

    private float Roll((float Least, float Most) range) => dice.Between(range.Least, range.Most);

    private struct Particle
    {
        public Vector2 Place, Velocity;
        public float Age, Life, Size, Angle, Spin;
        public SKColor Colour;
    }
}

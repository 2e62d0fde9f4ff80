using SkiaSharp;

namespace VelvetDuel.Game.Shell;

/// <summary>The game's particle effects.</summary>
public static class Effects
{
    private static readonly SKColor[] Golden = [Palette.White, Palette.Gold, new(0xFFFFE9A8)];
    private static readonly SKColor[] Festive =
        [Palette.Gold, Palette.Rose, Palette.Cyan, Palette.White, Palette.Orchid, new(0xFF6FE08A)];

    /// <summary>A short glitter over something new; give the effect a shape to glitter on.</summary>
    public static readonly ParticleStyle Sparkle = new("Particles/Sparkle")
    {
        Colors = Golden,
        Burst = 10,
        Rate = 60,
        Duration = 0.45f,
        Life = (0.4f, 0.8f),
        Size = (36, 84),
        Speed = (0, 50),
        Twinkle = true,
    };

    /// <summary>Glitter for as long as it plays: behind a moving tool or a flying score.</summary>
    public static readonly ParticleStyle Trail = Sparkle with
    {
        Burst = 3,
        Duration = float.PositiveInfinity,
        Area = new(36),
        Life = (0.25f, 0.55f),
    };

    public static readonly ParticleStyle StarBurst = new("Particles/Star")
    {
        Colors = Golden,
        Burst = 40,
        Life = (0.6f, 1.2f),
        Size = (26, 66),
        Speed = (500, 1500),
        Drag = 3,
        Gravity = 260,
        Spin = 300,
    };

    /// <summary>One shot of confetti, upward.</summary>
    public static readonly ParticleStyle ConfettiBurst = new("Particles/Confetti")
    {
        Colors = Festive,
        Burst = 70,
        Life = (1.6f, 2.8f),
        Size = (28, 52),
        Speed = (900, 2600),
        Direction = (55, 125),
        Drag = 2,
        Gravity = 700,
        Spin = 420,
        Sway = 18,
    };

    /// <summary>Confetti that falls from an object at the top of the screen.</summary>
    public static readonly ParticleStyle ConfettiRain = ConfettiBurst with
    {
        Burst = 0,
        Rate = 16,
        Area = new(Stage.Width, 40),
        Life = (4, 6),
        Speed = (100, 300),
        Direction = (250, 290),
    };

    /// <summary>Slow twinkles over the whole screen: the everyday themes' weather, and the menus'.</summary>
    public static readonly ParticleStyle Twinkles = new("Particles/Sparkle")
    {
        Colors = Golden,
        Rate = 7,
        Prewarm = true,
        Area = new(Stage.Width, Stage.Height),
        Life = (1.5f, 3),
        Size = (22, 56),
        Speed = (6, 26),
        Twinkle = true,
    };

    public static readonly ParticleStyle Snow = Twinkles with
    {
        Sprite = "Particles/Snowflake",
        Colors = [Palette.White],
        Rate = 11,
        Life = (3, 5),
        Size = (16, 42),
        Speed = (70, 150),
        Direction = (255, 285),
        Spin = 50,
        Sway = 22,
        Twinkle = false,
    };

    public static readonly ParticleStyle Petals = Snow with
    {
        Sprite = "Particles/Petal",
        Colors = [Palette.Blush, Palette.White, new(0xFFFFA3C2)],
        Rate = 7,
        Size = (26, 46),
        Direction = (280, 320),
        Spin = 110,
    };

    public static readonly ParticleStyle Fireflies = Twinkles with
    {
        Sprite = "Particles/Firefly",
        Colors = [new(0xFFFFF59A), new(0xFFB8FFD0), new(0xFFFFC6F2)],
        Rate = 9,
        Size = (40, 80),
        Speed = (20, 60),
        Sway = 30,
    };

    /// <summary>Notes or gems that spill from an object as it flies to a wallet bar.</summary>
    public static ParticleStyle Flying(Currency currency) => new(currency.Icon())
    {
        Burst = 5,
        Rate = 30,
        Area = new(50),
        Life = (0.3f, 0.55f),
        Size = (56, 88),
        Speed = (40, 200),
        Spin = 200,
    };
}

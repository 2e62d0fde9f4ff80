using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>One number of a screen object that tweens and animations can drive.</summary>
public sealed class Channel
{
    public static readonly Channel LocalX =
        new(o => o.LocalPosition.X, (o, v) => o.LocalPosition = o.LocalPosition with { X = v });
    public static readonly Channel LocalY =
        new(o => o.LocalPosition.Y, (o, v) => o.LocalPosition = o.LocalPosition with { Y = v });
    public static readonly Channel WorldX = new(o => o.Position.X, (o, v) => o.Position = o.Position with { X = v }, LocalX);
    public static readonly Channel WorldY = new(o => o.Position.Y, (o, v) => o.Position = o.Position with { Y = v }, LocalY);
    public static readonly Channel ScaleX = new(o => o.LocalScale.X, (o, v) => o.LocalScale = o.LocalScale with { X = v });
    public static readonly Channel ScaleY = new(o => o.LocalScale.Y, (o, v) => o.LocalScale = o.LocalScale with { Y = v });
    public static readonly Channel Scale = new(o => o.LocalScale.X, (o, v) => o.LocalScale = new(v));
    public static readonly Channel Rotation = new(o => o.Rotation, (o, v) => o.Rotation = v);
    public static readonly Channel Fill = new(o => o.Image.Fill, (o, v) => o.Image.Fill = v);

    /// <summary>The opacity of the object's fade group or, when it has none, of its own image or label.</summary>
    public static readonly Channel Alpha = new(o => Fader(o).Alpha, (o, v) => Fader(o).Alpha = v);

    /// <summary>Whether its image or label is drawn: 1 or 0.</summary>
    public static readonly Channel Drawn =
        new(o => o.Get<Visual>().Enabled ? 1 : 0, (o, v) => o.Get<Visual>().Enabled = v >= 0.5f);

    internal static readonly Channel Red = Tone(c => c.Red, (c, v) => c.WithRed(v));
    internal static readonly Channel Green = Tone(c => c.Green, (c, v) => c.WithGreen(v));
    internal static readonly Channel Blue = Tone(c => c.Blue, (c, v) => c.WithBlue(v));

    private Channel(Func<ScreenObject, float> read, Action<ScreenObject, float> write, Channel? sameAs = null) =>
        (Read, Write, Property) = (read, write, sameAs ?? this);

    internal Func<ScreenObject, float> Read { get; }

    internal Action<ScreenObject, float> Write { get; }

    /// <summary>World x and local x are two views of one property, and their tweens take over from each other.</summary>
    internal Channel Property { get; }

    private static IFades Fader(ScreenObject target) => target.TryGet<FadeGroup>() ?? (IFades)target.Get<Visual>();

    private static Channel Tone(Func<SKColor, byte> read, Func<SKColor, byte, SKColor> write) => new(
        o => read(o.Get<Visual>().Color),
        (o, v) => o.Get<Visual>().Color = write(o.Get<Visual>().Color, (byte)Math.Clamp(MathF.Round(v), 0, 255)));
}

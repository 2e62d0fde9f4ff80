/*
 * Names the colours that text styles, effects and dims share, and the tones of buttons and bars. A
 * Tone's name is also part of sprite paths such as Kit/Button followed by the tone, so renaming a
 * member changes which picture is loaded.
 */
using SkiaSharp;

namespace VelvetDuel.Game.Shell;

/// <summary>The interface's colours, as the kit's pictures use them.</summary>
public static class Palette
{
    /// <summary>
    /// Alpha comes first, then red, green and blue: FF is opaque, and 2A0F35 is 42, 15, 53.
    /// </summary>
    public static readonly SKColor Night = new(0xFF2A0F35);
    public static readonly SKColor Plum = new(0xFF5B2470);
    public static readonly SKColor Orchid = new(0xFF8E44AD);
    public static readonly SKColor Berry = new(0xFFC2185B);
    public static readonly SKColor Rose = new(0xFFF0568F);
    public static readonly SKColor Blush = new(0xFFFFD3E2);
    public static readonly SKColor Cream = new(0xFFFFF6EA);
    public static readonly SKColor Gold = new(0xFFFFC93C);
    public static readonly SKColor Green = new(0xFF2FA84F);
    public static readonly SKColor Cyan = new(0xFF38D0F2);
    public static readonly SKColor Ink = new(0xFF3A1245);
    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor Black = SKColors.Black;
}

/// <summary>The colours that buttons come in. Green means go.</summary>
public enum Tone { Green, Berry, Gold, Plum, Grey }

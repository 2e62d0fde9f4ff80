using SkiaSharp;

namespace VelvetDuel.Game.Shell;

/// <summary>The game's lettering. Vary one with <c>with { Size = … }</c>; nothing is shown smaller than 28.</summary>
public static class TextStyles
{
    /// <summary>Heavy, outlined and shadowed: reads on any picture.</summary>
    public static readonly TextStyle Heading =
        new(FontFace.ExtraBold, 64, Palette.White) { OutlineColor = Palette.Ink, Outline = 0.09f, Shadow = 0.07f };

    /// <summary>A smaller heading, for captions over pictures.</summary>
    public static readonly TextStyle Caption = Heading with { Size = 36, Outline = 0.12f };

    /// <summary>For rewards and scores.</summary>
    public static readonly TextStyle Gold = Heading with { Size = 56, Color = Palette.Gold };

    /// <summary>Plain text on plum.</summary>
    public static readonly TextStyle Light = new(FontFace.Bold, 40, Palette.Cream);

    /// <summary>Plain text on cream.</summary>
    public static readonly TextStyle Ink = new(FontFace.SemiBold, 40, Palette.Ink);

    public static readonly TextStyle InkHeading = new(FontFace.ExtraBold, 50, Palette.Ink);

    /// <summary>One line in a pill or on a tag.</summary>
    public static readonly TextStyle Number = new(FontFace.ExtraBold, 40, Palette.White) { Wrap = false };

    /// <summary>The caption of a button, outlined in the button's own darkest shade.</summary>
    public static TextStyle On(Tone tone, float size = 48) => Heading with
    {
        Size = size,
        Wrap = false,
        OutlineColor = new SKColor(tone switch
        {
            Tone.Green => 0xFF12522A,
            Tone.Berry => 0xFF6B0A33,
            Tone.Gold => 0xFF7A3F05,
            Tone.Grey => 0xFF453E4D,
            _ => 0xFF3A1245,
        }),
    };
}

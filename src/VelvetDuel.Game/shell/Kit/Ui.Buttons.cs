namespace VelvetDuel.Game.Shell;

public static partial class Ui
{
    /// <summary>A button's face lies above its lip, so what is on it sits this much higher than the middle.</summary>
    public const float ButtonLift = 6;

    /// <summary>A button named after its caption, which is its child 0.</summary>
    public static ScreenObject Button(string caption, Tone tone, float width, float height, Action click) =>
        ButtonFace(caption, tone, width, height, click,
            Text(caption, TextStyles.On(tone, Math.Min(height * 0.44f, 80)), width - 50, height - 24).At(0, ButtonLift));

    /// <summary>A button with an icon (child 0) before its caption (child 1), centred as a pair.</summary>
    public static ScreenObject Button(string caption, string icon, Tone tone, float width, float height, Action click)
    {
        var iconSize = height * 0.5f;
        var text = Text(caption, TextStyles.On(tone, height * 0.42f), width - iconSize - 84, height - 24);
        return ButtonFace(caption, tone, width, height, click,
            Icon(icon, iconSize).At(4 - text.Label.Width / 2, ButtonLift),
            text.At(4 + iconSize / 2, ButtonLift));
    }

    /// <summary>A button with its pressed and disabled looks, and whatever children it is given.</summary>
    public static ScreenObject ButtonFace(
        string name, Tone tone, float width, float height, Action click, params IEnumerable<ScreenObject> children) =>
        Pressable("Kit/Button", tone, width, height).Named(name).OnClick(click).Holding(children);

    /// <summary>A button whose children are a cash icon, a gem icon in the same place, and a price.</summary>
    public static ScreenObject BuyButton(string name, float width, float height, Action click) =>
        ButtonFace(name, Tone.Green, width, height, click,
            Icon(Currency.Cash.Icon(), 80).At(-76, ButtonLift),
            Icon(Currency.Gems.Icon(), 76).At(-76, ButtonLift),
            Text("", TextStyles.On(Tone.Green, 54), 146, 70).At(40, ButtonLift));

    /// <summary>A round button named after its glyph, which is its child 0.</summary>
    public static ScreenObject RoundButton(string glyph, Tone tone, float size, Action click) =>
        Pressable("Kit/Round", tone, size, size).Named(glyph).OnClick(click)
            .Holding(Icon($"Glyphs/{glyph}", size * 0.52f).At(0, size * 0.042f));

    public static ScreenObject CloseButton(string name, Action click) => RoundButton("Cross", Tone.Berry, 104, click).Named(name);

    private static ScreenObject Pressable(string shape, Tone tone, float width, float height) =>
        Picture($"{shape}{tone}", width, height).With(new Button
        {
            PressedSprite = Load($"{shape}{tone}_Pressed"),
            DisabledSprite = Load($"{shape}{Tone.Grey}"),
        });
}

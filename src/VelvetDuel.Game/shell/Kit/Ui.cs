namespace VelvetDuel.Game.Shell;

/// <summary>
/// The interface kit that every screen is built from. Sizes and places are canvas pixels from the parent's centre, y up.
/// This file has the plain parts; the others have buttons, panels and lists.
/// </summary>
public static partial class Ui
{
    /// <summary>A 1080 × 1920 sheet that stands in the world at one place in the drawing order.</summary>
    public static ScreenObject Canvas(string name, int order, params IEnumerable<ScreenObject> children) =>
        Group(name, children).FullScreen().InPixels().Order(order);

    public static ScreenObject Group(string name, params IEnumerable<ScreenObject> children) => new(name, children);

    /// <summary>An unseen object whose place is the target of a move.</summary>
    public static ScreenObject Marker(string name, float x, float y) => Group(name).At(x, y);

    /// <summary>A sprite stretched over a rectangle; without a path, a place for the rules to put one.</summary>
    public static ScreenObject Picture(string? path, float width, float height) => Shown(new Image(Load(path)), width, height);

    /// <summary>A sprite at the size it was drawn.</summary>
    public static ScreenObject Picture(string path) => Picture(path, 0, 0).Set(it => it.Size = it.Sprite?.Size ?? default);

    /// <summary>A sprite fitted into a square, in its own proportions.</summary>
    public static ScreenObject Icon(string? path, float size) => Shown(new Image(Load(path)) { KeepAspect = true }, size, size);

    public static ScreenObject Text(string text, TextStyle style, float width, float height) =>
        Group("Text").Sized(width, height).With(new Label(text, style));

    public static ScreenObject Effect(string name, ParticleStyle style, bool playWhenShown = false) =>
        Group(name).With(new ParticleEffect(style) { PlayWhenShown = playWhenShown });

    /// <summary>Gold rays that turn slowly behind a prize or a winner.</summary>
    public static ScreenObject Rays(float size) =>
        Icon("Kit/Rays", size).Tinted(Palette.Gold)
            .With(new Animator(new Animation(40) { Loop = true }.Track(Channel.Rotation, (0, 0), (40, -360, Ease.Linear))));

    /// <summary>Darkens the screen and takes the presses meant for what is behind. It starts hidden.</summary>
    public static ScreenObject Dim(string name, float alpha = 0.78f)
    {
        var dim = new Solid { Color = Palette.Night, Alpha = alpha };
        return Group(name).FullScreen().With(dim, new Dusk(dim)).Blocking().Hidden();
    }

    /// <summary>A sound bank's object, and the bank to hand to a component.</summary>
    public static ScreenObject Sounds<TSound>(string name, out SoundBank<TSound> bank) where TSound : struct, Enum =>
        Group(name).With(bank = new SoundBank<TSound>());

    public static ScreenObject FullScreen(this ScreenObject it) => it.Sized(Stage.Width, Stage.Height);

    /// <summary>Gives the object one opacity with all its children.</summary>
    public static ScreenObject Fading(this ScreenObject it, float alpha) => it.With(new FadeGroup { Alpha = alpha });

    private static Sprite? Load(string? path) => path is null ? null : Resources.Sprite(path);

    private static ScreenObject Shown(Image image, float width, float height) =>
        Group(image.Sprite?.Name ?? "Picture").Sized(width, height).With(image);
}

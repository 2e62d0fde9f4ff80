namespace VelvetDuel.Runtime;

// Short ways to the components that rules reach for most. Each throws when the object has none.
public sealed partial class ScreenObject
{
    public Image Image => Get<Image>();

    public Label Label => Get<Label>();

    public Button Button => Get<Button>();

    public Animator Animator => Get<Animator>();

    public ParticleEffect Particles => Get<ParticleEffect>();

    public AudioSource Sound => Get<AudioSource>();

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public Sprite? Sprite
    {
        get => Image.Sprite;
        set => Image.Sprite = value;
    }

    /// <summary>The label's text read as a whole number, where anything else counts as 0; or set to plain digits.</summary>
    public int Number
    {
        get => int.TryParse(Text, System.Globalization.CultureInfo.InvariantCulture, out var number) ? number : 0;
        set => Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Shows the sprite at a resource path.</summary>
    public void SetSprite(string path) => Sprite = Resources.Sprite(path);
}

namespace VelvetDuel.Game.Shell;

/// <summary>A sound that stands in a screen under its own name instead of in a bank.</summary>
public sealed record NamedSound(string Name)
{
    public static readonly NamedSound Title = new("TitleSound");
    public static readonly NamedSound Move = new("MovSound");
    public static readonly NamedSound Complete = new("CompSound");

    /// <summary>The object for a layout to place.</summary>
    public ScreenObject Build() => AudioSource.Object(Name);

    public void Play() => Engine.Current.Screens.Find(Name)?.Sound.Play();
}

namespace VelvetDuel.Game.Shell;

/// <summary>Another ending for a versus intro: it carries the intro, its shine and the music into a dress-up screen.</summary>
public sealed class ParticlesScript : Component
{
    /// <summary>The game has no screen of this name; unless one is added, the request is logged and the screen stays.</summary>
    public const string NextScreen = "MainScene_DressUp";

    private const int FirstLightning = 5, Lightnings = 2;

    public required ScreenObject VsScene_Object { get; init; }

    /// <summary>The ending is the same for every theme.</summary>
    public string? Theme_Name { get; init; }

    public void LogoAnimation() => Run(HandOver());

    /// <summary>A second's pause, with nothing after it.</summary>
    public void Wait_LogoAnimation() => Run([Seconds(1)]);

    // Animation events that can be bound, and need nothing done.
    public void VS_fun() { }

    public void Particle_VsLine() { }

    public void AudioVs() { }

    public void vsSound() { }

    private IEnumerable<Wait> HandOver()
    {
        yield return Seconds(0.2f);
        yield return Seconds(3);

        // Before the shine joins the children, or in a shorter intro it would be taken for lightning.
        foreach (var lightning in VsScene_Object.Children.Skip(FirstLightning).Take(Lightnings))
            lightning.TryGet<Visual>()?.Enabled = false;
        if (Screens.Find("ShineParticles") is { Position: var place } shine) VsScene_Object.Add(shine).Position = place;
        Screens.Keep(VsScene_Object);

        // Music in its holder survives with it, and the hub expects to find it there.
        if (Screens.Find(Music.HubName) is { } music && music.Parent != Music.Holder) Screens.Keep(music);
        yield return Seconds(0.05f);

        Screens.Load(NextScreen);
    }
}

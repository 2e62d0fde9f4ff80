using VelvetDuel.Game.Hub;
using static VelvetDuel.Game.Hub.VersusPart;

namespace VelvetDuel.Game.Shell;

/// <summary>Another ending for the versus intro: it freezes it in a fixed pose and keeps it, but loads no screen.</summary>
public sealed class Animationend : Component
{
    private static ScreenObject? Versus => Screens.Find(VSScreen.ObjectName);

    public void LogoAnimation() => Run(Freeze());

    /// <summary>Gives the intro its closing beat in place of the animation it has.</summary>
    public void ChangeAnimation() => Versus?.TryGet<Animator>()?.Controller = VersusAnimations.Load(VersusAnimations.Ending);

    private static IEnumerable<Wait> Freeze()
    {
        yield return Seconds(1.7f);
        if (Versus is not { } versus) yield break;
        Pose(versus[Player], portraitAt: new(-19.84f, 4.5f));
        Pose(versus[Rival], portraitAt: new(3.29f, -7.49f));
        versus[Heading, Glow].Scaled(1.45f, 1.17f);
        versus[Heading, Logo].Image.Enabled = true;
        versus[Letters, LetterV].At(0.56f, -0.83f).Scaled(1.9f).Rotated(-7.415f);
        versus[Slash].FadeTo(1, 1);
        yield return Seconds(0.03f);

        versus.TryGet<VSScreen>()?.Remove();
        versus.TryGet<Animator>()?.Remove();
        yield return Seconds(0.05f);

        if (!versus.IsDestroyed) Screens.Keep(versus);
        yield return Seconds(0.05f);
    }

    private static void Pose(ScreenObject half, Vector2 portraitAt)
    {
        var (plate, portrait, name) = (half[Contestant, Plate], half[Contestant, Portrait], half[Contestant, Name]);
        half.At(0, 0);
        plate.Scaled(1.4f, 2);
        portrait.At(portraitAt).Scaled(2.45f);
        name.Label.Enabled = true;
    }
}

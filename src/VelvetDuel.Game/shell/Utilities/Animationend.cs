using VelvetDuel.Game.Hub;

namespace VelvetDuel.Game.Shell;

/// <summary>Another ending for the versus intro: it freezes it in a fixed pose and keeps it, but loads no screen.</summary>
public sealed class Animationend : Component
{
    private const int Player = 0, Rival = 1, Title = 2, Letters = 3, Slash = 4;

    private static ScreenObject? Versus => Screens.Find(VSScreen.ObjectName);

    public void LogoAnimation() => Run(Freeze());

    /// <summary>Gives the intro its closing beat in place of the animation it has.</summary>
    public void ChangeAnimation() => Versus?.TryGet<Animator>()?.Controller = ClosingBeat();

    /// <summary>With the halves closed, the contestants square up in turn and the letters throb.</summary>
    private static Animation ClosingBeat() => new Animation(1) { Path = "NewAnimation/AnimatorEnd" }
        .Track([Player], Channel.LocalX, (0, 0))
        .Track([Rival], Channel.LocalX, (0, 0))
        .Track([Player, 1], Channel.Scale, (0, 1), (0.15f, 1.1f), (0.45f, 1, Ease.OutBack))
        .Track([Rival, 1], Channel.Scale, (0.25f, 1), (0.4f, 1.1f), (0.7f, 1, Ease.OutBack))
        .Track([Letters], Channel.Scale, (0.5f, 1), (0.65f, 1.25f), (1, 1, Ease.OutBounce));

    private static IEnumerable<Wait> Freeze()
    {
        yield return Seconds(1.7f);
        if (Versus is not { } versus) yield break;
        Pose(versus[Player], portraitAt: new(-19.84f, 4.5f));
        Pose(versus[Rival], portraitAt: new(3.29f, -7.49f));
        versus[Title, 0].Scaled(1.45f, 1.17f);
        versus[Title, 1].Image.Enabled = true;
        versus[Letters, 0].At(0.56f, -0.83f).Scaled(1.9f).Rotated(-7.415f);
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
        var (plate, portrait, name) = (half[1, 0], half[1, 1], half[1, 2]);
        half.At(0, 0);
        plate.Scaled(1.4f, 2);
        portrait.At(portraitAt).Scaled(2.45f);
        name.Label.Enabled = true;
    }
}

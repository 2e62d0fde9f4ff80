/*
 * Builds the versus intro as one object tree with a VSScreen component and an animator that starts
 * disabled. Build puts the tree together, Half makes the two mirrored sides, and Show writes the
 * timeline that moves them and calls back into VSScreen for sounds, sparks and the hand-over.
 * Pictures made with null stay empty until VSScreen.DressFor gives them a theme's sprites, so that
 * call must come before the animator is enabled.
 */
namespace VelvetDuel.Game.Hub;

/// <summary>The versus intro, in world units: two halves slam together, the letters land and the theme's title enters.</summary>
public static class VersusLayout
{
    /// <summary>
    /// The 14 is half of the edge's width of 28, so the strip's inner side lies flush with the
    /// outer side of the half's picture.
    /// </summary>
    private const float OffScreen = 12.5f, EdgeX = Stage.Width / 2 + 14;

    public static VSScreen Build()
    {
        // Created before the tree, because the timeline's event handlers capture it.
        var intro = new VSScreen();
        // The order of children is a contract: Show addresses them by number and VSScreen through
        // VersusPart, so moving one here means changing both.
        Ui.Group(VSScreen.ObjectName,
                Half("PlayerHalf", new(-320, 296)).Holding(Edge().At(-EdgeX, 160)).At(-OffScreen, 0),
                Half("RivalHalf", new(300, -390)).Holding(Edge().At(EdgeX, -290).Rotated(180)).At(OffScreen, 0),
                Ui.Group("Title",
                    Ui.Picture("Kit/Glow", 1000, 520).InPixels().At(0.27f, 9.4f).Faded(0.35f).Scaled(0),
                    Ui.Picture(null, 1120, 515).Named("Logo").InPixels().Undrawn().With(new Animator { Enabled = false }))
                    .At(-0.27f, -1.6f).Order(HubLayout.VersusOrder + 1),
                Ui.Group("Letters",
                    Ui.Group("V", Ui.Picture("Versus/Burst", 430, 430).At(62, -22), Ui.Picture("Versus/V", 180, 228))
                        .InPixels().At(-0.7f, -0.75f).Fading(0),
                    Ui.Picture("Versus/S", 180, 228).InPixels().At(0.75f, -1.25f).Faded(0)),
                Ui.Picture(null, 1080, 420).Named("Slash").InPixels().At(0, 7.8f).Set(slash => slash.Image.Fill = 0),
                Ui.Effect("Sparks", Effects.StarBurst).At(0, -1))
            .Order(HubLayout.VersusOrder)
            .With(intro, new Animator(Show(intro)) { Enabled = false });
        return intro;
    }

    /// <summary>
    /// The backdrop must stay child 0 and the contestant child 1; inside the contestant, pill,
    /// portrait and text are 0, 1 and 2, where ShowContestants fills in avatar and name.
    /// </summary>
    private static ScreenObject Half(string name, Vector2 portraitAt) =>
        Ui.Group(name,
            Ui.Picture(null, Stage.Width, Stage.Height).Blocking(),
            Ui.Group("Contestant",
                Ui.Picture("Kit/Pill", 340, 88).At(0, -204),
                Ui.Portrait("Portrait", 370),
                Ui.Text("", TextStyles.Number with { Size = 48 }, 290, 64).At(0, -205)).At(portraitAt)).InPixels();

    /// <summary>A gilt edge just off the screen, which finishes a half's cut side as it flies away over the studio.</summary>
    private static ScreenObject Edge() => Ui.Picture("Versus/Edge", 28, 1600);

    /// <summary>
    /// Paths are child numbers, so [0, 1] is the player's contestant. The halves meet at 0.45,
    /// exactly when the collision sounds; S follows V by 0.1, landing at 1.05 with the sparks. The
    /// logo, [2, 1], has no track here, since its own animator takes over at 1.45.
    /// </summary>
    private static Animation Show(VSScreen intro) => new Animation(1.6f)
        .Event(0, _ => intro.VS_Sound1())
        .Track([0], Channel.LocalX, (0, -OffScreen), (0.45f, 0, Ease.InQuad))
        .Track([1], Channel.LocalX, (0, OffScreen), (0.45f, 0, Ease.InQuad))
        .Event(0.45f, _ => intro.VS_PlayerCollide())
        .Track([0, 1], Channel.Scale, (0.45f, 1), (0.55f, 1.12f), (0.8f, 1, Ease.OutBack))
        .Track([1, 1], Channel.Scale, (0.45f, 1), (0.55f, 1.12f), (0.8f, 1, Ease.OutBack))
        .Track([3, 0], Channel.Alpha, (0.7f, 0), (0.85f, 1))
        .Track([3, 0], Channel.Scale, (0.7f, 1.8f), (0.95f, 1, Ease.InQuad))
        .Track([3, 1], Channel.Alpha, (0.8f, 0), (0.95f, 1))
        .Track([3, 1], Channel.Scale, (0.8f, 1.8f), (1.05f, 1, Ease.InQuad))
        .Event(0.95f, _ => intro.VS_VSText())
        .Event(1.05f, _ => intro.ParticlePlay())
        .Event(1.2f, _ => intro.LineSound())
        .Track([4], Channel.Fill, (1.2f, 0), (1.45f, 1))
        .Track([2, 0], Channel.Scale, (1.3f, 0), (1.6f, 1))
        .Event(1.45f, _ => intro.AnimatorTrue_fun())
        .Event(1.45f, _ => intro.ThemeSound())
        .Event(1.6f, _ => intro.LogoAnimation());
}

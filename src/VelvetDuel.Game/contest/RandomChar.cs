using VelvetDuel.Game.Studio;

namespace VelvetDuel.Game.Contest;

/// <summary>
/// The contest, which takes over the studio screen once the look is submitted. This file has what its acts share; the others
/// have the reveal, the countdown, the scoring and the result.
/// </summary>
public sealed partial class RandomChar : Component
{
    /// <summary>The blink of the rival is followed with her normal sorting orders; with a winner's.</summary>
    private bool Flag = true, Flag_2;

    public required Contestant Player { get; init; }

    public required Contestant Rival { get; init; }

    /// <summary>The player's name panel, the rival's, the score board and the countdown.</summary>
    public required ScreenObject ScoringObj { get; init; }

    /// <summary>The studio's weather: that of the regular themes, then of each event.</summary>
    public required ScreenObject BGParticles { get; init; }

    /// <summary>Played where a figure comes into view.</summary>
    public required ScreenObject AppearParticles { get; init; }

    /// <summary>The rival's figure.</summary>
    public Figure CharRandom => Rival.Figure;

    private static SoundBank<StudioSound> Sounds => Controllers.GamePlay.SoundsObject;

    private static string? ThemeName => GameManager.Instance.ThemeName;

    private ScreenObject Board => ScoringObj[2];

    private ScreenObject AppearFlash => AppearParticles[0];

    /// <summary>Starts the contest, behind the cover that the studio has faded in.</summary>
    public void fun_RandomChar() => Run(DefaultChar_Wait());

    /// <summary>Starts drawing the contest, which its screen leaves until the look is final.</summary>
    public void DrawAhead() => Engine.Sprites.Prefetch(Owner.Parent!);

    protected override void Start()
    {
        if (!Theme.All.Contains(ThemeName)) return;
        var weather = BGParticles[ThemeName switch { Theme.Christmas => 1, Theme.Fairy => 2, Theme.Wedding => 3, _ => 0 }];
        weather.Show();
        weather.Particles.Play();
    }

    protected override void Update()
    {
        if (check1) FollowLine();
        if (!Player.HasFinished || !Rival.HasFinished) return;
        Player.HasFinished = Rival.HasFinished = false;
        Run(WinLose_fun());
    }

    /// <summary>Comes after the figures' own animators, so that the eyes are in step within the frame.</summary>
    protected override void Animate()
    {
        if (Check2) DefaultChar.FollowBlink();
        if (Flag || Flag_2) CharRandom.FollowBlink(raised: Flag_2);
    }

    private static ScreenObject Effect(StudioEffect effect) => Controllers.GamePlay.ParticlesObj[(int)effect];

    private void AnnounceFigure()
    {
        Sounds.Play(StudioSound.FigureAppears);
        AppearParticles.Particles.Play();
        AppearFlash.Faded(1).FadeTo(0, 1.1f, Ease.InQuad);
    }
}

using VelvetDuel.Game.Studio;

namespace VelvetDuel.Game.Contest;

// The reveal: a line sweeps down a plain figure and leaves the player's look behind it.
public sealed partial class RandomChar
{
    /// <summary>Where the player's figure stands for the reveal, under its parent, and how large it is from then on.</summary>
    public static readonly Pose RevealPose = new(new(-0.746f, -1.62f), new(0.2040757f, 0.2193918f));

    private const int FloorShadow = 1;
    private const float PastHerFeet = -8.23f;

    /// <summary>The height of the line below which each kind of painted make-up is shown. Paint cannot be masked.</summary>
    private static readonly (MakeupKind Kind, float ShownBelow)[] PaintedLayers =
    [
        (MakeupKind.Eyebrow, 6.28f),
        (MakeupKind.EyeShade, 6.1f),
        (MakeupKind.Eyelash, 6.1f),
        (MakeupKind.BlushOn, 5.92f),
        (MakeupKind.Lipstick, 5.51f),
    ];

    /// <summary>The line is being followed; the plain figure's blink is.</summary>
    private bool check1, Check2;

    /// <summary>The plain "before" figure.</summary>
    public required Figure DefaultChar { get; init; }

    /// <summary>The sweeping line, which carries the mask that covers all above it.</summary>
    public required ScreenObject AnimatedLine { get; init; }

    private ParticleEffect LineGlitter => AnimatedLine[0].Particles;

    private ScreenObject LineGlow => AnimatedLine[1];

    private IEnumerable<Wait> DefaultChar_Wait()
    {
        SetTheStage();
        yield return Seconds(0.22f);

        Sounds.Play(StudioSound.CoverLifts);
        Controllers.Dialogs.DarkScreen.MoveLocalY(36.2f, 0.8f);
        yield return Seconds(0.9f);

        DefaultChar.Owner.Show();
        Player.Figure.Owner[FloorShadow].Show();
        AnnounceFigure();
        yield return Seconds(1.3f);

        check1 = true;
        LineGlitter.Play();
        LineGlow.ScaleX(1, 0.3f);
        AnimatedLine.MoveLocalY(-14.77f, 5.5f, Ease.Linear);
        yield return Seconds(0.7f);

        Sounds.Play(StudioSound.LineSweep);
        yield return Seconds(4.1f);

        DefaultChar.Owner.Hide();
        Check2 = false;
        yield return Seconds(0.7f);

        FollowLine();
        check1 = false;
        Player.Figure.SetMasking(Masking.None);
        LineGlitter.Stop();
        Sounds.Stop(StudioSound.LineSweep);
        AnimatedLine.Hide();
        Run(CountDown_fun());
    }

    /// <summary>All that happens behind the closed curtain.</summary>
    private void SetTheStage()
    {
        Check2 = true;
        BGParticles.Hide();
        Effect(StudioEffect.Dress).Hide();
        ScoringObj.Show();
        AnimatedLine.Show();

        var player = Player.Figure;
        RevealPose.Take(player.Owner, 0);
        player.SetMasking(Masking.InsideMask);
        player.Owner[FloorShadow].Hide();
        foreach (var (kind, _) in PaintedLayers) Controllers.GamePlay.PainterGroup(kind).Hide();
        DefaultChar.SetSkin(player.Owner.Sprite!.Path);

        new RivalStylist(CharRandom, player, Random).Char2Dressup_fun();
        CharRandom.FollowHair();
        Engine.Sprites.Prefetch(CharRandom.Owner);
        Engine.Sprites.Prefetch(DefaultChar.Owner);
    }

    private void FollowLine()
    {
        var height = AnimatedLine.LocalPosition.Y;
        foreach (var (kind, shownBelow) in PaintedLayers) Controllers.GamePlay.PainterGroup(kind).Active = height < shownBelow;
        if (height <= PastHerFeet) Player.Figure.Owner.MoveX(Side.Player.Stand.X, 0.6f);
    }
}

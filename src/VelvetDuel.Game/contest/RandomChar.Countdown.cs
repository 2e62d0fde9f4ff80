namespace VelvetDuel.Game.Contest;

// From the countdown, through the rival's entrance, to the start of the scoring.
public sealed partial class RandomChar
{
    /// <summary>The scales at which the pieces of the score board are open.</summary>
    public const float FrameScale = 0.6714135f, NameScale = 0.1056208f;

    /// <inheritdoc cref="FrameScale"/>
    public static readonly Vector2 BoardScale = new(1.02f, 1.449174f), BadgeScale = new(1.49655f, 1.22445f);

    /// <summary>Darkens the backdrop while the looks are scored.</summary>
    public required ScreenObject DimScoring { get; init; }

    public ScreenObject Countdown => ScoringObj[3];

    private ScreenObject Dial => Countdown[0];

    private ScreenObject DialLabel => Dial[1];

    private ScreenObject BoardPlate => Board[2];

    private ScreenObject BoardBadge => Board[3];

    private IEnumerable<Wait> CountDown_fun()
    {
        Sounds.Play(StudioSound.CountdownStart);
        yield return Seconds(0.25f);

        AppearParticles.LocalPosition = new(2.3f, -8.12f);
        Countdown.Show();
        for (var count = 3; count > 0; count--)
        {
            Sounds.Play(StudioSound.CountdownTick);
            DialLabel.Text = $"0:0{count}";
            Dial.Scaled(0.72f).ScaleTo(1, 0.35f, Ease.OutBack);
            yield return Seconds(0.9f);
        }

        Countdown.Hide();
        AnnounceFigure();
        BringOnRival(0.85f);
        yield return Seconds(0.85f);

        Sounds.Stop(StudioSound.FigureAppears);
        Sounds.Play(StudioSound.NamePanels);
        foreach (var (frame, name) in ((Contestant[])[Player, Rival]).Select(her => (her.Frame, her.Name)))
        {
            // The name rises from the frame's origin as its plate grows, so that it never hangs above the plate.
            var place = name.LocalPosition;
            name.LocalPosition = frame.LocalPosition;
            name.MoveLocal(place, 0.7f, Ease.OutBounce);
            frame.ScaleTo(FrameScale, 0.7f, Ease.OutBounce);
            name.ScaleTo(NameScale, 0.7f, Ease.OutBounce);
        }
        yield return Seconds(0.7f);

        Sounds.Play(StudioSound.CardAppear);
        DimScoring.Show();
        DimScoring.FadeTo(1, 0.5f);
        BoardPlate.ScaleTo(BoardScale, 0.5f, Ease.OutBack);
        BoardBadge.ScaleTo(BadgeScale, 0.5f, Ease.OutBack);
        yield return Seconds(0.55f);

        Player.Score.Label.Enabled = Rival.Score.Label.Enabled = true;
        Run(CharScore_P1());
        yield return Seconds(0.37f);

        Run(RandomCharScore_P1());
    }

    /// <summary>
    /// Layers that fade one by one would show her body through her clothes. So she fades in as a silhouette, clothes first,
    /// and takes on colour only once she is opaque.
    /// </summary>
    private void BringOnRival(float seconds)
    {
        const float Stagger = 0.1f, Opaque = 2 * Stagger;
        CharRandom.Owner.Show();
        foreach (var image in CharRandom.Images)
        {
            var layer = image.Owner.Faded(0).Tinted(Palette.Night);
            layer.FadeTo(1, Stagger, Ease.Linear, delay: layer == CharRandom.Owner ? Stagger : 0);
            layer.TintTo(Palette.White, seconds - Opaque, delay: Opaque);
        }
    }
}

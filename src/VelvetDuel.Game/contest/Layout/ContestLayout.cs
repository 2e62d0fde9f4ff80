/*
 * Builds the contest's objects around a player's figure that already exists, and hands them to the
 * RandomChar that animates them. Build makes the rival, the plain figure and the score board, then
 * nests them with the lights, the line, the sparkles and the finale in one group, catching the
 * parts that the controller needs on the way. Most parts start hidden, faded out or at scale 0,
 * and the controller's coroutines open them. RandomChar finds some pieces by child index, so the
 * order of children matters as much as their places.
 */
using VelvetDuel.Game.Studio;

namespace VelvetDuel.Game.Contest;

/// <summary>The contest's part of the studio screen, in world units: the figures, the lights and the finale.</summary>
public static class ContestLayout
{
    /// <summary>
    /// The loser's shade, at 55, lies below the orders 71 to 80 that BringToFront gives the
    /// winner's make-up, so it darkens the loser and not her.
    /// </summary>
    private const int WeatherOrder = 3, BackLightOrder = 2, LoserShadeOrder = 55;
    /// <summary>
    /// Sparkles come one above the avatars and score labels, which are at TopOrder + 1.
    /// </summary>
    private const int LightOrder = StudioLayout.TopOrder - 1, SparkleOrder = StudioLayout.TopOrder + 2;
    /// <summary>
    /// CountDown_fun repeats -8.12 when it moves the rising light to the rival, so FloorY cannot
    /// change alone.
    /// </summary>
    private const float FloorY = -8.12f, BeamY = 1.3f, TitleY = 9.1f;

    private static readonly ParticleStyle Rising = Effects.Sparkle with
    {
        Burst = 30,
        Rate = 130,
        Duration = 0.6f,
        Area = new(380, 60),
        Life = (0.6f, 1.2f),
        Speed = (400, 1900),
        Direction = (86, 94),
        Drag = 1,
    };

    private static readonly ParticleStyle LineGlitter = Effects.Trail with { Rate = 110, Area = new(820, 24), Size = (24, 66) };

    private static readonly ParticleStyle Comet = Effects.Trail with { Burst = 8, Rate = 150, Area = new(56), Size = (34, 80) };

    /// <summary>
    /// Looked up at each use, because Next is built before the controller exists.
    /// </summary>
    private static RandomChar Controller => Engine.Current.Screens.Find<RandomChar>();

    /// <summary>
    /// The player's figure must already have a parent: PlainStand copies its position, so that the
    /// plain figure, in RevealPose, covers the same spot as the player's.
    /// </summary>
    public static ScreenObject Build(Figure player)
    {
        var (rival, plain, board) = (FigureLayout.Rival(), FigureLayout.Plain(), ScoreBoardLayout.Build());
        // The counterpart of the InsideMask that SetTheStage gives the player's figure: above the
        // line only her look is drawn, below it only the plain figure.
        plain.SetMasking(Masking.OutsideMask);

        // Parts inside a moved parent subtract its height to reach their place in the world. The
        // board stands at -0.45, so the logo sits at 9.1 + 0.45 = 9.55 within it; the beam in
        // AppearParticles sits at 1.3 + 8.12 = 9.42. The line starts at 9.5, above FollowLine's
        // highest limit of 6.28, so no painted make-up shows at first.
        var stage = Ui.Group("Contest",
            Ui.Group("BGParticles",
                    Weather(Effects.Twinkles), Weather(Effects.Snow), Weather(Effects.Fireflies), Weather(Effects.Petals))
                .Order(WeatherOrder).As(out var weather),
            Lights("DimScoring", 0.4f, Beam(Side.Player.Stand.X, 560), Beam(Side.Rival.Stand.X, 560))
                .Order(BackLightOrder).As(out var dim),
            Ui.Group("PlainStand", plain.Owner.At(RandomChar.RevealPose.Place).Hidden()
                .Set(figure => figure.LocalScale = RandomChar.RevealPose.Scale)).At(player.Owner.Parent!.LocalPosition),
            Ui.Group("RivalStand",
                    rival.Owner.At(3.519f, -0.092f).Scaled(0.2919f, 0.2895f).Holding(SetLayout.FloorShadow()).Hidden())
                .At(-0.07f, -1.55f).Scaled(0.6991f, 0.7578f),
            Lights("Spotlight", 0.55f, Ui.Rays(1200).Faded(0.9f).InPixels().At(0, 2), Beam(0, 820), Beam(0, 640),
                    Ui.Group("LoserShade", Dark(0.42f), Ui.Picture("Kit/Glow", 9, 2.4f).Tinted(Palette.Gold).At(0, FloorY))
                        .Order(LoserShadeOrder))
                .Order(BackLightOrder).As(out var spotlight),
            Ui.Group("Sweep", RevealLine().At(0, 9.5f).Hidden().As(out var line)).At(0, -2.33f).Order(LightOrder),
            Ui.Effect("AppearParticles", Rising).At(0, FloorY).Order(LightOrder)
                .Holding(Beam(0, 680).At(0, BeamY - FloorY).Faded(0).Order(BackLightOrder)).As(out var appear),
            board.Holding(StudioLayout.Title(GameManager.Instance.ThemeName, 540).InPixels()
                .At(0, TitleY - board.Position.Y).As(out var logo)),
            Sparkles("No_Particles", Side.Player).As(out var playerSparkles),
            Sparkles("RanNo_Particles", Side.Rival).As(out var rivalSparkles),
            Ui.Group("Finale",
                Ui.Picture(null, 720, 306).Named("WinText").InPixels().TrueAtScale(RandomChar.TitleScale, RandomChar.TitleScale)
                    .At(0, TitleY).Scaled(0).As(out var title),
                Ui.Button("Next", "Glyphs/Next", Tone.Green, 440, 140, () => Controller.NextBtn_fun())
                    .InPixels().At(0, -9.85f).Scaled(0).Hidden().As(out var next)).Order(StudioLayout.TopOrder));

        // Only the weather shows in the studio; the rest is drawn while the look is being sent to the runway.
        foreach (var part in stage.Children) part.DrawnAheadOnCue = part != weather;

        // Last, so that it sees each frame's blink after the figures have made it.
        return stage.Holding(Ui.Group("RandomChar").With(new RandomChar
        {
            Player = new(Side.Player, player, board[0], board[2, 0], playerSparkles),
            Rival = new(Side.Rival, rival, board[1], board[2, 1], rivalSparkles),
            DefaultChar = plain,
            AnimatedLine = line,
            AppearParticles = appear,
            BGParticles = weather,
            ScoringObj = board,
            DimScoring = dim,
            Spotlight = spotlight,
            ThemeTitle = logo,
            WinText = title,
            NextBtn = next,
        }));
    }

    private static ScreenObject Weather(ParticleStyle style) => Ui.Effect("Weather", style).Hidden();

    /// <summary>
    /// Starts both hidden and faded out, so the controller has to call Show as well as FadeTo.
    /// </summary>
    private static ScreenObject Lights(string name, float darkness, params ScreenObject[] lights) =>
        Ui.Group(name, Dark(darkness)).Holding(lights).Fading(0).Hidden();

    private static ScreenObject Dark(float alpha) => Ui.Dim("Dark", alpha).InPixels().Set(dark => dark.Show());

    /// <summary>A cone of light from above the screen, with its pool on the floor.</summary>
    private static ScreenObject Beam(float x, float width) => Ui.Picture("Contest/Beam", width, 1800).InPixels().At(x, BeamY);

    /// <summary>
    /// RandomChar reads child 0 as the glitter and child 1 as the glow, which starts with no width.
    /// The mask is 40 high and centred 20 up, so its lower edge lies on the line and moves down
    /// with it.
    /// </summary>
    private static ScreenObject RevealLine() =>
        Ui.Group("AnimatedLine",
            Ui.Effect("Glitter", LineGlitter),
            Ui.Picture("Contest/RevealLine").InPixels().Scaled(0, 1),
            Ui.Group("Revealed").Sized(40, 40).At(0, 20).With(new SpriteMask()));

    /// <summary>
    /// Counts from 0 to Look, so Look has to stay the last Sparkle, and Contestant's indexer relies
    /// on the children being in that order. Both sides use RevealPose's scale to turn a sheet point
    /// into an offset from where the figure stands.
    /// </summary>
    private static ScreenObject Sparkles(string name, Side side) =>
        Ui.Group(name, Enumerable.Range(0, (int)Sparkle.Look + 1).Select(number =>
            Ui.Effect($"{(Sparkle)number}Sparkle", Comet)
                .At(side.Stand + FigureLayout.FromSheet(SheetPointOf((Sparkle)number)) * RandomChar.RevealPose.Scale)
                .Holding(Ui.Icon("Kit/Glow", 210).Tinted(Palette.Gold).InPixels(), Ui.Icon("Particles/Sparkle", 104).InPixels())
                .Hidden())).Order(SparkleOrder);

    /// <summary>The point of the figure sheet that a sparkle starts on.</summary>
    private static Vector2 SheetPointOf(Sparkle sparkle) => sparkle switch
    {
        Sparkle.Outfit => LayerPlan.Of(Layer.Top).Middle,
        Sparkle.Bottom => LayerPlan.Of(Layer.Bottom).Middle,
        Sparkle.Shoes => LayerPlan.Of(Layer.Shoes).Middle,
        Sparkle.Necklace => LayerPlan.Of(Layer.Necklace).Middle,
        Sparkle.Earring => LayerPlan.Of(Layer.Earring).Middle + new Vector2(85, 10),
        Sparkle.Look => LayerPlan.Of(Layer.Hair).Middle - new Vector2(0, 100),
        _ => LayerPlan.Of(Layer.Bag).Middle,
    };
}

/*
 * Builds the backdrop at sorting order 0, below the cards. A win alone gets the cup, the golden
 * glow, the denser glitter and the fireworks; a loss and a draw share the bouquet and petals and
 * differ here only in their words. The celebration is handed out hidden, and its particle effects
 * play when shown, so they wait until Script_WinLose shows it with the banner.
 */
namespace VelvetDuel.Game.Contest;

/// <summary>The runway behind the results: a cup and confetti for a winner, flowers for everyone else.</summary>
public static class ResultsStageLayout
{
    private const float PodiumY = -638;

    public static ScreenObject Build(ResultsOutcome outcome, SliderAd offer, out ScreenObject celebration)
    {
        var won = outcome == ResultsOutcome.Win;
        var words = won ? "Queen of the runway!" : outcome == ResultsOutcome.Draw ? "Neck and neck!" : "Next time, darling!";
        var glitter = Effects.Twinkles with { Area = new(520, 380), Rate = won ? 9 : 3 };
        celebration = (won ? Fireworks() : Petals()).Hidden();

        return Ui.Canvas("Stage", 0,
            Ui.Picture("Scenes/Runway"),
            Ui.Effect("Twinkles", Effects.Twinkles, playWhenShown: true),
            celebration,
            Ui.Group("Showpiece",
                Ui.Icon("Kit/Glow", 760).Tinted(won ? Palette.Gold : Palette.Rose).Faded(0.6f).At(0, 230),
                Ui.Picture("Results/Podium"),
                Ui.Picture(won ? "Results/Cup" : "Results/Bouquet").At(0, 228),
                Ui.Effect("Glitter", glitter, playWhenShown: true).At(0, 240),
                Ui.Text(words, TextStyles.On(Tone.Berry, 38), 440, 56).At(0, -39)).At(0, PodiumY).With(new Showpiece(offer)));
    }

    private static ScreenObject Petals() => Ui.Group("Celebration", Ui.Effect("Petals", Effects.Petals, playWhenShown: true));

    /// <summary>
    /// The bursts alone are raised to order 20, over the cards at 10; the rays and the rain stay
    /// behind them with the stage.
    /// </summary>
    private static ScreenObject Fireworks()
    {
        var rays = Ui.Rays(1500).Tinted(Palette.Rose).Faded(0).At(0, ResultsLayout.BannerY);
        rays.FadeTo(1, 1);
        return Ui.Group("Celebration",
            rays,
            Ui.Effect("Rain", Effects.ConfettiRain, playWhenShown: true).At(0, 980),
            Ui.Group("Bursts",
                Ui.Effect("Stars", Effects.StarBurst, playWhenShown: true).At(0, ResultsLayout.BannerY),
                Cannon(-540, (55, 88)),
                Cannon(540, (92, 125))).Order(ResultsLayout.ConfettiOrder));
    }

    /// <summary>
    /// The two directions mirror each other about 90: 180 - 55 = 125 and 180 - 88 = 92. Change one
    /// cannon's range and the other's must be worked out again.
    /// </summary>
    private static ScreenObject Cannon(float x, (float, float) direction) =>
        Ui.Effect("Cannon", Effects.ConfettiBurst with { Direction = direction }, playWhenShown: true).At(x, -400);
}

using VelvetDuel.Game.Studio;
using static VelvetDuel.Game.Contest.RandomChar;

namespace VelvetDuel.Game.Contest;

/// <summary>The name panels over the contestants' heads, the scores at their feet and the countdown, all closed.</summary>
public static class ScoreBoardLayout
{
    /// <summary>The whole stands this much below the middle, which keeps the name panels clear of the title.</summary>
    private const float Drop = 0.45f;

    private const float NameY = 7.15f;

    /// <summary>
    /// In the world, the scores count at the foot of the stage, where the sparkles land. When the totals are in, the
    /// board rises to stand over the figures' feet, clear of Next below it, and stays with the verdict.
    /// </summary>
    private const float CountingY = -9.58f, VerdictY = -7.65f;

    /// <summary>The board starts below its place at the verdict, by as much as it rises.</summary>
    private static readonly float StartY = CountingY - VerdictY + BoardAtVerdict.Y, ScoresY = CountingY + Drop - StartY;

    public static ScreenObject Build() =>
        Ui.Group("ScoringObj",
            NamePanel("Player", Side.Player),
            NamePanel("Rival", Side.Rival),
            Ui.Group("Board",
                Score("PlayerScore", Tone.Berry).At(-2.2f, ScoresY),
                Score("RivalScore", Tone.Plum).At(2.2f, ScoresY),
                Ui.Picture("Contest/ScoreBoard").OpensTo(BoardScale).At(0, ScoresY),
                Ui.Picture("Contest/Badge").OpensTo(BadgeScale).At(0, ScoresY)).At(0, StartY),
            Ui.Group("Countdown",
                Ui.Group("Dial",
                    Ui.Picture("Contest/Stopwatch").At(0, 30),
                    Ui.Text("", TextStyles.On(Tone.Berry, 128) with { Color = Palette.Cream }, 330, 170)))
                .InPixels().At(2.9f, 1.2f).Hidden())
            .At(0, -Drop).Order(StudioLayout.TopOrder).Hidden();

    /// <summary>
    /// The frame carries the plate, with the avatar at its outer end. A loser's frame and name are moved one by one,
    /// so the plate lies as far from the frame's origin as keeps it under the name.
    /// </summary>
    private static ScreenObject NamePanel(string who, Side side)
    {
        var lift = (side.LoserName.Place - side.LoserFrame.Place) * FrameScale / side.LoserFrame.Scale;
        var name = new Vector2(-side.WinnerPanel.X, NameY);
        var plate = lift / Stage.UnitsPerPixel;
        var avatar = plate + new Vector2(MathF.Sign(side.Stand.X) * 186, 0);
        return Ui.Group($"{who}Panel",
            Ui.Group("Frame",
                Ui.Avatar(122).At(avatar).Order(StudioLayout.TopOrder + 1),
                Ui.Picture($"Contest/Plate{who}").At(plate),
                Ui.Icon("Kit/Ring", 144).At(avatar).Order(StudioLayout.TopOrder + 1)).OpensTo(new(FrameScale)).At(name - lift),
            Ui.Text("", TextStyles.Caption with { Size = 38, Wrap = false }, 236, 56).OpensTo(new(NameScale)).At(name))
            .At(side.Stand.X - name.X, 0);
    }

    private static ScreenObject Score(string name, Tone tone) =>
        Ui.Text("0", TextStyles.On(tone, 100), 200, 140).Named(name).InPixels().TrueAtScale(ScoreScale, ScoreScale)
            .Scaled(ScoreScale).Undrawn().Order(StudioLayout.TopOrder + 1);

    /// <summary>Starts at scale 0, and is in true canvas pixels at the scale that it is opened to.</summary>
    private static ScreenObject OpensTo(this ScreenObject it, Vector2 scale) =>
        it.InPixels().TrueAtScale(scale.X, scale.Y).Scaled(0);
}

using VelvetDuel.Game.Studio;

namespace VelvetDuel.Game.Contest;

/// <summary>The contest's part of the studio screen.</summary>
public static class ContestLayout
{
    public static ScreenObject Build() =>
        Ui.Group("Contest",
                Ui.Canvas("ScoringObj", StudioLayout.TopOrder, NamePanel("PlayerPanel").At(-210, 620), NamePanel("RivalPanel").At(210, 620))
                    .Hidden().As(out var board))
            .With(new RandomChar { ScoringObj = board });

    private static ScreenObject NamePanel(string name) =>
        Ui.Group(name, Ui.Portrait("Portrait", 180), Ui.Text("", TextStyles.Caption, 320, 50).At(0, -120));
}

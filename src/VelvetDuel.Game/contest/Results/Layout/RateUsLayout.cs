/*
 * Builds the rate-us pop-up hidden and at zero scale, on a canvas that carries its controller,
 * RateUs. That controller finds the marker, the stars and the close buttons by their position
 * among the panel's children, so their order here must match its indices.
 */
namespace VelvetDuel.Game.Contest;

/// <summary>The rate-us pop-up: five stars, each under a faint face that comes alive when it is chosen.</summary>
public static class RateUsLayout
{
    private const float FacesY = 30, StarsY = -116;

    private static RateUs PopUp => Engine.Current.Screens.Find<RateUs>();

    public static RateUs Build()
    {
        // The marker shares its height with the faint faces, so RateUs only has to move it along x
        // to cover the chosen one.
        var panel = Ui.PopUp("Panel_RateUs", 900, 780,
                Ui.Group("Body",
                    Ui.Ribbon("Rate us", 600).At(0, 370),
                    Ui.Text("Enjoying Velvet Duel?", TextStyles.InkHeading, 720, 70).At(0, 232),
                    Ui.Text("Tap a star to tell us how we did.", TextStyles.Ink with { Size = 36 }, 720, 52).At(0, 166),
                    Ui.Group("Faces", StarRating.All.Select(it => Ui.Icon(it.Emoji, 84).Faded(0.5f).At(it.MarkerX, FacesY)))),
                Ui.Group("Marker", Ui.Picture("Results/EmojiBubble"), Ui.Icon(null, 116).At(0, 10))
                    .TrueAtScale(RateUs.MarkerScale.X, RateUs.MarkerScale.Y).At(0, FacesY).Scaled(0))
            .Holding(StarRating.All.Select(Star))
            .Holding(
                Ui.CloseButton("CrossRateUs", () => PopUp.Cross_RatePanel()).At(400, 350),
                Ui.Button("Close", Tone.Plum, 320, 104, () => PopUp.Cross_RatePanel()).Named("CloseRateUs").At(0, -268));

        var canvas = Ui.Canvas("RateUs", ResultsLayout.PopUpOrder,
            Ui.Dim("Dim_RateUs").As(out var dim),
            panel.Scaled(0).Hidden(),
            Ui.Sounds<RateUsSound>("Obj3_Sounds", out var sounds));
        return canvas.Add(new RateUs { Panel_RateUs = panel, Dim_RateUs = dim, Obj3_Sounds = sounds });
    }

    /// <summary>
    /// The stars share one handler, and Stars_Btn tells them apart by this name. The gold star,
    /// child 0, waits at zero scale until Rate fills it.
    /// </summary>
    private static ScreenObject Star(StarRating rating) =>
        Ui.Icon("Icons/StarEmpty", 132).Named(rating.ButtonName).At(rating.MarkerX, StarsY).OnClick(() => PopUp.Stars_Btn())
            .Holding(Ui.Icon("Icons/Star", 136).Scaled(0));
}

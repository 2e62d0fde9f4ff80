/*
 * Builds the panels that SlotController shows when a game is lost or won. Both get their backdrop
 * and pop-in from Panel, and their buttons call into Match3 and SlotController. The win panel also
 * draws a meter, and the borders that place its zones are handed to the WinScreen too, so the two
 * must stay one array.
 */
namespace VelvetDuel.Game.TileMatch;

/// <summary>The two ends of a tile game: the win panel with its reward meter, and the lose panel.</summary>
public static class EndPanelsLayout
{
    private const int Reach = WinScreen.SweepEnd;

    /// <summary>The last border lies just past the sweep, so that a tap at its very end pays too.</summary>
    private static readonly int[] Borders = [-Reach, -250, -80, 80, 250, Reach + 1];
    /// <summary>
    /// One tone for each gap between neighbouring borders: six borders make five zones, and
    /// WinScreen.Multipliers needs an entry for each.
    /// </summary>
    private static readonly Tone[] ZoneTones = [Tone.Plum, Tone.Berry, Tone.Gold, Tone.Berry, Tone.Plum];

    // Animations, not tweens: the tap that stops the meter pauses every tween, and may come at once.
    private static readonly Animation PopIn = new Animation(0.35f)
        .Track(Channel.ScaleX, (0, 0.6f), (0.35f, 1, Ease.OutBack))
        .Track(Channel.ScaleY, (0, 0.6f), (0.35f, 1, Ease.OutBack));

    /// <summary>
    /// The reward label goes out to the caller because Match3 writes the level's coins into it on
    /// start, over the "0".
    /// </summary>
    public static ScreenObject Win(out ScreenObject reward)
    {
        // Building the pop-up also sets pointer, hint and receipt, which the WinScreen below
        // needs. Hint and receipt share one place, so the receipt starts hidden.
        var popUp = Ui.PopUp("WinPopUp", 920, 1120,
            Ui.Icon("Win", 900).Named("Banner").At(0, 570),
            Ui.Picture("Kit/Rays", 520, 520).Tinted(Palette.Gold).At(-170, 240),
            Ui.Icon("Store/Cash4", 330).At(-170, 240),
            Ui.Text("Reward", TextStyles.InkHeading, 300, 70).At(190, 310),
            Ui.Text("0", TextStyles.Gold with { Size = 130 }, 300, 170).At(190, 205).As(out reward),
            Ui.Group("Meter",
                Ui.Picture("Kit/PanelPlum", 2 * Reach + 56, 170),
                Ui.Group("Zones", Enumerable.Range(0, ZoneTones.Length).Select(Zone)),
                Ui.Picture("Tiles/Pointer").At(-Reach, 92).As(out var pointer)).At(0, -60).Scaled(0.8f),
            Ui.Text("Tap to stop the pointer!", TextStyles.InkHeading, 760, 80).At(0, -210).As(out var hint),
            Ui.Text("", TextStyles.Gold with { Size = 70 }, 760, 100).At(0, -210).Hidden().With(new Animator(PopIn))
                .Holding(Ui.Effect("Stars", Effects.StarBurst, playWhenShown: true)).As(out var receipt),
            Home("WinHome").At(-215, -385),
            Ui.Button("Next level", "Glyphs/Play", Tone.Green, 420, 130, Retry).At(170, -385));

        return Panel("WinPanel", popUp.At(0, -60))
            .Holding(Ui.Effect("Confetti", Effects.ConfettiBurst, playWhenShown: true).At(0, 300))
            .With(new WinScreen { point = pointer, xPosPoints = Borders, Hint = hint, Receipt = receipt });
    }

    public static ScreenObject Lose() =>
        Panel("LosePanel", Ui.Message("LosePopUp", "The tray is full", "Emoji2",
            "Collect three of a kind to make room. Try again?",
            Home("LoseHome"),
            Ui.Button("Retry", "Glyphs/Retry", Tone.Green, 310, 130, Retry)));

    private static ScreenObject Panel(string name, ScreenObject popUp) => Ui.Dim(name).Holding(popUp.With(new Animator(PopIn)));

    /// <summary>
    /// The lambda looks the game up at the tap, as Match3 is created only after these panels.
    /// </summary>
    private static ScreenObject Home(string name) =>
        Ui.Button("Home", "Glyphs/Home", Tone.Plum, 310, 130, () => Match3.instance.Home_Btn()).Named(name);

    /// <summary>
    /// Serves both panels: a win has already raised Match3.NextLevel by the time its panel shows.
    /// </summary>
    private static void Retry() => SlotController.instance.Retry();

    private static ScreenObject Zone(int zone)
    {
        var (left, right, tone) = (Borders[zone], Borders[zone + 1], ZoneTones[zone]);
        var caption = FormattableString.Invariant($"×{WinScreen.Multipliers[zone]}");
        // Zone 1 runs from -250 to -80, so it is 170 wide with its middle at -165. Dividing by 2f
        // keeps the half when the borders' sum is odd.
        return Ui.Picture($"Kit/Button{tone}", right - left, 118).At((left + right) / 2f, 0)
            .Holding(Ui.Text(caption, TextStyles.On(tone, 56), right - left - 24, 80).At(0, Ui.ButtonLift));
    }
}

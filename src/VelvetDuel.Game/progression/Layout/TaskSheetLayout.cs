/*
 * Builds the daily task pop-up as a tree of screen objects and hands back, through its out
 * parameter, a TaskScript wired to the day tokens, the task rows, the countdown text and the prize
 * flights. Rows for the tasks of the whole week are made at once and start hidden, grouped by
 * slot, so a day is shown by revealing rows instead of building them. The rows and the flights
 * take their places from the same height rule and prize offsets, which keeps each flight beside
 * its prize.
 */
using SkiaSharp;
using VelvetDuel.Game.Hub;

namespace VelvetDuel.Game.Progression;

/// <summary>The task sheet: the week, today's three tasks and the countdown. It leaves the wallet bars in sight.</summary>
internal static class TaskSheetLayout
{
    /// <summary>
    /// Measured from the centre of a row. Row and Flight share them, so moving the prize icon here
    /// moves the start of its flight too.
    /// </summary>
    private const float PrizeX = 305, PrizeY = 62;

    /// <summary>
    /// Counts from 1, so slot 1 is child 0 of both the task group and the flight group.
    /// </summary>
    private static IEnumerable<int> Slots => Enumerable.Range(1, DailyTask.Slots);

    public static ScreenObject Build(out TaskScript sheet)
    {
        var panel = Ui.PopUp("TaskPanel", 1030, 1560,
            Ui.Ribbon("Daily tasks", 680).At(0, 760),
            Ui.CloseButton("CloseTasks", () => HubLayout.PopUps.Cross_TaskPanel()).At(456, 740),
            Ui.Picture("Kit/BarGold", 780, 16).At(0, 575),
            Ui.Row("Days", new(128), [.. Enumerable.Range(1, DailyTask.Days).Select(DayToken)]).At(0, 575).As(out var days),
            Ui.Group("Obj_Tasks", Slots.Select(SlotPanel)).As(out var tasks),
            Ui.Picture("Kit/Pill", 660, 96).At(0, -650).Holding(
                Ui.Icon("Icons/Clock", 120).At(-300, 6),
                Ui.Text("New tasks in", TextStyles.Light, 280, 60).At(-85, 1),
                Ui.Text("", TextStyles.Number with { Size = 48, Color = Palette.Gold }, 230, 64).At(180, 1).As(out var timer)),
            Ui.Group("Particle_Obj", Slots.Select(Flight)).As(out var flights));
        // The out variables are filled while the arguments above are evaluated, so the pieces
        // exist by now.
        sheet = new() { txt_timer = timer, DayTokens = days, Obj_Tasks = tasks, Particle_Obj = flights };
        return panel.At(0, -85);
    }

    /// <summary>
    /// Slot 1 lies at 310, slot 2 at -46 and slot 3 at -402. The step of 356 leaves 20 between rows
    /// that are 336 high.
    /// </summary>
    private static float HeightOf(int slot) => 310 - (slot - 1) * 356;

    private static ScreenObject DayToken(int day) =>
        Token(Tone.Plum, 104).Holding(
            Token(Tone.Grey, 104).Hidden(),
            Ui.Group("Today", Ui.Icon("Kit/Glow", 260).Tinted(Palette.Gold), Token(Tone.Berry, 128), Ui.Icon("Kit/Ring", 144))
                .Hidden(),
            Ui.Text("Day", TextStyles.Caption with { Size = 28 }, 90, 40).At(0, 26),
            Ui.Text($"{day}", TextStyles.Heading with { Size = 48 }, 90, 66).At(0, -12));

    /// <summary>
    /// The tone's name completes the picture's path: Tone.Plum gives Kit/RoundPlum.
    /// </summary>
    private static ScreenObject Token(Tone tone, float size) => Ui.Icon($"Kit/Round{tone}", size);

    private static ScreenObject SlotPanel(int slot) =>
        Ui.Group($"Panel{slot}", DailyTask.All.Where(task => task.Slot == slot).Select(Row)).At(0, HeightOf(slot));

    /// <summary>
    /// The row bears the key of its claim. Its button looks the TaskScript up when pressed, because
    /// the script is created only after the rows.
    /// </summary>
    private static ScreenObject Row(DailyTask task) =>
        Ui.Picture("Kit/Row", 900, 336).Named(task.Claimed.Key).Hidden().Holding(
            Ui.Group("Card",
                Ui.Picture("Tasks/Medallion", 236, 272).At(-316, 2).Holding(Emblem(task.Picture).At(0, 18)),
                Ui.Text(task.Caption, TextStyles.InkHeading with { Size = 40, Align = SKTextAlign.Left }, 340, 170).At(-8, 52),
                Ui.Picture("Kit/Well", 240, 288).At(PrizeX, 4).Holding(
                    Ui.Icon("Kit/Glow", 240).At(0, 70),
                    Ui.Text("Reward", TextStyles.Ink with { Size = 36 }, 200, 50).At(0, -88))),
            Ui.Icon(task.Prize.Currency.Icon(), 120).At(PrizeX, PrizeY + 20).Holding(
                Ui.Text($"{task.Prize.Amount}", TextStyles.Gold, 200, 76).At(0, -76)),
            Ui.Group("Progress",
                    Ui.Text(task.ProgressAt(0), TextStyles.InkHeading with { Size = 34, Color = Palette.Berry }, 340, 48))
                .At(-8, -118),
            Ui.Button("Claim", Tone.Green, 224, 100, () => Engine.Current.Screens.Find<TaskScript>().Claim_Btn())
                .Named($"ClaimTask{task.Slot}").At(PrizeX, -84).Hidden()
                .Holding(Ui.Icon("Icons/TickBadge", 84).At(0, Ui.ButtonLift).Hidden()),
            Ui.Bar("Bar", 350, 54, Tone.Green).At(-8, -66));

    // The store's heaps are drawn with wide margins, and a make-up icon is a square cut from the face.
    private static ScreenObject Emblem(string picture) => picture.Split('/') switch
    {
        ["Store", ..] => Ui.Icon(picture, 200),
        ["Icon", "MakeupFolder", ..] => Ui.Avatar(174, picture),
        _ => Ui.Icon(picture, 148),
    };

    /// <summary>
    /// Holds one effect for each currency. The group and the effects are hidden separately, so both
    /// must be shown for a flight to be seen.
    /// </summary>
    private static ScreenObject Flight(int slot) =>
        Ui.Group("Flight", Enum.GetValues<Currency>().Select(currency =>
                Ui.Effect($"{currency}", Effects.Flying(currency), playWhenShown: true).Hidden()))
            .At(PrizeX, HeightOf(slot) + PrizeY).Order(SelectionScene.LiftedBarOrder + 1).Hidden();
}

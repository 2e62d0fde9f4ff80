using VelvetDuel.Game.Hub;

namespace VelvetDuel.Game.Progression;

/// <summary>One stop on the road: its plate on the carpet, its box on one side and what it unlocks on the other.</summary>
/// <param name="Side">Where the box stands: 1 on the right, -1 on the left.</param>
internal sealed record MilestoneLayout(Milestone Milestone, int Side)
{
    private const float Aside = 335, CardWidth = 350;

    /// <summary>Where stops crowd one another or the stage, what they unlock stands this much higher than they do.</summary>
    private float CardLift => Milestone.Trophies switch { 1 => -40, 2 => -50, 3 => 20, 4 => 80, 30 => -90, _ => 0 };

    /// <summary>Whether it pays only cash, which it shows off opposite its box.</summary>
    private bool PaysOnlyCash => Milestone.Unlocks.Length == 0;

    /// <summary>Its plate, with a line to its box or card and, where it pays only cash, another to the cash.</summary>
    public ScreenObject Segment() =>
        Ui.Picture("Kit/Pill", 176, 84).Named($"Milestone{Milestone.Trophies}").At(0, Milestone.Height).Holding(
        [
            Ui.Icon("Icons/Trophy", 64).At(-42, 1),
            Ui.Text($"{Milestone.Trophies}", TextStyles.Number with { Size = 50 }, 76, 68).At(28, 1),
            Connector(Side),
            .. PaysOnlyCash ? [Connector(-Side)] : Array.Empty<ScreenObject>(),
        ]);

    private static ScreenObject Connector(int side) => Ui.Picture("Kit/BarGold", 110, 18).At(side * 141, 0);

    public ScreenObject? Box() => Milestone.Box is not { } box ? null :
        Ui.Group(box.Claimed.Key,
                Ui.Picture("Road/Plinth").At(0, -62).Holding(
                    Ui.Text("Locked", TextStyles.On(Tone.Berry, 34), 220, 48).At(0, -22),
                    Ui.Icon("Kit/Glow", 400).Tinted(Palette.Gold).Faded(0.6f).At(0, 130)),
                Ui.Icon("Icons/Gift", 210).At(0, 62),
                // It covers the plinth's "Locked", which would contradict it.
                Ui.Button("Claim", Tone.Green, 250, 100, () => RoadLayout.Controller.Claimed_Btn())
                    .Named($"Claim{box.Claimed.Key}").At(0, -102).Hidden(),
                InfoPopUp(box.Prize),
                PrizeTag(box.Prize).At(0, -12).Hidden())
            .Sized(300, 330).At(Side * Aside, Milestone.Height).OnClick(() => RoadLayout.Controller.PopUpClick_fun());

    /// <summary>A milestone without a box has its card where the box would stand.</summary>
    public ScreenObject Unlocks()
    {
        var (_, height, box, unlocks) = Milestone;
        var display = PaysOnlyCash ? Treasure(box!.Prize) : Ui.Column("Cards", 22, [.. unlocks.Select(Card)]);
        return display.At((box is null ? Side : -Side) * Aside, height + CardLift);
    }

    private static ScreenObject PrizeTag(Prize prize) =>
        Ui.Picture("Kit/Pill", 220, 68).Holding(
            Ui.Icon(prize.Currency.Icon(), 84).At(-84, 2),
            Ui.Text($"+{prize.Amount}", TextStyles.Number with { Color = Palette.Gold }, 136, 54).At(26, 1));

    /// <summary>The milestones that unlock nothing all pay cash, and show that off instead.</summary>
    private static ScreenObject Treasure(Prize prize) =>
        Ui.Group("CashHeap",
            Ui.Icon("Kit/Rays", 420).Tinted(Palette.Gold).Faded(0.7f).At(0, 70),
            Ui.Picture($"Store/Cash{prize.Amount switch { < 500 => 3, < 1000 => 4, < 2000 => 5, _ => 6 }}", 325, 250).At(0, 75),
            Ui.Text($"{prize.Amount} cash", TextStyles.Gold with { Size = 46 }, CardWidth, 64).At(0, -58));

    private static ScreenObject Card(Unlock unlock) => unlock switch
    {
        Unlock.Event paid => Ui.Group("NewEvent",
            Ui.Picture($"Events/{paid.ThemeName}", 330, 158).At(0, 36),
            Ui.Ribbon("New event", 580).Scaled(0.6f).At(0, -76)).Sized(CardWidth, 236),
        Unlock.Avatars avatars => Showcase($"{avatars.Last - avatars.First + 1} avatars", 96,
            ProfileLayout.Avatars.Skip(avatars.First).Take(3).Select(avatar => Cameo(avatar.Path, 124))),
        Unlock.Studio studio => Showcase(studio.Name, 146, studio.Samples.Select(path =>
            Ui.Picture("ChangeIcons/MU_Selected", 144, 144)
                .Holding(Ui.Icon(path, 118).Set(icon => icon.Image.CornerRadius = 20)))),
        _ => Showcase("Prize wheel", 0, [Ui.Icon("Icons/Wheel", 190)]),
    };

    private static ScreenObject Cameo(string path, float size) =>
        Ui.Avatar(size * 0.88f, path).Holding(Ui.Icon("Kit/Ring", size));

    private static ScreenObject Showcase(string caption, float pitch, IEnumerable<ScreenObject> pictures) =>
        Ui.Picture("Road/Showcase", CardWidth, 300).Holding(
            Ui.Row("Pictures", new(pitch), [.. pictures]).At(0, 18),
            Ui.Text(caption, TextStyles.On(Tone.Berry, 38), 270, 54).At(0, -104));

    private ScreenObject InfoPopUp(Prize prize) =>
        Ui.Picture("Kit/Bubble", 370, 200).Named("Info").At(0, 215).Holding(
                Ui.Picture("Kit/BubbleTail").At(0, -104),
                Ui.Text($"Opens at {Milestone.Trophies} {(Milestone.Trophies == 1 ? "trophy" : "trophies")}",
                    TextStyles.InkHeading with { Size = 32, Wrap = false }, 330, 50).At(0, 50),
                PrizeTag(prize).At(8, -26))
            .TrueAtScale(RoadMap.PopUpScale.X, RoadMap.PopUpScale.Y).Scaled(0);
}

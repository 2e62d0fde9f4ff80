using static VelvetDuel.Game.Progression.Prize;
using static VelvetDuel.Game.Progression.TaskCounter;

namespace VelvetDuel.Game.Progression;

/// <summary>One line of the task sheet.</summary>
/// <param name="Slot">Its place on its day's sheet, 1 to 3.</param>
/// <param name="Steps">The bar's fill at the counts 1, 2 and so on, where that is not simply the share of the target.</param>
public sealed record DailyTask(int Slot, TaskCounter Counter, Prize Prize, string Caption, string Picture, float[]? Steps = null)
{
    public const int Days = 7, Slots = 3;

    public static readonly IReadOnlyList<DailyTask> All =
    [
        new(1, UseBlushon, Cash(200), "Apply blush in 2 contests", "Icons/Makeup"),
        new(2, Gems100, Cash(500), "Win 100 gems in contests", "Store/Gems3"),
        new(3, Use4Bag, Gems(25), "Put on a bag in 4 studio visits", "Tiles/Faces/Handbag"),

        new(1, Win1Game, Cash(200), "Win a contest", "Icons/Trophy"),
        new(2, UseLipstick, Gems(20), "Apply lipstick in 2 contests", "Tiles/Faces/Lipstick"),
        new(3, Comp3Game, Cash(350), "Finish 3 contests", "Icons/Medal", [0.32f, 0.64f, 1]),

        new(1, Cash1500, Gems(40), "Win 1500 cash in contests", "Store/Cash3"),
        new(2, Win2Games, Cash(350), "Win 2 contests", "Icons/Trophy"),
        new(3, Use2EyeBrows, Cash(250), "Paint eyebrows in 2 contests", "Icon/MakeupFolder/Eyebrow/EyeBrow_1"),

        new(1, UseEarrings, Cash(250), "Put on earrings in 2 studio visits", "Icon/EarringFolder/Earring_28"),
        new(2, Gem50, Cash(350), "Win 50 gems in contests", "Store/Gems2"),
        new(3, Cash3000, Gems(70), "Win 3000 cash in contests", "Store/Cash4"),

        new(1, Win5Game, Cash(600), "Win 5 contests", "Icons/Trophy"),
        new(2, UseNecklace, Gems(30), "Put on a necklace in 3 studio visits", "Tiles/Faces/Necklace", [0.35f, 0.65f, 1]),
        new(3, Comp6Game, Cash(500), "Finish 6 contests", "Icons/Medal", [0.16f, 0.32f, 0.48f, 0.64f, 0.8f, 1]),

        new(1, UseTop, Cash(250), "Put on a top in an Office studio visit", "Icon/DressesFolder/OfficeTS/OfficeTop/OfficeTop_1"),
        new(2, Gem150, Cash(750), "Win 150 gems in contests", "Store/Gems4"),
        new(3, Win4GamesR, Gems(45), "Win 4 contests", "Icons/Trophy"),

        new(1, Cash4000, Gems(100), "Win 4000 cash in contests", "Store/Cash5"),
        new(2, Win7Games, Cash(900), "Win 7 contests", "Icons/Crown"),
        new(3, Comp10Game, Gems(75), "Finish 10 contests", "Icons/Medal"),
    ];

    /// <summary>1 once the prize has been claimed in this cycle. The task's row is named after this key.</summary>
    public SavedInt Claimed { get; } = new($"Day{Counter.OnDay}_Task{Slot}");

    /// <summary>The bar's fill at a count; none at 0 for a bar of steps, which is then left as it stands.</summary>
    public float? FillAt(int count) => (count, Steps) switch
    {
        ( > 0, { } steps) => steps[count - 1],
        ( > 0, null) => (float)count / Counter.Target,
        (_, null) => 0,
        _ => null,
    };

    public string ProgressAt(int count) => $"{count} / {Counter.Target}";
}

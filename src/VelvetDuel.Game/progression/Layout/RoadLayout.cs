/*
 * Builds the objects of the trophy road once and hands those that change later to a RoadMap
 * controller. Build turns each milestone into a MilestoneLayout, stacks plates, unlocks and boxes
 * on one tall scrolled content, and lays the top and wallet bars over it. Heights on the road are
 * the milestones' own, and one shift of the whole group fits them to the scroll content, so a new
 * part belongs inside that group at its road height. The panel comes back hidden.
 */
using VelvetDuel.Game.Hub;

namespace VelvetDuel.Game.Progression;

/// <summary>The trophy road: a carpet that runs up to a stage, under a pelmet with the heading and the wallet.</summary>
internal static class RoadLayout
{
    // Heights on the road, as the milestones count them.
    private const float Bottom = -6750, StartLine = -6560, Top = 1250, TileHeight = 900;

    // The light is longer than the road, so that each milestone's share of it ends on that milestone.
    private const float LightFoot = -7529, LightLength = 9500, StartFill = (StartLine - LightFoot) / LightLength;

    /// <summary>
    /// Shared by the heading, the close button, the wallet bars and their markers, so that they
    /// stay on one line.
    /// </summary>
    private const float BarY = 868;

    /// <summary>
    /// Looked up at each call. The boxes ask for it inside their click handlers, since the
    /// controller does not exist yet while Build lays them out.
    /// </summary>
    internal static RoadMap Controller => Engine.Current.Screens.Find<RoadMap>();

    public static ScreenObject Build(ScreenObject wheelButton, ScreenObject avatarList, out RoadMap road)
    {
        // Sides alternate by place in the list: index 0 stands right, 1 left. The road spans -6750
        // to 1250, so 8000 / 900 rounds up to 9 tiles, and the shift of 2750 centres it at -4000
        // to 4000. The start plate is child 0 of the segments, ahead of the milestones. Boxes run
        // in reverse and skip milestones without one, so a box's index is not its milestone's.
        var stops = Milestone.All.Select((milestone, index) => new MilestoneLayout(milestone, index % 2 == 0 ? 1 : -1)).ToList();
        var content = Ui.Group("RM_Container", Ui.Group("Road",
                Ui.Group("Floor", Enumerable.Range(0, (int)MathF.Ceiling((Top - Bottom) / TileHeight)).Select(Tile)),
                Ui.Picture("Road/Stage").At(0, Top - 430).Holding(
                    Ui.Rays(620).At(0, -60),
                    Ui.Icon("Icons/Trophy", 330).At(0, -85)),
                Ui.Picture("Road/Start").At(0, StartLine - 70),
                Light(out var light),
                Ui.Group("LineObjects", stops.OrderBy(stop => stop.Milestone.Segment).Select(stop => stop.Segment())
                    .Prepend(StartPlate())).As(out var segments),
                Ui.Group("Unlocks", stops.Select(stop => stop.Unlocks())),
                Marker().At(0, StartLine).As(out var dot),
                Ui.Group("BoxesObj", stops.Select(stop => stop.Box()).OfType<ScreenObject>().Reverse()).As(out var boxes))
            .At(0, -(Top + Bottom) / 2)).Sized(Stage.Width, Top - Bottom);

        // The order matters: the map must stay child 0 and the body child 1. The body is built 340
        // above where it comes to rest.
        var panel = Ui.Group("RoadMap",
            Ui.Scroll("Map", Axis.Vertical, Stage.Width, Stage.Height, content).As(out var map)
                .Holding(Ui.Effect("Twinkles", Effects.Twinkles, playWhenShown: true)),
            Ui.Group("Body", TopBar().As(out var topBar), WalletBars().As(out var bars)).At(0, 340),
            Ui.Effect("CashFly", Effects.Flying(Currency.Cash)).Hidden().As(out var cashFly),
            Ui.Effect("GemFly", Effects.Flying(Currency.Gems)).Hidden().As(out var gemFly));
        map.Get<ScrollView>().Position = 0;
        map.Get<ScrollView>().Enabled = false;

        // The wheel button and avatar list belong to other panels; they are only passed on, not
        // placed here.
        road = new()
        {
            Panel_RoadMap = panel,
            RM_Container = content,
            SpinBtn = wheelButton,
            RoadMap_Bar = bars,
            UserIconsPanel = avatarList,
            LineObjects = segments,
            BoxesObj = boxes,
            BlueLine = light,
            Dot = dot,
            TopBarRM = topBar,
            CashFly = cashFly,
            GemFly = gemFly,
        };
        return panel.Fading(0).Hidden();
    }

    // Tiles overlap a little, so that no seam shows at any size of window.
    private static ScreenObject Tile(int index) =>
        Ui.Picture($"Road/Floor{index % 3 + 1}", Stage.Width, TileHeight + 4).At(0, Bottom + (index + 0.5f) * TileHeight);

    /// <summary>
    /// The groove clips the light to the stretch from the start line to the last listed milestone,
    /// hiding the surplus at both ends.
    /// </summary>
    private static ScreenObject Light(out ScreenObject light)
    {
        var end = Milestone.All[^1].Height;
        var middle = (StartLine + end) / 2;
        // Subtracting the middle turns a road height into one relative to the groove. The fill
        // that reaches height h is (h + 7529) / 9500: -4679 gives 0.3, and the start line gives
        // 0.102, at which no light shows yet.
        light = Ui.Group("BlueLine").Sized(44, LightLength).At(0, LightFoot + LightLength / 2 - middle)
            .With(new Image(Resources.Sprite("Road/Light")) { FillFrom = FillFrom.Bottom, Fill = StartFill });
        return Ui.Picture("Road/Groove", 44, end - StartLine).At(0, middle).With(new ClipArea()).Holding(light);
    }

    private static ScreenObject StartPlate() =>
        Ui.Picture("BarBlue", 200, 84).At(0, StartLine)
            .Holding(Ui.Text("START", TextStyles.Number with { Color = RoadMap.ReachedColour }, 160, 56));

    /// <summary>
    /// The bobbing moves the pin inside the group, leaving the group's own position free to travel
    /// along the road. It begins and ends at 104, so the loop does not jump.
    /// </summary>
    private static ScreenObject Marker() =>
        Ui.Group("Dot", Ui.Picture("Road/Pin").Holding(Ui.Avatar(100).At(0, 12).With(new PlayerPortrait()))
            .With(new Animator(new Animation(1.6f) { Loop = true }
                .Track(Channel.LocalY, (0, 104), (0.8f, 116, Ease.InOutSine), (1.6f, 104, Ease.InOutSine)))));

    private static ScreenObject TopBar() =>
        Ui.Group("TopBarRM",
            Ui.Picture("Road/Pelmet").At(0, 830).Blocking(),
            Ui.CloseButton("CloseRoadMap", () => HubLayout.Selection.CloseMap_Btn()).At(462, BarY),
            Ui.Group("Heading",
                Ui.Counter("RoadTrophies", "Icons/Trophy", 190).At(-410, 0)
                    .Set(counter => counter[1].Number = Profile.Trophies.Value),
                Ui.Text("Trophy road", TextStyles.Gold with { Size = 80 }, 600, 110).At(30, 2)).At(0, BarY),
            Ui.Marker("HeadingIn", 0, BarY),
            Ui.Marker("HeadingAside", -900, BarY));

    /// <summary>
    /// The bars start at their Out markers, so change both together. Each lies 980 from its In
    /// marker, which keeps the two 360 apart at either end.
    /// </summary>
    private static ScreenObject WalletBars() =>
        Ui.Group("RoadMap_Bar",
            Ui.WalletBar(Currency.Cash).Named("RoadCashBar").At(760, BarY),
            Ui.WalletBar(Currency.Gems).Named("RoadGemsBar").At(1120, BarY),
            Ui.Marker("CashIn", -220, BarY),
            Ui.Marker("GemsIn", 140, BarY),
            Ui.Marker("CashOut", 760, BarY),
            Ui.Marker("GemsOut", 1120, BarY)).Hidden();

    /// <summary>Shows the avatar that the player has chosen by the time the road is opened.</summary>
    private sealed class PlayerPortrait : Component
    {
        /// <summary>
        /// The owner is the avatar inside the pin, so only the face changes.
        /// </summary>
        protected override void LiveChanged() => Owner.Sprite = Profile.PlayerAvatar;
    }
}

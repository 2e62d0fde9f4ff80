/*
 * Builds the prize wheel's pop-up and hands its pieces to a Reward_Script. The pieces start
 * hidden, shrunk to nothing or off to one side, and markers give the script the centre and both
 * wings as places to move them between. The wheel carries its own WheelManager, which holds the
 * weighted segments and the curves of the spin; the spin button finds that manager through the
 * screens when it is pressed. The order of the segment table decides where each prize lies on the
 * disc.
 */
using static VelvetDuel.Game.Progression.Reward_Script;

namespace VelvetDuel.Game.Progression;

/// <summary>The prize wheel on its stand, and the pop-up around it.</summary>
internal static class WheelLayout
{
    /// <summary>
    /// WheelY centres the glitter on the wheel. FootY is shared by the spin button, the notice to
    /// come back and the congratulations, which take turns at one place. Offstage is both where the
    /// ribbons and the detail text start and where the wing markers lie, so the two agree.
    /// </summary>
    private const float WheelY = 20, FootY = -805, Offstage = 1150;

    /// <summary>Counter-clockwise from the pointer. The weights add up to 100.</summary>
    private static readonly (Prize Prize, float Weight)[] Segments =
    [
        (Prize.Cash(150), 22), (Prize.Gems(100), 3), (Prize.Cash(500), 11), (Prize.Gems(25), 15),
        (Prize.Cash(1000), 4), (Prize.Gems(10), 20), (Prize.Cash(250), 18), (Prize.Gems(50), 7),
    ];

    private static Screens Screens => Engine.Current.Screens;

    public static ScreenObject Build(out Reward_Script popUp)
    {
        var backdrop = Ui.Group("BGSpin",
            Ui.Group("CanvasSpin",
                Ui.Picture("Scenes/Runway"),
                Glitter(Effects.Twinkles, Ui.Rays(1500)),
                Glitter(Effects.StarBurst, Ui.Icon("Kit/Glow", 1400).Tinted(Palette.Rose))).As(out var effects),
            Wheel().At(0, WheelY).Scaled(0).Hidden().As(out var wheel),
            Ui.WalletBar(Currency.Cash).Named("WheelCashBar").At(-340, 868),
            Ui.WalletBar(Currency.Gems).Named("WheelGemsBar").At(10, 868),
            Ui.Ribbon("Daily gift", 680).At(-Offstage, 725).As(out var title),
            Ui.Text("Every spin wins cash or gems!", TextStyles.Caption with { Size = 44 }, 900, 64)
                .At(Offstage, 618).As(out var detail),
            Ui.Button("SPIN", Tone.Green, 480, 170, () => Screens.Find<WheelManager>().SpinTheWheel()).Named("Spin").Unpressable()
                .At(0, FootY).TrueAtScale(SpinButtonScale, SpinButtonScale).Scaled(0).As(out var spin),
            ComeBack().At(0, FootY).TrueAtScale(BackTextScale, BackTextScale).Scaled(0).As(out var comeBack),
            Ui.Ribbon("Congratulations!", 820).At(Offstage, FootY).As(out var reward),
            Ui.CloseButton("CloseWheel", () => Screens.Find<Reward_Script>().Cross_Btn()).At(462, 868).Hidden().As(out var close),
            Ui.Marker("Centre", 0, 0).As(out var centre),
            Ui.Marker("LeftWing", -Offstage, 0).As(out var left),
            Ui.Marker("RightWing", Offstage, 0).As(out var right));

        // One hidden text for each currency, in the order of the enum's values. The group is built
        // before the screen because the tracker needs its finished children.
        var tally = Ui.Group("Tally", Enum.GetValues<Currency>().Select(_ => Ui.Text("0", TextStyles.Number, 200, 60).Hidden()));
        // The tally and the sounds are siblings of the backdrop, not its children, so hiding or
        // fading the backdrop leaves them alone.
        var screen = Ui.Group("WheelPopUp",
            backdrop.FullScreen().Blocking().Fading(0).Hidden(),
            tally.With(new ResourceTracker([.. tally.Children])),
            Ui.Sounds<WheelSound>("Sounds_Spin", out var sounds));
        // Three markers fill six fields. The title comes from the left wing, where it was placed
        // above, and the detail text and the reward ribbon from the right; the centre is the inner
        // end for all three.
        popUp = new()
        {
            Wheel = wheel,
            SpinBtn = spin,
            BGSpin = backdrop,
            RewardText = reward,
            DailyGift_Text = title,
            Detail_Text = detail,
            closeBtn = close,
            TextIn = centre,
            TextOut = right,
            DTOut = right,
            DTIn = centre,
            TextDGOut = left,
            TextDGIn = centre,
            CanvasSpin = effects,
            BackText = comeBack,
            Sounds_Spin = sounds,
        };
        return screen;
    }

    /// <summary>
    /// The halo is a child of the effect and has a zero scale of its own, so both must be scaled up
    /// before it appears.
    /// </summary>
    private static ScreenObject Glitter(ParticleStyle style, ScreenObject halo) =>
        Ui.Effect("Glitter", style).At(0, WheelY).TrueAtScale(EffectScale, EffectScale).Scaled(0).Hidden()
            .Holding(halo.TrueAtScale(HaloScale, HaloScale).Scaled(0));

    private static ScreenObject ComeBack() =>
        Ui.Picture("Kit/PanelPlum", 820, 170).Named("ComeBack").Holding(
            Ui.Icon("Icons/Clock", 120).At(-315, 4),
            Ui.Text("Come back tomorrow for another free spin!", TextStyles.Light with { Size = 44 }, 580, 130).At(60, 4));

    private static ScreenObject Wheel()
    {
        // The manager comes first because the disc below takes its children from the manager's
        // items. Both curves map the spin's time to its progress and slow towards the end; the
        // second gives 0.875 at half time, as 1 - 0.5 cubed.
        var manager = new WheelManager
        {
            wheelItems = [.. Segments.Select(Segment)],
            spinCurves = [t => Ease.OutQuad.At(t), t => 1 - MathF.Pow(1 - t, 3)],
        };
        // The manager listens to its own event, so raising onReward runs StartReward along with
        // any other listener.
        manager.onReward += manager.StartReward;
        // Only the disc holds the wedges, so they turn with it while the frame and the pointer
        // stand still.
        return Ui.Group("PrizeWheel",
            Ui.Picture("Wheel/Disc").Rotated(WheelManager.RestAngle).Holding(manager.wheelItems.Select(item => item.itemObject)),
            Ui.Group("Frame", Ui.Picture("Wheel/Rim").At(0, -100), Lights()),
            Ui.Picture("Wheel/Pointer").Named("WheelPointer").At(0, 462),
            Ui.Text("One free spin", TextStyles.Gold with { Size = 44 }, 400, 60).At(0, -572).Undrawn(),
            Ui.Text("every day", TextStyles.Caption, 400, 50).At(0, -622).Undrawn(),
            PrizePanel()).With(manager);
    }

    /// <summary>
    /// Eight segments lie 45 degrees apart, so index 3, the 25 gems, is turned by 135. The icon and
    /// the amount sit away from the wedge's centre, and the turn carries them round the disc.
    /// </summary>
    private static WheelItem Segment((Prize Prize, float Weight) segment, int index)
    {
        var (currency, amount) = segment.Prize;
        var face = Ui.Group("Face",
            Ui.Icon(currency.Icon(), 116).At(0, 228),
            Ui.Text($"{amount}", TextStyles.Heading with { Size = 72 }, 230, 100).At(0, 338));
        // A currency other than cash counts as gems here.
        var kind = currency == Currency.Cash ? WheelManager.ITEM_TYPES.Cash : WheelManager.ITEM_TYPES.Gem;
        var wedge = Ui.Group("Segment", face).Rotated(index * 360f / Segments.Length);
        // Child 0 of the face is the icon, whose sprite goes into the item; putting another child
        // before it would pass the wrong one.
        return new(wedge, segment.Weight, face[0].Sprite, kind, amount);
    }

    /// <summary>Every other bulb of the rim glows, and then the rest.</summary>
    private static ScreenObject Lights()
    {
        // Must stay even, since only half the bulbs are built as objects.
        const int Bulbs = 24;
        // Twelve glowing bulbs stand 720 / 24 = 30 degrees apart, which leaves a gap of one bulb
        // between neighbours.
        var bulbs = Enumerable.Range(0, Bulbs / 2).Select(pair =>
            Ui.Group("Bulb", Ui.Picture("Wheel/Bulb").At(0, 452)).Rotated(pair * 720f / Bulbs));
        // Turning the whole group by 360 / 24 = 15 degrees moves each glowing bulb into the gap
        // beside it. The two events lie half a loop apart, so both positions last equally long.
        var chase = new Animation(1) { Loop = true }
            .Event(0.01f, lights => lights.Rotation = 0)
            .Event(0.51f, lights => lights.Rotation = 360f / Bulbs);
        return Ui.Group("Lights", bulbs).With(new Animator(chase));
    }

    // It covers the disc, which jumps back to its rest as the prize appears. The caption lies above the bursts, which
    // would otherwise snow it under.
    private static ScreenObject PrizePanel() =>
        Ui.Group("PrizePanel",
            Ui.Picture("Wheel/Cover").Holding(Ui.Rays(820)),
            Ui.Picture("Store/Cash4", 520, 400).At(0, 30),
            Ui.Picture("Store/Gems4", 520, 400).At(0, 30),
            Ui.Text("", TextStyles.Gold with { Size = 130 }, 520, 170).At(0, -230),
            Ui.Effect("Stars", Effects.StarBurst, playWhenShown: true),
            Ui.Effect("Confetti", Effects.ConfettiBurst).At(0, -200),
            Ui.Text("You win", TextStyles.Heading with { Size = 76 }, 460, 104).At(0, 275)).Fading(1).Hidden();
}

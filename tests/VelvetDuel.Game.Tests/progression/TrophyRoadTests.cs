/*
 * Checks what a number of trophies opens in the hub and on the trophy road, and how the road draws
 * and pays it. Most tests start the hub with a chosen number of trophies; the marker test changes
 * the number in a running game and calls Saving_fun to redraw. Milestone.All ties trophies to
 * plates and boxes, and the geometry tests compare the drawn objects with it. Claims follow the
 * same order as elsewhere in the hub: the save changes at the tap, the bars later.
 */
using VelvetDuel.Game.Hub;
using VelvetDuel.Game.Progression;

namespace VelvetDuel.Game.Tests;

public class TrophyRoadTests
{
    /// <summary>
    /// The rows sit on and around thresholds: 12 and 13 trophies differ in one box and in the
    /// wheel, and at 30 no avatar is left to announce, so the caption is empty.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 7, "Next avatar unlock at 8", false)]
    [InlineData(1, 1, 1, 7, "Next avatar unlock at 8", false)]
    [InlineData(3, 3, 2, 7, "Next avatar unlock at 8", false)]
    [InlineData(8, 3, 6, 13, "Next avatar unlock at 11", false)]
    [InlineData(12, 3, 8, 20, "Next avatar unlock at 15", false)]
    [InlineData(13, 3, 9, 20, "Next avatar unlock at 15", true)]
    [InlineData(25, 3, 13, 26, "Next avatar unlock at 26", true)]
    [InlineData(30, 3, 15, 33, "", true)]
    public void Trophies_open_events_boxes_avatars_and_the_wheel(
        int trophies, int events, int boxes, int avatars, string caption, bool wheel)
    {
        using var game = Hub(trophies);
        var (road, hub) = (game.Find<RoadMap>(), game.Find<SelectionScene>());
        // Events open in this order, so 1 trophy must give the flags 1, 0, 0.
        Assert.Equal(
            Enumerable.Range(0, 3).Select(index => index < events ? 1 : 0),
            ((string[])["ChristmasScreen", "FairyScreen", "WeddingScreen"]).Select(game.Save.GetInt));
        // Boxes open from the last child backwards, and the count stops at the first closed one:
        // with 8 trophies the last six must be open, and a gap among them would lower the number.
        Assert.Equal(boxes, road.BoxesObj.Children.Reverse().TakeWhile(box => box[2].Active && !box.Button.Enabled).Count());
        Assert.Equal(avatars, hub.AvatarScroll.Content.Children.Count(icon => icon.Button.Enabled && !icon[1].Active));
        Assert.Equal(caption, hub.AvatarPanel[1].Text);
        Assert.Equal((wheel, !wheel), (road.SpinBtn.Button.Enabled, road.SpinBtn[2].Active));

        // The same tap on the hub's wheel opens the wheel itself, or the pop-up that says how far away it is.
        game.Wait(1);
        game.TapAt(Playthrough.PointOf(road.SpinBtn));
        game.Wait(1.5f);
        Assert.Equal((wheel, !wheel), (game.Shows("CloseWheel"), game.Shows("CloseLockedWheel")));
    }

    [Fact]
    public void The_marker_and_the_light_end_on_the_plate_of_each_box()
    {
        using var game = Hub(0);
        var road = game.Find<RoadMap>();
        foreach (var milestone in Milestone.All.Where(milestone => milestone.Box is not null))
        {
            Profile.Trophies.Value = milestone.Trophies;
            road.Saving_fun();
            var (plate, light, groove) = (road.LineObjects[milestone.Segment], road.BlueLine, road.BlueLine.Parent!);
            // The light fills from its lower end, so its tip lies at the centre plus the height
            // times the fill less a half: a height of 200 filled to 0.75 ends 50 above the centre.
            // The groove's edge caps it.
            var tip = Math.Min(light.LocalPosition.Y + light.Size.Y * (light.Image.Fill - 0.5f), groove.Size.Y / 2);

            Assert.Equal((milestone.Trophies, "BarBlue"), (plate[1].Number, plate.Sprite!.Name));
            // The marker must match the plate's height almost exactly, while the light below may
            // miss it by up to 12 units.
            Assert.Equal(plate.Position.Y, road.Dot.Position.Y, 0.001f);
            Assert.Equal(plate.LocalPosition.Y, groove.LocalPosition.Y + tip, 12f);
        }
    }

    [Fact]
    public void A_box_is_saved_with_its_prize_at_the_tap_and_holds_other_claims_back_during_its_show()
    {
        using var game = Hub(2);
        var road = game.Find<RoadMap>();
        game.Tap("Trophy road");
        game.Tap("ClaimBox15");
        // The save already holds the 200 cash of the box, while the road's own bar still shows the
        // old 1000.
        Assert.Equal((1, 1200, 1000), (game.Save.GetInt("Box15"), game.Save.GetInt("CashTotal"), road.RoadMap_Bar[0, 1].Number));

        // A press on the bare spot during the show of the first box must claim nothing; the tap by
        // name after it does, and the gems go from 100 to 120.
        game.TapAt(Playthrough.PointOf(game.Find("ClaimBox14")));
        Assert.Equal(0, game.Save.GetInt("Box14"));
        game.Tap("ClaimBox14");
        game.Wait(1.5f);
        var hub = game.Find<SelectionScene>();
        Assert.Equal((1200, 120), (hub.CashBar[1].Number, hub.StoreGemBar[1].Number));
        Assert.False(game.Shows(road.RoadMap_Bar[0]));

        using var later = game.Restart();
        // Boxes are numbered from 1 and children from 0, so Box15 is child 14.
        var box = later.Find<RoadMap>().BoxesObj[14];
        Assert.Equal(("Unlocked", false, false), (box[0, 0].Text, box[2].Active, box[4].Active));
    }

    [Theory]
    [InlineData(15)]
    [InlineData(240)]
    public void Any_press_closes_a_box_pop_up_at_any_frame_rate(float framesPerSecond)
    {
        using var game = Playthrough.At(new Setup { Screen = ScreenName.Hub, FramesPerSecond = framesPerSecond });
        game.Tap("Trophy road");
        game.Wait(1);
        // Each pair is what to press and which pop-up is then open: a box opens, the same box
        // closes it, another box replaces it, and a press elsewhere closes it.
        foreach (var (tapped, open) in (ReadOnlySpan<(string, string)>)
            [("Box15", "Box15"), ("Box15", ""), ("Box15", "Box15"), ("Box14", "Box14"), ("Dot", "")])
        {
            game.TapAt(Playthrough.PointOf(game.Find(tapped)));
            // The same 0.2 s is 3 frames at 15 per second and 48 at 240, so a pop-up that counted
            // frames would behave differently in the two runs.
            game.Wait(0.2f);
            var boxes = game.Find<RoadMap>().BoxesObj.Children;
            // Joining the names catches two pop-ups open at once, which would give a longer text
            // than the one expected.
            Assert.Equal(open, string.Concat(boxes.Where(box => game.Shows(box[3])).Select(box => box.Name)));
        }
    }

    [Fact]
    public void A_plate_has_a_line_to_its_box_or_card_and_to_the_cash_that_it_pays_and_lights_them_all()
    {
        using var game = Hub(30);
        var road = game.Find<RoadMap>();
        // Pairs milestones and displays by position, so the children of Unlocks must stand in the
        // order of Milestone.All.
        foreach (var (milestone, display) in Milestone.All.Zip(road.RM_Container.Find("Unlocks")!.Children))
        {
            var plate = road.LineObjects[milestone.Segment];
            // A milestone without a box leads to its card, one with a box to that box, and one
            // whose display is a heap of cash to both, which also sets how many lines the plate
            // needs.
            ScreenObject[] held = milestone.Box is not { } box ? [display[0]]
                : display.Name == "CashHeap" ? [road.BoxesObj[box.Number - 1], display] : [road.BoxesObj[box.Number - 1]];
            // The first two children of a plate aren't lines; the second is its number.
            var lines = plate.Children.Skip(2).ToList();

            Assert.Equal(held.Length, lines.Count);
            // A heap of cash is reached at its picture or at the amount under it.
            Assert.All(held, thing => Assert.Contains(lines, line => thing.Name == "CashHeap" ? thing.Children.Skip(1).Any(part => Reaches(line, part)) : Reaches(line, thing)));
            // With 30 trophies the plates on the road have been reached, so each line must be lit.
            Assert.All(lines, line => Assert.Equal("BlueLine", line.Sprite!.Name));
        }

        static bool Reaches(ScreenObject line, ScreenObject thing) =>
            thing.ToLocal(line.ToWorld(new(MathF.Sign(line.LocalPosition.X) * line.Size.X / 2, 0))) is { } end
            && MathF.Abs(end.X) < thing.Size.X / 2 && MathF.Abs(end.Y) < thing.Size.Y / 2;
    }

    private static Playthrough Hub(int trophies) => Playthrough.At(ScreenName.Hub, () => Profile.Trophies.Value = trophies);
}

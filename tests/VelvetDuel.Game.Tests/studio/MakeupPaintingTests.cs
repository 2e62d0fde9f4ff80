/*
 * Paints make-up with simulated strokes and checks the result in rendered colours, canvases,
 * layers and saved values. The constructor enters make-up mode, so every test starts there with
 * its own game. Choosing a free item brings out a tool, strokes move it in face coordinates, and
 * dropping it sends it home; choosing an unbought item shows a try-on instead. Seen samples single
 * points and Face captures a whole region for comparing before and after.
 */
using SkiaSharp;
using VelvetDuel.Game.Painting;
using VelvetDuel.Game.Progression;
using VelvetDuel.Game.Studio;

namespace VelvetDuel.Game.Tests;

public sealed class MakeupPaintingTests : IDisposable
{
    /// <summary>
    /// Face coordinates, which PointOnFace turns into screen points. Both lie on the lips, 32
    /// apart, so a stroke can colour one and leave the other bare.
    /// </summary>
    private static readonly Vector2 LeftLip = new(484, 374), RightLip = new(516, 374);

    /// <summary>
    /// xUnit creates a new instance for each test case, so no paint carries over from one to the
    /// next.
    /// </summary>
    private readonly Playthrough game = StudioRoutes.Arrive(Theme.Prom);

    public MakeupPaintingTests() => game.EnterMakeup();

    private GamePlay_Script Studio => game.Find<GamePlay_Script>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Colour_appears_only_where_the_tip_passes_and_remove_takes_it_off()
    {
        var chin = new Vector2(484, 398);
        var (bare, bareChin) = (Seen(LeftLip, RightLip), Seen(chin));
        game.ChooseMakeup("Lipstick_2");
        // The stroke begins on the chin, outside the lips, which must stay bare although the tip
        // passes over it.
        game.Stroke(5, chin, LeftLip);
        Assert.Contains("Brush", game.Ears.Looping);
        // One frame without movement is enough to silence the brush, even with the tool still
        // held.
        game.Step();
        Assert.DoesNotContain("Brush", game.Ears.Looping);

        // On its way home the tool crosses the face, while the pointer is held somewhere else.
        game.Release();
        game.Press(new(40, 700));
        game.Wait(0.5f);
        game.Release();
        var half = Seen(LeftLip, RightLip);
        Assert.NotEqual(bare[0], half[0]);
        Assert.Equal((bare[1], bareChin[0]), (half[1], Seen(chin)[0]));

        game.ChooseMakeup("Lipstick_4");
        // Starts on the right lip and moves away from the left, so the left must keep the first
        // shade.
        game.Stroke(1, RightLip, RightLip with { X = 570 });
        game.DropTool();
        Assert.DoesNotContain("Brush", game.Ears.Looping);
        var both = Seen(LeftLip, RightLip);
        Assert.Equal(half[0], both[0]);
        Assert.NotEqual(half[1], both[1]);
        Assert.Equal("Lip_4", GameManager.Instance.MU_Save);

        game.Tap(MakeupCategory.Lipstick.RemoveName);
        Assert.Equal(bare, Seen(LeftLip, RightLip));
        Assert.Null(GameManager.Instance.MU_Save);
    }

    [Theory]
    [InlineData(300, 374)]
    [InlineData(700, 374)]
    [InlineData(500, 150)]
    public void A_swipe_that_crosses_the_whole_face_in_one_frame_paints_what_it_crossed(float x, float y)
    {
        var (lips, end) = (new Vector2(500, 374), new Vector2(x, y));
        game.ChooseMakeup("Lipstick_2");
        // The start mirrors the end about the lips: for an end at (300, 374) it is (700, 374). The
        // lips are thus the midpoint, and neither end touches them.
        game.Stroke(1, 2 * lips - end);
        var bare = Seen(lips);
        // Moves the pointer by the screen distance between the two face points, which keeps the
        // offset between the pointer and the tool as it was.
        game.MoveTo(game.Engine.Pointer.Position + game.PointOnFace(end) - game.PointOnFace(2 * lips - end));
        game.DropTool();
        Assert.NotEqual(bare, Seen(lips));
    }

    [Fact]
    public void Going_over_a_spot_again_neither_darkens_it_nor_cuts_a_seam()
    {
        game.PaintOn(MakeupRoutes.FreeMakeup(MakeupCategory.BlushOn));
        game.Wait(1.5f);
        var once = Face();
        game.Stroke(9, new(440, 320), new(470, 370), new(560, 335));
        game.DropTool();
        game.Wait(1.5f);
        // Compares the two pictures pixel by pixel. Even the worst pixel may differ by 2 at most,
        // so a thin seam fails as surely as a darker patch.
        Assert.InRange(once.Zip(Face(), OneScreen.Difference).Max(), 0, 2);
    }

    [Fact]
    public void A_flick_paints_from_where_the_tool_was_picked_up()
    {
        game.ChooseMakeup("Lipstick_2");
        var tool = Studio.Brush(MakeupKind.Lipstick).Tool;
        game.Press(Playthrough.PointOf(tool.Picture));
        // Shifts the pointer by the distance from the tool's own point to the lip, so that point
        // lands on the lip although the tool was gripped by its picture.
        game.MoveTo(game.Engine.Pointer.Position + game.PointOnFace(LeftLip) - Playthrough.PointOf(tool.Owner));
        game.Release();
        Assert.False(Canvas(MakeupKind.Lipstick).renderTexture!.IsBlank);
    }

    [Theory]
    [InlineData("Lipstick_1")]
    [InlineData("BlushOn_2")]
    [InlineData("Eyelashes_2")]
    [InlineData("EyeBrow_1")]
    public void Bought_and_painted_it_looks_as_its_try_on_did(string item)
    {
        Wallet.Grant(Currency.Cash, 5000);
        game.ChooseMakeup(item);
        var tried = Face();
        game.Tap("BuyMakeup");
        game.Wait(0.4f);
        // Buying must first end the try-on, changing more than 200 pixels. Without this check, a
        // try-on that simply stayed on would pass the comparison below.
        Assert.True(tried.Zip(Face(), OneScreen.Difference).Count(difference => difference > 24) > 200);

        game.PaintOn(item);
        game.Wait(0.4f);
        Assert.InRange(tried.Zip(Face(), OneScreen.Difference).Count(difference => difference > 48), 0, 20);
    }

    [Fact]
    public void An_unbought_item_cannot_be_painted_even_with_a_tool_that_was_out()
    {
        game.ChooseMakeup("Lipstick_2");
        game.ChooseMakeup("Lipstick_3");
        game.Tap("Not now");
        Assert.False(game.Shows(Studio.Makeup.Tool(MakeupKind.Lipstick)));

        // Calls the tool in directly, past the buttons, to show that strokes still leave no paint
        // for an unbought item.
        Studio.Makeup.BringToolIn();
        game.Wait(0.4f);
        game.Stroke(5, LeftLip, RightLip);
        Assert.True(Canvas(MakeupKind.Lipstick).renderTexture!.IsBlank);
        Assert.False(Studio.Figure.Wears(Layer.Lips));
    }

    [Fact]
    public void A_shade_is_tried_on_over_closed_eyes_and_not_now_gives_the_face_back()
    {
        var figure = Studio.Figure;
        (bool, bool, bool) Shade() => (Studio.PainterGroup(MakeupKind.EyeShade).Active,
            Studio.PainterGroup(MakeupKind.Eyelash).Active, figure.Wears(Layer.EyeShade));

        // Painted first, so that there is a saved value which the try-on could wrongly overwrite.
        game.PaintOn(MakeupRoutes.FreeMakeup(MakeupCategory.Lipstick));
        game.ChooseMakeup("EyeShade_4");
        // Checks every frame for four seconds, so a blink that opened the eyes would be caught.
        for (var frame = 0; frame < 4 / game.FrameSeconds; frame++, game.Step())
            Assert.Equal(((false, false, true), true), (Shade(), figure.EyesClosed));
        Assert.Equal(29, figure[Layer.EyeShade].Image.SortingOrder);
        Assert.True(game.Shows(Studio.Makeup.MUPricePanel) && !game.Shows(Studio.Makeup.Tool(MakeupKind.EyeShade)));
        Assert.Equal("Lip_2", GameManager.Instance.MU_Save);

        game.Tap("Not now");
        Assert.Equal((true, true, false), Shade());
        Assert.Equal(MakeupButton.UnselectedBox, game.Find("EyeShade_4").Sprite!.Path);
        Assert.False(game.Shows(Studio.Makeup.MUPricePanel));
        // Opening and then closing again shows that normal blinking has resumed.
        game.WaitUntil(() => !figure.EyesClosed, 1);
        game.WaitUntil(() => figure.EyesClosed, 4);
    }

    [Fact]
    public void Painted_make_up_is_not_forgotten_until_it_is_removed_and_the_rival_answers_it()
    {
        Layer[] eyes = [Layer.Eyebrow, Layer.EyeShade, Layer.Lens, Layer.BlushOn];
        game.PaintOn(MakeupRoutes.FreeMakeup(MakeupCategory.Lipstick));
        var painted = GameManager.Instance.MU_Save;

        // A declined try-on, taking out the lens and removing what was never painted leave the lips on.
        Action[] beside = [() => game.ChooseMakeup("BlushOn_2"), () => game.Tap("Not now"), () => Remove(MakeupCategory.Lens),
            () => Remove(MakeupCategory.Eyebrow)];
        // Without this, the loop could pass by comparing null with null.
        Assert.NotNull(painted);
        foreach (var press in beside)
        {
            press();
            Assert.Equal(painted, GameManager.Instance.MU_Save);
        }

        game.LeaveMakeup();
        game.Wear("PromDress_3");
        // Submit tells whether make-up is remembered: ReadyPopUp when it is, MakeupOfferPopUp once
        // the lipstick has been removed.
        Assert.Equal("ReadyPopUp", OpenedBySubmit());
        game.Tap("Not yet");

        game.EnterMakeup();
        Remove(MakeupCategory.Lipstick);
        game.LeaveMakeup();
        Assert.Equal("MakeupOfferPopUp", OpenedBySubmit());
        game.Tap("AcceptMakeup");
        game.Wait(1.2f);
        game.PaintOn(MakeupRoutes.FreeMakeup(MakeupCategory.Lipstick, 1));
        game.LeaveMakeup();
        Assert.Equal("ReadyPopUp", OpenedBySubmit());
        game.Tap("ConfirmSubmit");
        var rival = game.AwaitContest().Rival.Figure;
        // The default lens does not count as an answer, so a rival wearing nothing more than that
        // fails.
        Assert.Contains(eyes, layer => rival.Wears(layer) && rival[layer].Sprite?.Path != Figure.DefaultLens);

        string OpenedBySubmit()
        {
            game.Tap("Submit");
            game.Wait(0.7f);
            // Assert.Single also fails when no pop-up or more than one is showing.
            return Assert.Single(game.Find("PopUps").Children, game.Shows).Name;
        }

        void Remove(MakeupCategory category)
        {
            game.OpenTab(category);
            game.Tap(category.RemoveName);
        }
    }

    [Theory]
    [InlineData(MakeupKind.Lipstick, 16, -1.472f)]
    [InlineData(MakeupKind.BlushOn, 23, 0)]
    [InlineData(MakeupKind.EyeShade, 16, 0)]
    [InlineData(MakeupKind.Eyelash, 25, 0)]
    [InlineData(MakeupKind.Eyebrow, 23, 0)]
    public void A_tool_tilts_and_sparkles_in_the_hand_and_wherever_it_is_dropped_goes_home(
        MakeupKind kind, float inHand, float atRest)
    {
        game.ChooseMakeup(MakeupRoutes.FreeMakeup(MakeupCategory.Of(kind)));
        var tool = Studio.Brush(kind).Tool;
        game.Stroke(3, new Vector2(450, 330), new Vector2(560, 300));
        game.Wait(0.3f);
        // The tool is still held here. Lipstick, for one, tilts to 16 in the hand and returns to
        // -1.472 at rest.
        Assert.Equal((inHand, true), (tool.Owner.Rotation, tool.Particles.IsPlaying));

        game.DropTool();
        Assert.Equal((atRest, false, tool.pos), (tool.Owner.Rotation, tool.Particles.IsPlaying, tool.Owner.LocalPosition));
    }

    [Fact]
    public void The_eyes_are_held_for_their_tools_and_the_paint_follows_the_blink()
    {
        (bool, bool, int, int) Eyes() => (Studio.Figure.EyesClosed, Studio.Figure.Wears(Layer.EyeLine),
            Canvas(MakeupKind.Eyelash).sortingOrder, Canvas(MakeupKind.EyeShade).sortingOrder);

        // The values are eyes closed, eye line worn, eyelash order and eye shade order. Closing
        // the eyes lifts the shade from 18 to 29 and drops the lashes from 25 to -40.
        var (closed, open) = ((true, false, -40, 29), (false, true, 25, 18));
        foreach (var (category, held) in new[] { (MakeupCategory.EyeShade, closed), (MakeupCategory.Eyelashes, open) })
        {
            game.ChooseMakeup(MakeupRoutes.FreeMakeup(category));
            game.Stroke(3, new Vector2(460, 295));
            // Four seconds is as long as a blink may take to come below, so the eyes are really
            // being held.
            for (var frame = 0; frame < 4 / game.FrameSeconds; frame++, game.Step()) Assert.Equal(held, Eyes());
            game.DropTool();
            game.WaitUntil(() => Eyes() == open, 1);
            game.WaitUntil(() => Eyes() == closed, 4);
        }

        (Studio.BlinkHelper, Studio.Blinkhelper_2) = (false, true);
        // With the flags this way round, both canvases sit 50 higher: 25 and 18 become 75 and 68,
        // and -40 and 29 become 10 and 79.
        game.WaitUntil(() => Eyes() == (false, true, 75, 68), 1);
        game.WaitUntil(() => Eyes() == (true, false, 10, 79), 4);
    }

    [Theory]
    [InlineData(MakeupKind.BlushOn, 1, "UseBlushon")]
    [InlineData(MakeupKind.Lipstick, 2, "UseLipstick")]
    [InlineData(MakeupKind.Eyebrow, 3, "Use2EyeBrows")]
    public void A_visit_counts_once_and_only_removing_that_very_make_up_takes_it_back(MakeupKind kind, int day, string key)
    {
        TaskCounter.Day.Value = day;
        var category = MakeupCategory.Of(kind);
        game.PaintOn(MakeupRoutes.FreeMakeup(category));
        game.OpenTab(MakeupCategory.EyeShade);
        // Removing a kind that was never painted must leave this kind's count at 1.
        game.Tap(MakeupCategory.EyeShade.RemoveName);
        Assert.Equal(1, game.Save.GetInt(key));

        game.ChooseMakeup("EyeShade_1");
        game.OpenTab(category);
        game.Tap(category.RemoveName);
        Assert.Equal(0, game.Save.GetInt(key));
        // Once taken back, the same visit can count again.
        game.PaintOn(MakeupRoutes.FreeMakeup(category));
        Assert.Equal(1, game.Save.GetInt(key));
    }

    [Fact]
    public void The_first_stroke_of_a_kind_finds_its_canvas_made()
    {
        game.ChooseMakeup(MakeupRoutes.FreeMakeup(MakeupCategory.BlushOn));
        // The picture is thrown away; rendering once beforehand keeps first-time drawing costs out
        // of the measurement.
        Face();
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Stroke(5, new(440, 320), new(470, 370));
        using (game.Render(0.5f)) { }
        var made = GC.GetAllocatedBytesForCurrentThread() - before;

        // One canvas's pixels are a megabyte and a half: enough to bring on a full collection mid-stroke.
        Assert.InRange(made, 0, 512 * 1024);
        // Shows that the stroke did paint, since a stroke that did nothing would also allocate
        // little.
        Assert.False(Canvas(MakeupKind.BlushOn).renderTexture!.IsBlank);
    }

    private RenderTexturePainter Canvas(MakeupKind kind) => Studio.Brush(kind)._painterCanvas;

    private SKColor[] Seen(params Vector2[] points) => [.. points.Select(point => game.ColourAt(game.PointOnFace(point)))];

    /// <summary>The pixels of the face, between blinks.</summary>
    private SKColor[] Face()
    {
        // Open eyes are awaited first, so that two pictures do not differ merely by a blink.
        game.WaitUntil(() => !Studio.Figure.EyesClosed);
        // Halved because the frame is rendered at half size.
        var (from, to) = (game.PointOnFace(new(425, 250)) / 2, game.PointOnFace(new(575, 395)) / 2);
        using var frame = game.Render(0.5f);
        using var face = new SKBitmap();
        // The subset shares the frame's pixel memory, so the colours must be read before the frame
        // is disposed.
        frame.ExtractSubset(face, new((int)from.X, (int)from.Y, (int)to.X, (int)to.Y));
        return face.Pixels;
    }
}

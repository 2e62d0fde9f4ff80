/*
 * Checks how presses, drags, the wheel and typing reach buttons, lists and text fields. Points are
 * in stage pixels counted from a corner, so most tests aim at Middle, where a box on a sheet lies
 * unless it is placed elsewhere. Tests either queue input on the engine's pointer or use the
 * playthrough's gestures, then compare click counts, noted calls or positions.
 */
using static VelvetDuel.Runtime.Tests.Fixture;

namespace VelvetDuel.Runtime.Tests;

public class PointerTests
{
    [Theory]
    [InlineData(10)]
    [InlineData(240)]
    public void Taps_queued_in_one_frame_are_each_seen_by_one_fixed_step_then_pressed_released_and_clicked(float framesPerSecond)
    {
        var probe = new Probe();
        using var game = Play(() => Sheet(Box("Button").With(probe).OnClick(() => probe.Calls.Add("click"))), framesPerSecond);
        for (var tap = 0; tap < 2; tap++)
        {
            game.Engine.Pointer.Press(Middle);
            game.Engine.Pointer.Release(Middle);
        }
        // Both taps are waiting, but this frame delivers only the first press; the rest follows in
        // later frames. The probe notes a fixed step only while WentDown holds, so a press seen by
        // two steps would show as a second "fixed".
        game.Step();
        Assert.Equal(["start", "fixed", "down"], probe.Calls);

        game.Wait(1);
        Assert.Equal("start fixed down up click fixed down up click", string.Join(' ', probe.Calls));
    }

    [Theory]
    [InlineData(true, true, 0, 1)]
    [InlineData(false, true, 0, 0)]
    [InlineData(true, false, 0, 0)]
    [InlineData(true, true, 150, 0)]
    public void A_click_needs_its_button_at_the_press_and_at_the_release(bool atPress, bool atRelease, float slip, int expected)
    {
        var clicks = 0;
        using var game = Play(() => Sheet(Box("Button").OnClick(() => clicks++)));
        var button = game.Find("Button").Button;
        button.Enabled = atPress;
        game.Press(Middle);
        button.Enabled = atRelease;
        // The button reaches 100 from the middle, so a slip of 150 lets go outside it.
        game.Release(Middle + new Vector2(slip, 0));
        Assert.Equal(expected, clicks);
    }

    [Theory]
    [InlineData(0.1f, 0, 0, 1)]
    [InlineData(1, 300, 0, 1)]
    [InlineData(1, 300, 300, 1)]
    [InlineData(1, 0, 150, 0)]
    [InlineData(0.1f, 300, -150, 0)]
    public void A_finger_that_stays_clicks_the_button_it_pressed_however_that_grows_or_moves(
        float scaleAtPress, float moveBy, float slip, int expected)
    {
        // A pop-up that opens about its middle carries a button off-centre away from where it was pressed.
        var clicks = 0;
        using var game = Play(() => Sheet(new ScreenObject("PopUp", Box("Button").At(0, -300).OnClick(() => clicks++))));
        var popUp = game.Find("PopUp");
        // At scale 0.1 the button lies 30 from the pop-up's middle; at full size it lies 300 away
        // and begins at 200, so a still finger is no longer on it, yet clicks. A finger that
        // follows the button by 300 clicks too, but one that slips 150 off it does not.
        popUp.LocalScale = new(scaleAtPress);
        var pressed = Playthrough.PointOf(game.Find("Button"));
        game.Press(pressed);
        (popUp.LocalScale, popUp.LocalPosition) = (Vector2.One, new(moveBy, 0));
        game.Release(pressed + new Vector2(slip, 0));
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void Whatever_is_on_top_takes_the_press_and_nothing_at_scale_zero_does()
    {
        using var game = Play(() => Sheet(
            Box("Sprite").With(new Solid { SortingOrder = 5 }).Blocking(), Box("Early").Blocking(), Box("Late").Blocking()));
        // Sorting order 5 lifts the first child above its later siblings, and of those the later
        // one wins. Scaling each hit to zero uncovers the next.
        foreach (var name in (string[])["Sprite", "Late", "Early"])
        {
            Assert.Equal(name, game.Engine.Pointer.HitAt(Middle)?.Name);
            game.Find(name).Scaled(0);
        }
        Assert.Null(game.Engine.Pointer.HitAt(Middle));
    }

    [Fact]
    public void A_list_is_dragged_without_clicking_glides_on_clips_and_follows_the_wheel()
    {
        var clicks = 0;
        var content = Box("Content", 4000).OnClick(() => clicks++);
        var list = new ScrollView(content, Axis.Vertical);
        using var game = Play(() => Sheet(Box("List", 400).Holding(content).With(list)));
        Assert.Equal(1, list.Position);
        // The content is far taller, but the list shows only 200 either way from its middle, so
        // nothing can be hit at 250.
        Assert.Null(game.Engine.Pointer.HitAt(Middle + new Vector2(0, 250)));

        game.Drag(Middle + new Vector2(0, 150), Middle - new Vector2(0, 150));
        var released = list.Position;
        game.Wait(3);
        // The content overhangs the list by 3600, so a drag of 300 takes the position from 1 to
        // about 0.917 or below, and the glide takes it at least 0.05 further.
        Assert.InRange(released, 0.85f, 1 - 300f / 3600);
        Assert.InRange(list.Position, 0, released - 0.05f);
        Assert.Equal(0, clicks);

        game.Engine.Pointer.Wheel(Middle, 100);
        game.TapAt(Middle);
        Assert.Equal((1, 1), (list.Position, clicks));
    }

    [Fact]
    public void A_text_field_edits_by_whole_characters_up_to_its_limit_and_a_press_elsewhere_ends_it()
    {
        var (field, ended) = (new TextField(4), 0);
        field.EditEnded += () => ended++;
        using var game = Play(() => Sheet(Box("Field").With(new Label("a", new(FontFace.Bold, 40, default)), field)));
        field.BeginEdit();
        // The four characters are the label's a, the emoji, the accented e and the <; the line
        // break is dropped and x finds no room. Two moves left put the caret between the emoji and
        // the e.
        game.Type("👩‍🎤\ne\u0301<x", EditKey.Left, EditKey.Left);
        Assert.Equal("a👩‍🎤e\u0301<", field.Text);

        // Each key removes one whole character: the emoji before the caret, then the accented e
        // after it.
        game.Type("", EditKey.Backspace, EditKey.Delete);
        game.Type("b");
        game.TapAt(Vector2.Zero);
        game.Type("c");
        Assert.Equal(("ab<", 1), (field.Text, ended));
    }
}

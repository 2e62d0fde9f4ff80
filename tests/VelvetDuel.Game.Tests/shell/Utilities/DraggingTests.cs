/*
 * Checks the two drag components on a Bench screen by pressing, moving and releasing the pointer
 * at world points. Drag returns its object to its start on release, while DragSelection leaves it
 * where it was dropped.
 */
using static VelvetDuel.Game.Tests.Bench;

namespace VelvetDuel.Game.Tests;

public class DraggingTests
{
    [Fact]
    public void A_drag_keeps_its_grip_and_jumps_back_after_telling_of_the_release()
    {
        var drag = new Drag();
        using var game = Of(() => [Ui.Group("Shelf", Box("Box").With(drag)).At(1, 1).Scaled(2)]);
        var box = drag.Owner;
        var told = new List<string>();
        drag.ActionDownEvent += () => told.Add("down");
        drag.ActionMoveEvent += () => told.Add("move");
        drag.ActionUpEvent += () => told.Add($"up at {box.Position.X:0}");
        game.Engine.Pointer.CursorVisible = false;

        // The press lands 0.5 right of and 0.5 below the box's centre at (1, 1). That offset is
        // kept, so moving to (4.5, 5.5) puts the centre at (4, 6). "up at 4" shows that the event
        // comes before the jump back.
        game.Press(Point(1.5f, 0.5f));
        game.MoveTo(Point(4.5f, 5.5f));
        AssertNear(4, 6, box.Position);
        game.Release();
        AssertNear(1, 1, box.Position);
        Assert.Equal(["down", "move", "up at 4"], told);
        Assert.Equal((true, false), (game.Engine.Pointer.CursorVisible, game.Engine.Pointer.MultiTouch));
    }

    /// <summary>
    /// Expected positions are local to the shelf at (1, 1), so a drop at (-5, 3) is (-6, 2). An
    /// object named bg keeps y at 1.06 and x within ±2.49.
    /// </summary>
    [Theory]
    [InlineData("Box", -5, 3, -6, 2)]
    [InlineData("bg", -5, 3, -2.49f, 1.06f)]
    [InlineData("bg", 5, 3, 2.49f, 1.06f)]
    [InlineData("bg", 2, -6, 1, 1.06f)]
    public void A_selection_stays_where_it_is_left_and_bg_stays_on_its_rail(string name, float toX, float toY, float x, float y)
    {
        using var game = Of(() => [Ui.Group("Shelf", Box(name).With(new DragSelection())).At(1, 1)]);
        game.Drag(Point(1, 1), Point(toX, toY));
        AssertNear(x, y, game.Find(name).LocalPosition);
    }

    [Theory]
    [InlineData("removed")]
    [InlineData("replaced")]
    [InlineData("hit area off")]
    public void A_drag_that_is_cut_short_leaves_the_object_where_it_is(string how)
    {
        using var game = Of(() => [Box("Box").With(new Drag())]);
        var box = game.Find("Box");
        game.Press(Point(0, 0));
        game.MoveTo(Point(2, 2));
        if (how == "hit area off") box.Get<HitArea>().Enabled = false;
        else box.Get<Drag>().Remove();
        if (how == "replaced") box.Add(new Drag());

        game.Release(Point(4, 4));
        // The object neither follows the release to (4, 4) nor jumps back to (0, 0). A replacement
        // Drag did not see the press, so it must not act on the release.
        AssertNear(2, 2, box.Position);
    }
}

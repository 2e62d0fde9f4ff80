using VelvetDuel.Game.Painting;
using VelvetDuel.Game.Studio;

namespace VelvetDuel.Playtest;

/// <summary>Ways through make-up mode, by pointer. Places on the face are points of the figure sheet.</summary>
public static class MakeupRoutes
{
    public static void EnterMakeup(this Playthrough game)
    {
        game.Tap("Make-up");
        game.Wait(0.8f);
    }

    public static void LeaveMakeup(this Playthrough game)
    {
        game.Tap("BackMakeup");
        game.Wait(0.9f);
    }

    /// <summary>Opens a tab, unless it is open, and lets its list glide to the start.</summary>
    public static void OpenTab(this Playthrough game, MakeupCategory category)
    {
        if (game.Shows(category.PanelName)) return;
        game.Tap(category.TabName);
        game.Wait(1.3f);
    }

    /// <summary>Presses an item button such as "Lipstick_2", after its video if need be. A premium one is only tried on.</summary>
    public static void ChooseMakeup(this Playthrough game, string button)
    {
        game.OpenTab(MakeupCategory.All.Single(category => button.StartsWith($"{category.Name}_", StringComparison.Ordinal)));
        if (game.Find(button) is { Button.Enabled: false } locked)
        {
            game.Tap(locked[1]);
            game.WatchVideo();
        }
        game.Tap(button);
        game.Wait(0.35f);
    }

    /// <summary>Picks up the tool, brings its tip from below the face through the points, and holds on.</summary>
    public static void Stroke(this Playthrough game, int framesEach, params Vector2[] points)
    {
        var tool = game.Find<GamePlay_Script>().Makeup.Tool(GameManager.Instance.val).Get<Draggable>();
        var grip = Playthrough.PointOf(tool.Picture) - Playthrough.PointOf(tool.Owner);
        game.Press(Playthrough.PointOf(tool.Picture));
        game.MoveTo(game.PointOnFace(points[0] with { Y = BrushLayout.Face.Bottom + 30 }) + grip, 4);
        foreach (var point in points) game.MoveTo(game.PointOnFace(point) + grip, framesEach);
    }

    /// <summary>Lets go of the tool, and waits until it is home.</summary>
    public static void DropTool(this Playthrough game)
    {
        game.Release();
        game.Wait(0.45f);
    }

    /// <summary>Chooses an item that the player owns, and paints the whole of its feature.</summary>
    public static void PaintOn(this Playthrough game, string button)
    {
        game.ChooseMakeup(button);
        var (top, bottom) = GameManager.Instance.val switch
        {
            MakeupKind.Lipstick => (354, 390),
            MakeupKind.BlushOn => (310, 382),
            _ => (250, 322),
        };
        var rows = Enumerable.Range(0, (bottom - top) / 18 + 1).Select(row => top + row * 18);
        game.Stroke(4, [.. rows.SelectMany(y => new Vector2[] { new(406, y), new(594, y) })]);
        game.DropTool();
    }

    /// <summary>From dress-up and back again, with a free lipstick on.</summary>
    public static void QuickLipstick(this Playthrough game)
    {
        game.EnterMakeup();
        game.PaintOn(FreeMakeup(MakeupCategory.Lipstick));
        game.LeaveMakeup();
    }

    /// <summary>The name of the button of an item that needs neither money nor a video.</summary>
    public static string FreeMakeup(MakeupCategory category, int pick = 0) =>
        category.ButtonName(category.Items.Where(item => item is { Price: null, IsVideo: false }).ElementAt(pick));

    public static Vector2 PointOnFace(this Playthrough game, Vector2 sheet) =>
        Stage.ToScreen(game.Find<GamePlay_Script>().Figure.Owner.ToWorld(FigureLayout.FromSheet(sheet)));
}

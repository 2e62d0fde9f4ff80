using VelvetDuel.Game.Hub;

namespace VelvetDuel.Game.Progression;

/// <summary>The hub's task sheet, trophy road and prize wheel, with their controllers.</summary>
/// <param name="TaskPanel">Laid out where it stands when open.</param>
/// <param name="RoadMapPanel">Child 0 carries the scroll view; child 1 is the body, which starts off screen and slides to y 0.</param>
public sealed record ProgressionLayout(ScreenObject TaskPanel, ScreenObject RoadMapPanel, ScreenObject WheelPopUp, Component[] Controllers)
{
    public static ProgressionLayout Build(ShopWindowLayout window, ScrollView avatars)
    {
        var segments = Ui.Group("LineObjects", Enumerable.Range(0, 17).Select(_ => Ui.Group("Segment")));
        return new(
            Ui.PopUp("TaskPanel", 900, 1200, Ui.CloseButton("CloseTasks", () => HubLayout.PopUps.Cross_TaskPanel())),
            Ui.Group("RoadMap",
                Ui.Scroll("Map", Axis.Vertical, 900, 1200, segments),
                Ui.Group("Body", Ui.CloseButton("CloseRoadMap", () => HubLayout.Selection.CloseMap_Btn())).At(0, -1900)).Fading(0).Hidden(),
            Ui.Group("Wheel"),
            [new RoadMap { LineObjects = segments }, new TaskScript { Particle_Obj = Ui.Group("Particles") }, new Reward_Script()]);
    }
}

public sealed class RoadMap : Component
{
    public required ScreenObject LineObjects { get; init; }
}

public sealed class TaskScript : Component
{
    public required ScreenObject Particle_Obj { get; init; }
}

public sealed class Reward_Script : Component
{
    public void Spin_Btn() { }
}

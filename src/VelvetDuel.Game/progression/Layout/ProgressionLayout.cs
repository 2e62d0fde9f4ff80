using VelvetDuel.Game.Hub;

namespace VelvetDuel.Game.Progression;

/// <summary>The hub's task sheet, trophy road and prize wheel, with their controllers.</summary>
/// <param name="TaskPanel">Laid out where it stands when open.</param>
/// <param name="RoadMapPanel">Child 0 carries the scroll view; child 1 is the body, which slides in to y 0.</param>
public sealed record ProgressionLayout(
    ScreenObject TaskPanel, ScreenObject RoadMapPanel, ScreenObject WheelPopUp, Component[] Controllers)
{
    public static ProgressionLayout Build(ShopWindowLayout window, ScrollView avatars) => new(
        TaskSheetLayout.Build(out var sheet),
        RoadLayout.Build(window.WheelButton, avatars.Owner, out var road),
        WheelLayout.Build(out var wheel),
        [road, sheet, wheel]);
}

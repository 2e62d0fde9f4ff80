namespace VelvetDuel.Game.Shell;

/// <summary>A loading bar with a heart that runs along it, and the caption that stands over it.</summary>
public sealed record LoadingBarLayout(ScreenObject Bar, ScreenObject Marker, ScreenObject MarkerEnd, ScreenObject Caption)
{
    public const float Y = -876;

    private const float Width = 820;

    public static LoadingBarLayout Build(string caption = "Loading...")
    {
        var bar = Ui.Bar("LoadingBar", Width, 60).At(0, Y).Holding(
            Ui.Icon("Icons/Heart", 104).At(12 - Width / 2, 0).Rotated(-8).As(out var marker),
            Ui.Marker("Bar2Dummy", Width / 2 - 12, 0).As(out var end));
        return new(bar, marker, end, Ui.Text(caption, TextStyles.Heading with { Size = 52 }, Width, 70).At(0, Y + 88));
    }
}

namespace VelvetDuel.Game.Shell;

/// <summary>What the start-up screen and the loading screen share: a bar that fills while a marker runs along it.</summary>
public abstract class LoadingBarScreen : Component
{
    /// <summary>The bar; its child 0 is the fill.</summary>
    public required ScreenObject LoadingBar { get; init; }

    public required ScreenObject BG { get; init; }

    /// <summary>The marker that runs along the bar.</summary>
    public required ScreenObject Bar2 { get; init; }

    /// <summary>Where the marker runs to.</summary>
    public required ScreenObject Bar2Dummy { get; init; }

    private ScreenObject Fill => LoadingBar[0];

    protected void FillBar(float seconds)
    {
        Fill.FillTo(1, seconds, Ease.Linear);
        Bar2.MoveX(Bar2Dummy, seconds, Ease.Linear);
    }
}

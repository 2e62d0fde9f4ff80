namespace VelvetDuel.Game.Shell;

/// <summary>Brings a dim down over a few frames each time it is shown, so that the screen does not snap to dark.</summary>
internal sealed class Dusk(Solid dim) : Component
{
    private const float FallSeconds = 0.16f;

    private float darkness, fallen = 1;

    protected override void LiveChanged()
    {
        if (IsLive) (darkness, dim.Alpha, fallen) = (dim.Alpha, 0, 0);
        else if (fallen < 1) (dim.Alpha, fallen) = (darkness, 1);
    }

    protected override void Animate()
    {
        if (fallen >= 1) return;
        fallen = Math.Min(1, fallen + DeltaTime / FallSeconds);
        dim.Alpha = darkness * fallen;
    }
}

namespace VelvetDuel.Runtime;

/// <summary>
/// The fixed camera. The world is centred, 22 units high, y up. Screen points are pixels of a 1080 × 1920 picture,
/// y down from its top left, whatever the size of the window.
/// </summary>
public static class Stage
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float WorldHeight = 22;
    public const float UnitsPerPixel = WorldHeight / Height;

    public static Vector2 ToWorld(Vector2 screen) => new Vector2(screen.X - Width / 2f, Height / 2f - screen.Y) * UnitsPerPixel;

    public static Vector2 ToScreen(Vector2 world) => new(Width / 2f + world.X / UnitsPerPixel, Height / 2f - world.Y / UnitsPerPixel);
}

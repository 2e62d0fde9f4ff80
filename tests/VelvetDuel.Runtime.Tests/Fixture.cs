namespace VelvetDuel.Runtime.Tests;

/// <summary>Small screens for trying the runtime on.</summary>
internal static class Fixture
{
    /// <summary>Starts a game on the screen "A"; "B" is an empty one to go to.</summary>
    public static Playthrough Play(Func<ScreenObject> screen, float framesPerSecond = 60) => new(new()
    {
        Screen = "A",
        FramesPerSecond = framesPerSecond,
        Layouts = new Dictionary<string, Func<ScreenObject>> { ["A"] = screen, ["B"] = () => new("B") },
    });

    public static Playthrough Empty(out Probe probe, float framesPerSecond = 60)
    {
        var made = probe = new();
        return Play(() => new ScreenObject("A").With(made), framesPerSecond);
    }

    /// <summary>A top object whose children are placed in canvas pixels.</summary>
    public static ScreenObject Sheet(params ScreenObject[] children) => new ScreenObject("Sheet", children).InPixels();

    public static ScreenObject Box(string name, float size = 200) => new ScreenObject(name).Sized(size, size);

    public static Vector2 Middle { get; } = new(Stage.Width / 2, Stage.Height / 2);
}

/// <summary>Notes what the runtime calls.</summary>
internal sealed class Probe : Component, IPressHandler
{
    public List<string> Calls { get; } = [];

    public void PointerDown() => Calls.Add("down");

    public void PointerUp() => Calls.Add("up");

    protected override void Start() => Calls.Add("start");

    protected override void FixedUpdate()
    {
        if (Pointer.WentDown) Calls.Add("fixed");
    }
}

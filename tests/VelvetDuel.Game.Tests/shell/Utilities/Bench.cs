/*
 * Builds a Playthrough whose one layout holds just the objects a test passes in, with helpers to
 * make those objects and compare positions.
 */
namespace VelvetDuel.Game.Tests;

/// <summary>A small screen, in world units, to try one component on.</summary>
internal static class Bench
{
    public const string Name = "Bench";

    /// <summary>
    /// Overrides the screen, frame rate and layouts of a given setup and keeps the rest. The
    /// objects come from a function, so loading the screen again builds new ones.
    /// </summary>
    public static Playthrough Of(Func<ScreenObject[]> objects, Setup? setup = null) => new((setup ?? new()) with
    {
        Screen = Name,
        FramesPerSecond = 100,
        Layouts = new Dictionary<string, Func<ScreenObject>> { [Name] = () => Ui.Group(Name, objects()) },
    });

    public static ScreenObject Box(string name) => Ui.Picture("Kit/White", 2, 2).Named(name);

    public static ScreenObject Carrying(Component component) => Ui.Group("Rules").With(component);

    public static Sprite?[] Frames(params string[] glyphs) => [.. glyphs.Select(glyph => Resources.Sprite($"Glyphs/{glyph}"))];

    public static Vector2 Point(float x, float y) => Stage.ToScreen(new(x, y));

    public static void AssertNear(float x, float y, Vector2 actual) =>
        Assert.True(Vector2.Distance(new(x, y), actual) < 0.01f, $"{actual} is not near <{x}, {y}>.");
}

using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>One running game. Each thread has its own current engine, so several games can run side by side.</summary>
public sealed class Engine : IDisposable
{
    private const float FixedStep = 0.02f;

    [ThreadStatic] private static Engine? current;

    private readonly Dictionary<Type, object> shared = [];
    private readonly List<Component> live = [];
    private readonly Renderer renderer;
    private float fixedTime;

    public Engine(Platform platform, IReadOnlyDictionary<string, Func<ScreenObject>> layouts)
    {
        current = this;
        Platform = platform;
        Sprites = new SpriteCache(platform.Log);
        Screens = new Screens(layouts, Sprites, Pixels, platform.Audio, platform.Log);
        Pointer = new Pointer(Screens.Root);
        renderer = new Renderer(Screens.Root, Sprites);
    }

    public static Engine Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    internal static Engine? OnThisThread => current;

    public Platform Platform { get; }

    public Screens Screens { get; }

    public Pointer Pointer { get; }

    public Keyboard Keyboard { get; } = new();

    public Tweens Tweens { get; } = new();

    public AudioListener Listener { get; } = new();

    public SpriteCache Sprites { get; }

    /// <summary>The pixels of this game's canvases that are gone or not yet made.</summary>
    public PixelPool Pixels { get; } = new();

    /// <summary>Seconds of game time so far. It stands still while the game is frozen.</summary>
    public double Time { get; private set; }

    public float DeltaTime { get; private set; }

    /// <summary>Stops everything but the overlay.</summary>
    public bool Frozen { get; set; }

    internal long Frame { get; private set; }

    internal Sequences Sequences { get; } = new();

    /// <summary>This game's one <typeparamref name="T"/>, made on first use: what would otherwise be a static field.</summary>
    public T Shared<T>() where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out var value)) shared[typeof(T)] = value = new T();
        return (T)value;
    }

    /// <summary>Runs one frame of <paramref name="seconds"/>.</summary>
    public void Step(float seconds)
    {
        current = this;
        Frame++;
        DeltaTime = seconds;
        if (!Frozen) Time += seconds;

        Pointer.ReadQueue();
        RunFixedSteps();
        Pointer.Dispatch();
        Keyboard.Dispatch();
        RunStarts();
        Each(static component => component.Update());
        Sequences.Advance(seconds);
        Tweens.Advance(seconds);
        Each(static component => component.Animate());
        Sequences.EndFrame();
        Platform.Preferences.Commit();

        if (Frozen || !Screens.ChangeIfAsked()) return;

        // A new screen starts before it is first drawn, so that nobody sees its labels unfilled.
        RunStarts();
        Platform.Preferences.Commit();
    }

    /// <summary>Draws the stage into <paramref name="viewport"/>, a 9:16 area of the canvas in pixels.</summary>
    public void Draw(SKCanvas canvas, SKRect viewport, Patience patience)
    {
        current = this;
        renderer.Draw(canvas, viewport, patience);
    }

    public void Dispose()
    {
        current = this;
        Screens.Root.Destroy();
        Platform.Preferences.Commit();
        Sprites.Dispose();
        renderer.Dispose();
        current = null;
    }

    /// <inheritdoc cref="Guard{T}(T, Func{T, bool})"/>
    internal void Guard<T>(T subject, Action<T> action) =>
        Guard((subject, action), static it =>
        {
            it.action(it.subject);
            return true;
        });

    /// <summary>
    /// Runs game code and returns what it answers. One that throws answers false and is logged, what it saved is taken
    /// back, so that no half-done change reaches the save, and the game goes on.
    /// </summary>
    internal bool Guard<T>(T subject, Func<T, bool> action)
    {
        var mark = Platform.Preferences.Mark();
        try
        {
            var answer = action(subject);
            Platform.Preferences.Keep();
            return answer;
        }
        catch (Exception fault)
        {
            Platform.Preferences.Undo(mark);
            Platform.Log.Fault(fault);
            return false;
        }
    }

    private void RunFixedSteps()
    {
        fixedTime += DeltaTime;
        // A frame with a press has exactly one fixed step, so the press is neither missed nor seen twice.
        var steps = Pointer.WentDown ? 1 : (int)(fixedTime / FixedStep);
        fixedTime -= steps * FixedStep;
        if (steps > 0) Gather();
        while (steps-- > 0)
            Each(static component => { if (component.Started) component.FixedUpdate(); });
    }

    private void RunStarts()
    {
        // One start can switch on further components; they start in the same frame.
        for (Gather(); live.Exists(static component => !component.Started && !component.Owner.IsFrozen); Gather())
            Each(static component => component.StartOnce());
    }

    private void Gather()
    {
        live.Clear();
        Screens.Root.GatherLive(live);
    }

    private void Each(Action<Component> action)
    {
        foreach (var component in live)
            if (component.IsLive && !component.Owner.IsFrozen) Guard(component, action);
    }
}

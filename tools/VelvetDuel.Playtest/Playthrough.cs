using System.Collections.Concurrent;
using SkiaSharp;
using VelvetDuel.Game;

namespace VelvetDuel.Playtest;

/// <summary>
/// The real game without a window: stepped by hand, seeded, and played by pointer. A logged exception or error
/// ends it, unless the error is expected. Tests, the tour and the soak all play through this.
/// </summary>
public sealed partial class Playthrough : IDisposable
{
    private readonly Setup setup;
    private readonly ConcurrentQueue<string> troubles = [];

    public Playthrough(Setup setup)
    {
        this.setup = setup;
        Clock = setup.Clock ?? new(setup.Now, setup.Zone);
        Save = setup.Save ?? new();
        FrameSeconds = 1 / setup.FramesPerSecond;
        var platform = new Platform
        {
            Resources = ContentLibrary.Shared,
            Preferences = Save,
            Clock = Clock,
            Random = new Random(setup.Seed),
            Audio = Ears,
            Adverts = new HouseAdverts(),
            Analytics = new SilentAnalytics(),
            OpenLink = OpenedLinks.Add,
            Log = new(Note),
        };
        Engine = VelvetDuelGame.Open(setup.Platform(platform), setup.Links, setup.Screen, setup.Layouts);
        setup.Arrange?.Invoke();
        Step(0);
    }

    public Engine Engine { get; }

    public Preferences Save { get; }

    public HandClock Clock { get; }

    public Ears Ears { get; } = new();

    public List<Uri> OpenedLinks { get; } = [];

    public ConcurrentQueue<string> Logged { get; } = [];

    /// <summary>The warnings that the game has logged, for whoever reads them.</summary>
    public ConcurrentQueue<string> Warnings { get; } = [];

    /// <summary>Logged errors no longer end the playthrough. Exceptions still do.</summary>
    public bool ExpectsErrors { get; set; }

    public float FrameSeconds { get; set; }

    public event Action? Stepping;

    /// <summary>Runs after every step: a rule to check, or a window to draw in.</summary>
    public event Action? Stepped;

    public string Screen => Engine.Screens.CurrentName;

    /// <summary>Starts on a screen as a player who has been through start-up and the hub, and has a rival.</summary>
    public static Playthrough At(string screen, Action? arrange = null, int seed = 1) => At(new() { Screen = screen, Arrange = arrange, Seed = seed });

    /// <inheritdoc cref="At(string, Action?, int)"/>
    public static Playthrough At(Setup setup) => new(setup with { Arrange = (Action)KnownPlayer + setup.Arrange });

    /// <summary>Quits, and starts again on the same save, with the same clock.</summary>
    public Playthrough Restart(string screen = ScreenName.Hub)
    {
        Dispose();
        return new(setup with { Screen = screen, Save = Save, Clock = Clock, Arrange = null });
    }

    public void Step() => Step(FrameSeconds);

    public void Step(float seconds)
    {
        Clock.Advance(seconds);
        Stepping?.Invoke();
        Engine.Step(seconds);
        Stepped?.Invoke();
        ThrowIfTroubled();
    }

    public void Wait(float seconds)
    {
        for (var left = seconds; left > 1e-4f; left -= FrameSeconds) Step();
    }

    /// <summary>Steps until something holds, and returns the seconds that took.</summary>
    public float WaitUntil(Func<bool> done, float limit = 60, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(done))] string what = "")
    {
        var waited = 0.0;
        for (; !done(); waited += FrameSeconds)
        {
            if (waited > limit) throw new PlaytestException($"Waited {limit} s on {Screen} for {what}.");
            Step();
        }
        return (float)waited;
    }

    public float WaitForScreen(string name) => WaitUntil(() => Screen == name, what: name);

    /// <summary>The active object of that name.</summary>
    public ScreenObject Find(string name) => Engine.Screens.Find(name) ?? throw new PlaytestException($"{Screen} has no active \"{name}\".");

    public T Find<T>() where T : Component => Engine.Screens.Find<T>();

    /// <summary>Draws the frame, at <paramref name="scale"/> times 1080 × 1920.</summary>
    public SKBitmap Render(float scale = 1)
    {
        var bitmap = Bitmaps.Blank((int)(Stage.Width * scale), (int)(Stage.Height * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        Engine.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height), Patience.Endless);
        ThrowIfTroubled();
        return bitmap;
    }

    public void Dispose() => Engine.Dispose();

    /// <summary>Saves what start-up and the first visit to the hub would have, and draws a rival.</summary>
    public static void KnownPlayer()
    {
        foreach (var setting in (AudioSetting[])[AudioSetting.Sound, AudioSetting.Music, AudioSetting.Vibration])
            (setting.State.Value, setting.Flag.Value) = (AudioSetting.On, 1);
        new SavedInt("StartVal").Value = new SavedInt("Name").Value = 1;
        (Profile.PlayerName, Profile.UserIcon.Value, Profile.RandomCharIcon.Value) = ("Player1000", "Avatar_1", "Avatar_2");
        (Wallet.Balance(Currency.Cash).Value, Wallet.Balance(Currency.Gems).Value) = (1000, 100);
        GameManager.Instance.RandomChar_Name = "Marisol";
    }

    private void Note(LogLevel level, string line)
    {
        Logged.Enqueue(line);
        if (level == LogLevel.Warning) Warnings.Enqueue(line);
        if (level == LogLevel.Fault || (level == LogLevel.Error && !ExpectsErrors)) troubles.Enqueue(line);
    }

    private void ThrowIfTroubled()
    {
        if (troubles.TryDequeue(out var trouble)) throw new PlaytestException($"On {Screen}: {trouble}");
    }
}

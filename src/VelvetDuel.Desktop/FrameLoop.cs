using System.Diagnostics;
using static SDL.SDL3;

namespace VelvetDuel.Desktop;

/// <summary>Runs a game in a window, one frame for each refresh of the display.</summary>
public sealed class FrameLoop
{
    /// <summary>After a stall the game carries on from where it was, instead of skipping what the player never saw.</summary>
    private const float LongestStep = 0.1f;

    private const float HiddenRate = 20;

    private readonly GameWindow window;
    private readonly Engine engine;

    public FrameLoop(GameWindow window, Engine engine)
    {
        (this.window, this.engine) = (window, engine);
        engine.Screens.Changed += _ => NativeHeap.TrimSoon();
    }

    public void Run()
    {
        var last = Stopwatch.GetTimestamp();
        while (true)
        {
            var start = Stopwatch.GetTimestamp();
            if (!Frame(Math.Min(LongestStep, (float)Stopwatch.GetElapsedTime(last, start).TotalSeconds))) return;
            last = start;

            // Where the driver does not wait for the display, or nothing is drawn, sleep in its stead.
            var period = TimeSpan.FromSeconds(0.97 / (window.IsHidden ? HiddenRate : window.RefreshRate));
            if (period - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } spare) SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
    }

    /// <summary>Reads input, steps the game and draws it. Returns false when the window has been closed.</summary>
    public bool Frame(float seconds)
    {
        if (!WindowEvents.Pump(window, engine)) return false;
        engine.Step(seconds);
        Draw();
        return true;
    }

    public void Draw()
    {
        if (window.IsHidden) return;
        engine.Draw(window.BeginFrame(), window.Viewport, Patience.Brief);
        window.EndFrame();
        if (!engine.Sprites.IsIdle) NativeHeap.TrimWhileBusy();
    }
}

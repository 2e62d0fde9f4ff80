using System.Diagnostics;
using VelvetDuel.Desktop;

namespace VelvetDuel.Tools;

/// <summary>Draws a playthrough in a real window, in real time, and times each step together with its drawing.</summary>
internal sealed class FrameMeter
{
    /// <summary>A screen's first frames count as part of the change to it.</summary>
    private const int ChangeFrames = 3;

    private readonly Playthrough game;
    private readonly FrameLoop loop;
    private List<Sample>? samples;
    private long started;
    private long allocated;
    private int sinceChange = int.MinValue;

    public FrameMeter(Playthrough game, GameWindow window)
    {
        this.game = game;
        loop = new(window, game.Engine);
        game.Engine.Screens.Changed += _ => sinceChange = 0;
        game.Stepping += () => (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.Stepped += Finish;
    }

    /// <summary>The longest frame at a change to each screen, in milliseconds.</summary>
    public Dictionary<string, double> Changes { get; } = [];

    /// <summary>Plays something and returns its frames.</summary>
    public List<Sample> Measure(Action play)
    {
        var measured = samples = [];
        play();
        samples = null;
        return measured;
    }

    private void Finish()
    {
        loop.Draw();
        var sample = new Sample(Stopwatch.GetElapsedTime(started).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
        game.FrameSeconds = Math.Min(0.1f, (float)sample.Milliseconds / 1000);
        if (sinceChange++ is >= 0 and < ChangeFrames) Changes[game.Screen] = Math.Max(Changes.GetValueOrDefault(game.Screen), sample.Milliseconds);
        else samples?.Add(sample);
    }
}

internal readonly record struct Sample(double Milliseconds, long Bytes);

internal static class Statistics
{
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }

    public static double Percentile(this IEnumerable<Sample> frames, int percent) => frames.Select(frame => frame.Milliseconds).Percentile(percent);
}

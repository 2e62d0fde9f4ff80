using System.Diagnostics;
using System.Runtime;
using VelvetDuel.Desktop;

namespace VelvetDuel.Tools;

/// <summary>Draws a playthrough in a real window, in real time, and times each step together with its drawing.</summary>
internal sealed class FrameMeter
{
    /// <summary>
    /// A screen's first frames count as part of the change to it, in which the new screen is built and started and its
    /// pictures are awaited. Every later frame is away from the change, and counts towards the screen's own figures.
    /// </summary>
    private const int ChangeFrames = 3;

    /// <summary>With the debug log on, frames longer than this many bare ones are said, with what happened in them.</summary>
    private const int LongFrameFloors = 5;

    private readonly Playthrough game;
    private readonly FrameLoop loop;
    private readonly double floor;
    private List<Sample>? samples;
    private long started;
    private long allocated;
    private Happenings before;
    private int sinceChange = int.MinValue;

    public FrameMeter(Playthrough game, GameWindow window, double floor)
    {
        (this.game, this.floor) = (game, floor);
        loop = new(window, game.Engine);
        game.Engine.Screens.Changed += _ => sinceChange = 0;
        game.Stepping += () =>
            (allocated, before, started) = (GC.GetAllocatedBytesForCurrentThread(), Happenings.Now, Stopwatch.GetTimestamp());
        game.Stepped += Finish;
    }

    /// <summary>The longest frame at a change to each screen, in milliseconds.</summary>
    public Dictionary<string, double> Changes { get; } = [];

    /// <summary>
    /// The longest frame away from a change and past the start-up screen, measured or not: a player feels a stall
    /// between two measured passages as much as one within them.
    /// </summary>
    public double LongestAnywhere { get; private set; }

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
        var stepped = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        loop.Draw();
        var sample = new Sample(Stopwatch.GetElapsedTime(started).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
        game.FrameSeconds = Math.Min(0.1f, (float)sample.Milliseconds / 1000);
        var isChange = sinceChange++ is >= 0 and < ChangeFrames;
        if (isChange) Changes[game.Screen] = Math.Max(Changes.GetValueOrDefault(game.Screen), sample.Milliseconds);
        else
        {
            samples?.Add(sample);
            if (game.Screen != ScreenName.Splash) LongestAnywhere = Math.Max(LongestAnywhere, sample.Milliseconds);
        }

        if (!DesktopPlatform.IsVerbose || sample.Milliseconds < LongFrameFloors * floor) return;
        var counted = isChange ? "change" : samples is null ? "not measured" : "measured";
        Console.Error.WriteLine($"[Debug] Long frame on {game.Screen} ({counted}): {sample.Milliseconds:0.#} ms, " +
            $"{stepped:0.#} of them stepping, {sample.Bytes >> 10} KB made, {Happenings.Now.Since(before)}");
    }
}

internal readonly record struct Sample(double Milliseconds, long Bytes);

/// <summary>What can stall a frame without showing in its own work: collections, and code compiled on first use.</summary>
internal readonly record struct Happenings(int Collections, int Full, TimeSpan Paused, long Compiled)
{
    public static Happenings Now => new(
        GC.CollectionCount(0), GC.CollectionCount(2), GC.GetTotalPauseDuration(), JitInfo.GetCompiledMethodCount(currentThread: true));

    public string Since(Happenings then) =>
        $"{Collections - then.Collections} collections ({Full - then.Full} full) pausing {(Paused - then.Paused).TotalMilliseconds:0.#} ms, " +
        $"{Compiled - then.Compiled} methods compiled";
}

internal static class Statistics
{
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }

    public static double Percentile(this IEnumerable<Sample> frames, int percent) => frames.Select(frame => frame.Milliseconds).Percentile(percent);
}

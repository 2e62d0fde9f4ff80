using System.Collections.Concurrent;

namespace VelvetDuel.Runtime;

/// <summary>One piece of drawing for the worker threads, which all games in the process share.</summary>
internal sealed class SpriteJob(SpriteEntry entry, RasterWish wish, float viewportPixels)
{
    private static readonly BlockingCollection<SpriteJob>[] Queues = [[], []];

    private readonly TaskCompletionSource<Raster> outcome = new();
    private int claimed;

    static SpriteJob()
    {
        // Half the cores, so that the frame always has some to itself.
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount / 2, 1, 4); i++)
            new Thread(Serve) { IsBackground = true, Name = "Sprites" }.Start();
    }

    public SpriteEntry Entry { get; } = entry;

    public Task<Raster> Outcome => outcome.Task;

    public bool IsUrgent { get; private set; }

    /// <summary>Queues the job; queueing it again as urgent moves it ahead.</summary>
    public void Queue(bool urgent)
    {
        if (IsUrgent) return;
        IsUrgent = urgent;
        Queues[urgent ? 0 : 1].Add(this);
    }

    /// <summary>True for the first to ask: a worker that then does the job, or the cache calling it off.</summary>
    public bool TryClaim() => Interlocked.Exchange(ref claimed, 1) == 0;

    private static void Serve()
    {
        while (true) ServeOne();
    }

    // Apart from the loop, so that an idle worker holds on to no bitmap.
    private static void ServeOne()
    {
        if (!Queues[0].TryTake(out var job)) BlockingCollection<SpriteJob>.TakeFromAny(Queues, out job);
        if (job!.TryClaim()) job.Run();
    }

    public void Run()
    {
        try
        {
            outcome.SetResult(Entry.Work(wish, viewportPixels));
        }
        catch (Exception fault)
        {
            outcome.SetException(fault);
        }
    }
}

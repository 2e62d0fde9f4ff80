using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>What a frame waits for.</summary>
public enum Patience
{
    /// <summary>In a window: only for a picture that has no bitmap at all, so that no figure is ever seen without her dress.</summary>
    Brief,

    /// <summary>For a screenshot: for every picture to be exact.</summary>
    Endless,
}

/// <summary>Bitmaps of sprites, made on worker threads at the size they are shown and freed when their screen ends.</summary>
public sealed class SpriteCache(Log log) : IDisposable
{
    private const int SpareFrames = 240, OvertakenFrames = 2;

    private readonly Dictionary<Sprite, SpriteEntry> entries = [];
    private readonly List<SpriteJob> jobs = [];
    private readonly List<SpriteJob> awaited = [];
    private SKRect viewport;
    private GRContext? gpu;
    private Patience patience = Patience.Endless;
    private (bool Urgent, int Screen)? prefetching;
    private string? aheadFor;
    private ScreenObject? newScreen;
    private long frame;
    private int screen;

    /// <summary>Nothing is being drawn ahead.</summary>
    public bool IsIdle => jobs.Count == 0;

    /// <summary>A window is drawing, so work ahead of need pays off. Under test it never does.</summary>
    internal bool IsInUse => patience == Patience.Brief;

    internal bool IsBusyWithVisible => jobs.Exists(static job => job.IsUrgent && !job.Outcome.IsCompleted);

    private float ViewportPixels => viewport.Width * viewport.Height;

    /// <summary>Asks for a bitmap to draw in this frame.</summary>
    public void Want(Sprite sprite, RasterWish wish)
    {
        if (patience == Patience.Endless) wish = wish with { Steady = true };
        var entry = Entry(sprite);
        var (raster, good) = entry.Best(wish, ViewportPixels);
        if (raster is not null) (raster.LastWanted, raster.Shown) = (frame, raster.Shown || prefetching is null);
        if (good || entry.IsBroken) return;

        var needed = prefetching is null && (patience == Patience.Endless || (raster is null && !wish.MayBeLate));
        if (prefetching is null && entry.Job is { IsUrgent: false } other)
        {
            // Work that was meant for later gives way. If it is under way, it is a step towards what is wanted now.
            if (other.TryClaim()) Drop(other);
            else if (needed)
            {
                Await(other);
                Want(sprite, wish);
                return;
            }
        }
        var job = Ask(entry, wish, prefetching?.Urgent ?? true);
        if (needed) awaited.Add(job);
    }

    /// <summary>The best bitmap there is for a wish; none while the first is still being made.</summary>
    public Raster? Find(Sprite sprite, RasterWish wish)
    {
        if (patience == Patience.Endless)
        {
            // Two places may want two sizes of a sprite in one frame, and a sprite has one job at a time.
            Want(sprite, wish);
            AwaitWanted();
        }
        var raster = Entry(sprite).Best(wish, ViewportPixels).Raster;
        if (gpu is not null) raster?.MoveTo(gpu);
        return raster;
    }

    /// <summary>Makes the bitmap that an image will need if it is given another sprite.</summary>
    public void Prefetch(Image image, Sprite? next)
    {
        if (!IsInUse || next is null) return;
        (var present, image.Sprite, prefetching) = (image.Sprite, next, (false, screen));
        image.Want(this, Placement.Of(image.Owner.LocalToWorld, 1, viewport));
        (image.Sprite, prefetching) = (present, null);
    }

    /// <summary>Makes the bitmaps of an object and all below it, hidden ones too, ahead of need.</summary>
    public void Prefetch(ScreenObject top)
    {
        if (IsInUse) Prefetch(top, top.Parent?.LocalToWorld ?? Matrix3x2.Identity, true, screen, wholeScreen: false);
        prefetching = null;
    }

    /// <summary>Makes the bitmaps of a screen that may come next. If another comes instead, they go when it does.</summary>
    internal void PrefetchScreen(ScreenObject rehearsal, string name)
    {
        if (!IsInUse) return;
        aheadFor = name;
        Prefetch(rehearsal, Matrix3x2.Identity, true, screen + 1, wholeScreen: true);
        (prefetching, aheadFor) = (null, null);
    }

    /// <summary>Frees what was made of a sprite ahead of need, and calls off what is still to be made; what the last frame drew stays.</summary>
    public void Release(Sprite sprite)
    {
        if (!entries.TryGetValue(sprite, out var entry)) return;
        CallOffWorkAhead(entry);
        entry.FreeUnusedSince(frame);
    }

    /// <summary>
    /// Frees all that was drawn of the pictures of a part that has been hidden for good, or is about to be destroyed.
    /// A picture that the rest of the game shows or may show stays, and so does one asked for ahead of the next screen.
    /// </summary>
    public void LetGo(ScreenObject part)
    {
        var top = part;
        while (top.Parent is { } parent) top = parent;
        var held = Pictures(top, except: part).ToHashSet();
        List<Raster> freed = [];
        foreach (var sprite in Pictures(part, except: null).Distinct())
        {
            if (held.Contains(sprite) || !entries.TryGetValue(sprite, out var entry) || entry.Screen > screen) continue;
            CallOffWorkAhead(entry);
            freed.AddRange(entry.Rasters);
            entry.Rasters.Clear();
        }
        Free(freed);
    }

    public void Dispose() => Forget([.. entries]);

    internal Vector2[]? InkPoints(Sprite sprite) => entries.GetValueOrDefault(sprite)?.InkPoints;

    internal void BeginScreen(ScreenObject root, string name)
    {
        foreach (var entry in entries.Values)
        {
            // What was drawn ahead only for another screen stays only if this one has a use for it too.
            if (entry.Screen > screen && entry.AheadFor?.Contains(name) == false) entry.Screen = screen;
            entry.AheadFor = null;
        }
        screen++;
        newScreen = root;
    }

    /// <summary>Starts a frame drawn in <paramref name="area"/>, on the driver's <paramref name="context"/> if there is one.</summary>
    internal void BeginFrame(SKRect area, Patience waits, GRContext? context)
    {
        (viewport, patience, gpu) = (area, waits, context);
        frame++;
        Collect();
        foreach (var entry in entries.Values) entry.FreeSpareSizes(SpareFrames, OvertakenFrames);
    }

    internal void AwaitWanted()
    {
        if (newScreen is not null) TurnOver(newScreen);
        foreach (var job in awaited) Await(job);
        awaited.Clear();
    }

    private void Await(SpriteJob job)
    {
        // Rather than wait for a worker to come free, this thread lends a hand.
        if (job.TryClaim()) job.Run();
        Task.WaitAny(job.Outcome);
        Collect();
    }

    /// <summary>Starts on all that a new screen holds, and frees what only the old one used.</summary>
    private void TurnOver(ScreenObject root)
    {
        newScreen = null;
        if (IsInUse) Prefetch(root, Matrix3x2.Identity, true, screen, wholeScreen: true);
        prefetching = null;
        Forget([.. entries.Where(pair => pair.Value.Screen < screen)]);
    }

    private void Forget(KeyValuePair<Sprite, SpriteEntry>[] unused)
    {
        foreach (var (sprite, entry) in unused)
        {
            entries.Remove(sprite);
            if (entry.Job is not { } job) continue;
            job.TryClaim();
            Drop(job);
        }
        Free(unused.SelectMany(pair => pair.Value.Rasters));
    }

    private static void Free(IEnumerable<Raster> rasters)
    {
        // A texture belongs to the driver's context, which only this thread may touch. Handing hundreds of bitmaps
        // back to the system takes longer than a frame, so they go on another.
        var images = rasters.Select(raster => raster.Image).ToLookup(image => image.IsTextureBacked);
        foreach (var texture in images[true]) texture.Dispose();
        Task.Run(() =>
        {
            foreach (var bitmap in images[false]) bitmap.Dispose();
        });
    }

    private static IEnumerable<Sprite> Pictures(ScreenObject top, ScreenObject? except) =>
        from node in top.Descendants()
        where except is null || !node.IsWithin(except)
        from component in node.Components
        where component is Visual
        from sprite in ((Visual)component).Pictures
        where sprite is not null
        select sprite;

    private void Prefetch(ScreenObject node, Matrix3x2 parentToWorld, bool shown, int forScreen, bool wholeScreen)
    {
        // What rests at scale 0 will grow, most likely until its units are canvas pixels.
        var grows = node.LocalScale.X == 0 || node.LocalScale.Y == 0;
        var toWorld = grows ? Matrix3x2.CreateScale(Stage.UnitsPerPixel) : node.LocalToParent * parentToWorld;
        shown &= node.Active && !grows;
        var placement = Placement.Of(toWorld, 1, viewport);
        foreach (var component in node.Components)
        {
            if (component is not Visual visual) continue;
            prefetching = (shown && visual.Enabled, forScreen);
            visual.Want(this, placement);
        }
        foreach (var child in node.ChildList)
            if (!(wholeScreen && child.DrawnAheadOnCue)) Prefetch(child, toWorld, shown, forScreen, wholeScreen);
    }

    private SpriteEntry Entry(Sprite sprite)
    {
        if (!entries.TryGetValue(sprite, out var entry)) entries[sprite] = entry = new(sprite);
        entry.Screen = Math.Max(entry.Screen, prefetching?.Screen ?? screen);
        if (aheadFor is not null) (entry.AheadFor ??= []).Add(aheadFor);
        return entry;
    }

    private SpriteJob Ask(SpriteEntry entry, RasterWish wish, bool urgent)
    {
        var isNew = entry.Job is null;
        if (isNew) jobs.Add(entry.Job = new(entry, wish, ViewportPixels));
        if (isNew || urgent) entry.Job!.Queue(urgent);
        return entry.Job!;
    }

    private void Collect()
    {
        for (var i = jobs.Count - 1; i >= 0; i--)
        {
            if (jobs[i] is not { Outcome.IsCompleted: true } job) continue;
            Drop(job);
            if (job.Outcome.Exception?.InnerException is { } fault)
            {
                job.Entry.IsBroken = true;
                log.Fault(fault);
            }
            else
            {
                job.Outcome.Result.LastWanted = frame;
                job.Entry.Rasters.Add(job.Outcome.Result);
            }
        }
    }

    private void CallOffWorkAhead(SpriteEntry entry)
    {
        if (entry.Job is { IsUrgent: false } job && job.TryClaim()) Drop(job);
    }

    private void Drop(SpriteJob job)
    {
        jobs.Remove(job);
        job.Entry.Job = null;
    }
}

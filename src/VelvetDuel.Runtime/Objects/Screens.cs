namespace VelvetDuel.Runtime;

/// <summary>The current screen, the objects that outlive it, and the change from one screen to the next.</summary>
public sealed class Screens
{
    private readonly IReadOnlyDictionary<string, Func<ScreenObject>> layouts;
    private readonly SpriteCache sprites;
    private readonly PixelPool pixels;
    private readonly IAudioOutput audio;
    private readonly Log log;
    private readonly ScreenObject kept;
    private readonly ScreenObject holder;
    private readonly Dictionary<Type, Component> found = [];
    private string? asked;
    private bool waitForSprites;

    internal Screens(
        IReadOnlyDictionary<string, Func<ScreenObject>> layouts, SpriteCache sprites, PixelPool pixels, IAudioOutput audio, Log log)
    {
        (this.layouts, this.sprites, this.pixels, this.audio, this.log) = (layouts, sprites, pixels, audio, log);
        holder = Root.Add(new ScreenObject("Screen"));
        kept = Root.Add(new ScreenObject("Kept"));
        Overlay = Root.Add(new ScreenObject("Overlay") { InOverlay = true });
    }

    /// <summary>Raised with a screen's name once it has replaced the last.</summary>
    public event Action<string>? Changed;

    public string CurrentName { get; private set; } = "";

    /// <summary>The top object of the current screen; it stands at the world's origin.</summary>
    public ScreenObject Current => holder[0];

    /// <summary>Holds what belongs to no screen and goes on while the game is frozen.</summary>
    public ScreenObject Overlay { get; }

    public ScreenObject Root { get; } = ScreenObject.NewRoot();

    /// <summary>Replaces the current screen when this frame ends.</summary>
    public void Load(string name) => Ask(name, inBackground: false);

    /// <summary>Replaces the current screen once the new one's pictures are ready; until then the current one runs on.</summary>
    public void LoadInBackground(string name) => Ask(name, inBackground: true);

    /// <summary>Starts drawing the pictures, and making the sounds, of a screen that is likely to come next.</summary>
    public void Prepare(string name)
    {
        if (!sprites.IsInUse || !layouts.TryGetValue(name, out var layout)) return;
        var rehearsal = layout();
        sprites.PrefetchScreen(rehearsal, name);
        var components = rehearsal.Descendants().SelectMany(it => it.Components).ToList();
        // A tune takes most of a second to make, and leaves enough garbage behind to stall the first frame it played in.
        foreach (var source in components.OfType<AudioSource>())
            if (source.Clip is { } clip) audio.Prepare(clip);
        pixels.MakeAhead(components.OfType<IMakesCanvases>().SelectMany(maker => maker.Canvases));
        rehearsal.Destroy();
    }

    /// <summary>Lets a top-level object survive screen changes, until it is destroyed.</summary>
    public void Keep(ScreenObject survivor) => kept.Add(survivor);

    /// <summary>The first active object of that name.</summary>
    public ScreenObject? Find(string name) => Root.Find(name);

    /// <summary>The one component of its class in the running game, active or not.</summary>
    public T Find<T>() where T : Component =>
        TryFind<T>() ?? throw new InvalidOperationException($"The screen {CurrentName} has no {typeof(T).Name}.");

    public T? TryFind<T>() where T : Component
    {
        if (found.TryGetValue(typeof(T), out var known) && !known.IsRemoved) return (T)known;
        var component = Search<T>(Root);
        if (component is not null) found[typeof(T)] = component;
        return component;
    }

    internal bool ChangeIfAsked()
    {
        if (asked is not { } name || (waitForSprites && sprites.IsBusyWithVisible)) return false;
        asked = null;
        if (holder.Children.Count > 0) Current.Destroy();
        found.Clear();
        CurrentName = name;
        holder.Add(layouts[name]());
        sprites.BeginScreen(Root, name);
        Changed?.Invoke(name);
        return true;
    }

    private static T? Search<T>(ScreenObject top) where T : Component
    {
        if (top.TryGet<T>() is { } component) return component;
        foreach (var child in top.ChildList)
            if (Search<T>(child) is { } below) return below;
        return null;
    }

    private void Ask(string name, bool inBackground)
    {
        if (!layouts.ContainsKey(name))
        {
            log.Error($"There is no screen named \"{name}\".");
            return;
        }
        (asked, waitForSprites) = (name, inBackground);
        if (inBackground) Prepare(name);
    }
}

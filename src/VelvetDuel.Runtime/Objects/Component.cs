namespace VelvetDuel.Runtime;

/// <summary>Something that a screen object looks like or does. Its handlers can be called before it has started.</summary>
public abstract class Component
{
    private ScreenObject? owner;
    private bool enabled = true;
    private bool created;

    public ScreenObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    public bool IsRemoved { get; private set; }

    /// <summary>Enabled, on an active object of the running game.</summary>
    public bool IsLive { get; private set; }

    internal bool Started { get; private set; }

    protected static Engine Engine => Engine.Current;

    protected static Screens Screens => Engine.Screens;

    protected static Pointer Pointer => Engine.Pointer;

    protected static Random Random => Engine.Platform.Random;

    protected static IAdverts Adverts => Engine.Platform.Adverts;

    protected static Log Log => Engine.Platform.Log;

    protected static float DeltaTime => Engine.DeltaTime;

    protected static Wait EndOfFrame => Wait.EndOfFrame;

    /// <summary>Starts a timed sequence; its first step runs now. It ends with this component.</summary>
    public Sequence Run(IEnumerable<Wait> steps) => Engine.Sequences.Start(this, steps);

    /// <summary>Takes the component off its object and ends its timed sequences.</summary>
    public void Remove()
    {
        if (IsRemoved) return;
        IsRemoved = true;
        Owner.Components.Remove(this);
        Refresh();
        Removed();
    }

    internal void AttachTo(ScreenObject target)
    {
        owner = target;
        Attached();
        Refresh();
    }

    internal void Refresh()
    {
        if (owner is not { IsStaged: true }) return;
        if (!created)
        {
            created = true;
            Created();
        }
        var live = enabled && !IsRemoved && owner.ActiveInHierarchy;
        if (live == IsLive) return;
        IsLive = live;
        LiveChanged();
    }

    internal void StartOnce()
    {
        if (Started) return;
        Started = true;
        Start();
    }

    /// <summary>What <see cref="ScreenObject.Copy"/> takes of this component.</summary>
    internal virtual Component? CopyLook() => null;

    protected static Wait Seconds(float seconds) => Wait.For(seconds);

    /// <summary>Put on its object: the moment to require companion components.</summary>
    protected virtual void Attached() { }

    /// <summary>Its object entered the running game, active or not; before any start of that screen.</summary>
    protected virtual void Created() { }

    /// <summary><see cref="IsLive"/> changed.</summary>
    protected virtual void LiveChanged() { }

    /// <summary>Once, the first time it is enabled on an active object.</summary>
    protected virtual void Start() { }

    /// <summary>Fifty times a second, and once for every press, before any button hears of it.</summary>
    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    /// <summary>
    /// Every frame after timed sequences and tweens: for animators, particles and whatever follows other objects.
    /// </summary>
    protected internal virtual void Animate() { }

    protected virtual void Removed() { }
}

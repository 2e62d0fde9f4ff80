namespace VelvetDuel.Runtime;

/// <summary>A named node of a screen: it has a place, numbered children, and components that give it looks and rules.</summary>
public sealed partial class ScreenObject
{
    private readonly List<ScreenObject> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    public ScreenObject(string name, params IEnumerable<ScreenObject> children)
    {
        Name = name;
        foreach (var child in children) Add(child);
    }

    public string Name { get; set; }

    public ScreenObject? Parent { get; private set; }

    public IReadOnlyList<ScreenObject> Children => children;

    /// <summary>
    /// Switched on. An object that is off takes its children with it: none is drawn, hit, updated or found by name.
    /// </summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            Refresh();
        }
    }

    /// <summary>
    /// Its pictures are drawn ahead when the game asks (<see cref="SpriteCache.Prefetch(ScreenObject)"/>), and not with
    /// its screen's: for a part that is first seen long after its screen begins, so that it does not add to the screen's
    /// busiest time.
    /// </summary>
    public bool DrawnAheadOnCue { get; set; }

    /// <summary>On, with all its ancestors, in the running game.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsStaged { get; private set; }

    internal bool IsFrozen => !InOverlay && Engine.Current.Frozen;

    internal bool InOverlay { get; set; }

    internal List<ScreenObject> ChildList => children;

    internal List<Component> Components => components;

    /// <summary>The descendant at a path of child indices: <c>board[2, 0]</c> is child 0 of child 2.</summary>
    public ScreenObject this[params ReadOnlySpan<int> path]
    {
        get
        {
            var found = this;
            foreach (var index in path) found = found.children[index];
            return found;
        }
    }

    public void Show() => Active = true;

    public void Hide() => Active = false;

    /// <summary>
    /// Makes <paramref name="child"/> the last child, which draws it over its siblings. It keeps its local place.
    /// </summary>
    public ScreenObject Add(ScreenObject child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.Refresh();
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    public T Get<T>() where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The companion component of that kind, added if it is missing.</summary>
    public T Require<T>() where T : Component, new() => TryGet<T>() ?? Add(new T());

    /// <summary>The first active object of that name, this one included.</summary>
    public ScreenObject? Find(string name)
    {
        if (!active) return null;
        if (Name == name) return this;
        foreach (var child in children)
            if (child.Find(name) is { } found) return found;
        return null;
    }

    /// <summary>This object and all below it, active or not, parents first.</summary>
    public IEnumerable<ScreenObject> Descendants() => children.SelectMany(child => child.Descendants()).Prepend(this);

    public bool IsWithin(ScreenObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Removes the object at once, with its children, components, timed sequences and tweens.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        while (children.Count > 0) children[^1].Destroy();
        while (components.Count > 0) components[^1].Remove();
        Parent?.children.Remove(this);
        Parent = null;
        IsStaged = ActiveInHierarchy = false;
    }

    /// <summary>A parentless look-alike: the same objects and visuals, without their rules.</summary>
    public ScreenObject Copy()
    {
        var copy = new ScreenObject(Name, children.Select(child => child.Copy()))
        {
            Active = active,
            LocalPosition = LocalPosition,
            LocalScale = LocalScale,
            UnitScale = UnitScale,
            Rotation = Rotation,
            Size = Size,
        };
        foreach (var component in components)
            if (component.CopyLook() is { } look) copy.Add(look);
        return copy;
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal static ScreenObject NewRoot() => new("Root") { IsStaged = true, ActiveInHierarchy = true };

    internal void GatherLive(List<Component> live)
    {
        if (!active) return;
        foreach (var component in components)
            if (component.IsLive) live.Add(component);
        foreach (var child in children) child.GatherLive(live);
    }

    private void Refresh()
    {
        if (Parent is not { IsStaged: true }) return;
        IsStaged = true;
        InOverlay |= Parent.InOverlay;
        ActiveInHierarchy = active && Parent.ActiveInHierarchy;
        // By index: a component may add to either list, or move this object, when it hears of the change.
        for (var i = 0; i < components.Count; i++) components[i].Refresh();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.Refresh();
            if (child.Parent != this) i--;
        }
    }
}

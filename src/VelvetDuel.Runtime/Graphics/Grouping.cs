namespace VelvetDuel.Runtime;

/// <summary>Gives its object and all below it one place in the drawing order; within it, later children draw on top.</summary>
public sealed class Canvas : Component
{
    public int SortingOrder { get; set; }

    /// <summary>Off, the objects are drawn in their turn with the canvas above.</summary>
    public bool OverrideSorting { get; set; } = true;
}

/// <summary>One opacity for an object and all below it.</summary>
public sealed class FadeGroup : Component, IFades
{
    public float Alpha { get; set; } = 1;
}

/// <summary>Nothing below this object is drawn or hit outside its rectangle.</summary>
public sealed class ClipArea : Component;

/// <summary>Its object's rectangle is the window through which masked visuals are seen. One is in force at a time.</summary>
public sealed class SpriteMask : Component
{
    public float CornerRadius { get; init; }

    internal override Component CopyLook() => new SpriteMask { CornerRadius = CornerRadius };
}

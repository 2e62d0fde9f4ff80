/*
 * Walks the object tree depth first and hands transform, order, alpha and clip down by value, so a
 * node changes its own subtree and not its siblings. Visit fills one reused list, which Collect
 * then sorts. The next Collect overwrites both that list and Mask, so use the returned span before
 * then.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>Lists the live components of one kind from back to front. Drawing and hit testing share it, so they cannot disagree.</summary>
internal sealed class DrawOrder<T> where T : Component
{
    private static readonly SKRect Everywhere = new(-1000, -1000, 1000, 1000);

    private readonly List<Entry> entries = [];

    public SpriteMask? Mask { get; private set; }

    public ReadOnlySpan<Entry> Collect(ScreenObject root)
    {
        entries.Clear();
        Mask = null;
        Visit(root, Matrix3x2.Identity, 0, 1, Everywhere);
        // List.Sort is not stable, so Turn settles equal orders: what the walk met later lies in
        // front.
        entries.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Turn.CompareTo(b.Turn));
        return CollectionsMarshal.AsSpan(entries);
    }

    private void Visit(ScreenObject node, in Matrix3x2 parentToWorld, int order, float alpha, SKRect clip)
    {
        if (!node.Active || node.LocalScale.X == 0 || node.LocalScale.Y == 0) return;

        var toWorld = node.LocalToParent * parentToWorld;
        if (node.Squeeze != 1 && typeof(T) == typeof(Visual)) toWorld = Matrix3x2.CreateScale(node.Squeeze) * toWorld;

        // This pass comes first so that a group or clip also governs components listed before it;
        // nested alphas of 0.5 give 0.25.
        foreach (var component in node.Components)
        {
            if (!component.Enabled) continue;
            if (component is Canvas { OverrideSorting: true } canvas) order = canvas.SortingOrder;
            else if (component is FadeGroup group) alpha *= group.Alpha;
            else if (component is ClipArea) clip = SKRect.Intersect(clip, toWorld.Map(node.Size.Centred()));
            else if (component is SpriteMask mask) Mask = mask;
        }
        foreach (var component in node.Components)
        {
            if (component is not T { Enabled: true } wanted) continue;
            // A component that is not a visual sorts with the visual on its own object, if there
            // is one.
            var ownOrder = (component as Visual ?? node.TryGet<Visual>())?.SortingOrder;
            entries.Add(new(wanted, toWorld, ownOrder ?? order, entries.Count, alpha, clip));
        }
        foreach (var child in node.ChildList) Visit(child, toWorld, order, alpha, clip);
    }

    /// <summary>One component in its turn. <paramref name="Clip"/> is in world units.</summary>
    public readonly record struct Entry(T Component, Matrix3x2 ToWorld, int Order, int Turn, float Alpha, SKRect Clip);
}

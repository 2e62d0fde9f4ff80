using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>The words that layouts are written in. Each changes an object and returns it.</summary>
public static class Arrange
{
    public static ScreenObject Named(this ScreenObject it, string name) => it.Set(_ => it.Name = name);

    public static ScreenObject At(this ScreenObject it, float x, float y) => it.At(new Vector2(x, y));

    public static ScreenObject At(this ScreenObject it, Vector2 place) => it.Set(_ => it.LocalPosition = place);

    public static ScreenObject Sized(this ScreenObject it, float width, float height) =>
        it.Set(_ => it.Size = new(width, height));

    public static ScreenObject Scaled(this ScreenObject it, float scale) => it.Scaled(scale, scale);

    public static ScreenObject Scaled(this ScreenObject it, float x, float y) => it.Set(_ => it.LocalScale = new(x, y));

    public static ScreenObject Rotated(this ScreenObject it, float degrees) => it.Set(_ => it.Rotation = degrees);

    /// <summary>The object looks as it was laid out when the rules have brought it to this scale.</summary>
    public static ScreenObject TrueAtScale(this ScreenObject it, float x, float y) =>
        it.Set(_ => it.UnitScale /= new Vector2(x, y));

    /// <summary>For an object placed in world units whose own size and children are in canvas pixels.</summary>
    public static ScreenObject InPixels(this ScreenObject it) => it.Set(_ => it.UnitScale *= Stage.UnitsPerPixel);

    /// <summary>Starts switched off, with its children.</summary>
    public static ScreenObject Hidden(this ScreenObject it) => it.Set(_ => it.Active = false);

    /// <summary>Starts with its own image or label not drawn; its children are.</summary>
    public static ScreenObject Undrawn(this ScreenObject it) => it.Set(_ => it.Get<Visual>().Enabled = false);

    public static ScreenObject Tinted(this ScreenObject it, SKColor colour) => it.Set(_ => it.Get<Visual>().Color = colour);

    /// <summary>Sets the opacity of its own image or label.</summary>
    public static ScreenObject Faded(this ScreenObject it, float alpha) => it.Set(_ => it.Get<Visual>().Alpha = alpha);

    /// <summary>Gives the object and all below it their own place in the drawing order.</summary>
    public static ScreenObject Order(this ScreenObject it, int order) => it.Set(_ => it.Require<Canvas>().SortingOrder = order);

    /// <summary>Takes the presses on its rectangle, so that nothing beneath gets them.</summary>
    public static ScreenObject Blocking(this ScreenObject it) => it.Set(_ => it.Require<HitArea>());

    public static ScreenObject OnClick(this ScreenObject it, Action handler) =>
        it.Set(_ => it.Require<Button>().Clicked += handler);

    /// <summary>Starts with its button switched off, for the rules to switch on.</summary>
    public static ScreenObject Unpressable(this ScreenObject it) => it.Set(_ => it.Button.Enabled = false);

    public static ScreenObject With(this ScreenObject it, params IEnumerable<Component> components)
    {
        foreach (var component in components) it.Add(component);
        return it;
    }

    public static ScreenObject Holding(this ScreenObject it, params IEnumerable<ScreenObject> children)
    {
        foreach (var child in children) it.Add(child);
        return it;
    }

    /// <summary>Names an object in the middle of a tree, to hand to a component afterwards.</summary>
    public static ScreenObject As(this ScreenObject it, out ScreenObject name) => name = it;

    public static ScreenObject Set(this ScreenObject it, Action<ScreenObject> change)
    {
        change(it);
        return it;
    }
}

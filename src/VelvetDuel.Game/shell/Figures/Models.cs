namespace VelvetDuel.Game.Shell;

/// <summary>A whole look for a menu, as the names of wardrobe items.</summary>
public sealed record Model(params string[] Items)
{
    /// <summary>A blinking figure in world units. Raised, she has a winner's sorting orders and stands before the hub's controls.</summary>
    public ScreenObject Build(float size, bool raised = false)
    {
        var (figure, wardrobe) = (FigureLayout.Mannequin(blinkEvery: 3 + Items.Sum(name => name.Length) % 10 * 0.2f), ContentLibrary.Shared.Wardrobe);
        foreach (var name in Items)
        {
            var item = wardrobe.FindItem(name) ?? throw new ArgumentException($"There is no item {name}.");
            if (LayerPlan.LayerOf(item.Category.Name) is { } layer) figure.PutOn(layer, item.Path);
            else figure.SetSkin(item.Path);
        }
        figure.FollowHair();
        if (raised) figure.Raise();
        figure.Owner.LocalScale *= size;
        return figure.Owner.With(new Blinking(figure, raised));
    }

    private sealed class Blinking(Figure figure, bool raised) : Component
    {
        protected override void Update() => figure.FollowBlink(raised);
    }
}

/// <summary>The models who greet the player.</summary>
public static class Models
{
    public static readonly Model Hostess = new("Skin_2");
    public static readonly Model Star = new("Skin_1");
    public static readonly Model Challenger = new("Skin_4");
    public static readonly Model Festive = new("Skin_1");
    public static readonly Model Enchanted = new("Skin_2");
    public static readonly Model Bride = new("Skin_3");
}

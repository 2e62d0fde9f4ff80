namespace VelvetDuel.Game.Shell;

/// <summary>A toggle for one layer of clothing: a press puts the button's item on, and a second press takes it off.</summary>
public sealed class Dressup : Component
{
    private const string DefaultClothes = "1";

    /// <summary>The layer. Its name is the folder of its sprites.</summary>
    public required ScreenObject item { get; init; }

    /// <summary>The kind of item. Only taking off a "dress" brings the default clothes back.</summary>
    public string Tag { get; init; } = "";

    /// <summary>The name of the sprite that is worn, if one is.</summary>
    public string? item_name { get; private set; }

    /// <summary>The handler of every item button. A button's icon is the image of its child 0, or else its own.</summary>
    public void Dressup_FUN()
    {
        if (Pointer.Selected is not { } button || IconOf(button)?.Sprite is not { } icon) return;

        var putOn = icon.Name != item_name;
        if (putOn) item.SetSprite($"{item.Name}/{icon.Name}");
        if (putOn || Tag == "dress") Screens.Find(DefaultClothes)?.TryGet<Image>()?.Enabled = !putOn;
        item.Image.Enabled = putOn;
        item_name = putOn ? icon.Name : null;
    }

    private static Image? IconOf(ScreenObject button) =>
        button.Children.FirstOrDefault()?.TryGet<Image>() ?? button.TryGet<Image>();
}

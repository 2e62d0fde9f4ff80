namespace VelvetDuel.Game.Studio;

/// <summary>Which things cannot be worn together.</summary>
internal static class Wearing
{
    /// <summary>Puts on the sprite at a resource path, and takes off whatever it is worn instead of.</summary>
    public static void Wear(this Figure figure, Layer layer, string path)
    {
        figure.PutOn(layer, path);
        foreach (var displaced in DisplacedBy(layer)) figure.SetWorn(displaced, false);
    }

    /// <summary>Notes what a layer, and every layer that something worn on it would displace, show now.</summary>
    /// <param name="lastPutOn">The piece of clothing put on last, which a second press takes off.</param>
    public static Worn Keep(this Figure figure, Layer layer, string? lastPutOn) =>
        new(figure, lastPutOn, [.. DisplacedBy(layer).Prepend(layer).Select(it => (it, figure[it].Sprite, figure.Wears(it)))]);

    /// <summary>Fills the gaps with her own top and bottom, and records what she wears for the submit check.</summary>
    public static void Settle(this Figure figure)
    {
        var outfit = GameManager.Instance;
        (outfit.Dress_Save, outfit.Top_Save, outfit.Bottom_Save) = (NameOn(Layer.Dress), NameOn(Layer.Top), NameOn(Layer.Bottom));
        figure.SetWorn(Layer.DefaultTop, outfit is { Dress_Save: null, Top_Save: null });
        figure.SetWorn(Layer.DefaultBottom, outfit is { Dress_Save: null, Bottom_Save: null });

        string? NameOn(Layer layer) => figure.Wears(layer) ? figure[layer].Sprite?.Name : null;
    }

    private static Layer[] DisplacedBy(Layer layer) => layer switch
    {
        Layer.Dress => [Layer.Top, Layer.Bottom],
        Layer.Top or Layer.Bottom => [Layer.Dress],
        Layer.Bag => [Layer.FairyStick, Layer.ChristmasObject1],
        Layer.FairyStick or Layer.ChristmasObject1 => [Layer.Bag],
        _ => [],
    };
}

/// <summary>What some layers of her showed at one moment.</summary>
internal sealed record Worn(Figure Figure, string? LastPutOn, (Layer Layer, Sprite? Sprite, bool Shown)[] Layers)
{
    public void PutBack()
    {
        foreach (var (layer, sprite, shown) in Layers)
        {
            Figure[layer].Sprite = sprite;
            Figure.SetWorn(layer, shown);
        }
        Figure.Settle();
    }
}

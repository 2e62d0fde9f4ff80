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

    private static Layer[] DisplacedBy(Layer layer) => layer switch
    {
        Layer.Dress => [Layer.Top, Layer.Bottom],
        Layer.Top or Layer.Bottom => [Layer.Dress],
        Layer.Bag => [Layer.FairyStick, Layer.ChristmasObject1],
        Layer.FairyStick or Layer.ChristmasObject1 => [Layer.Bag],
        _ => [],
    };
}

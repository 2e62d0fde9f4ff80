using SkiaSharp;

namespace VelvetDuel.Content;

/// <summary>Items put together into one picture of the figure sheet, each in its layer.</summary>
public sealed class Look
{
    // What the figure shows until something is worn on one of the layers that cover it.
    private static readonly (string Item, WearLayer[] CoveredBy)[] Defaults =
    [
        ("Skin_1", [WearLayer.Body]),
        ("EyeWhites", [WearLayer.EyeWhites]),
        ("DefaultLense", [WearLayer.Lens]),
        ("DefaultHair", [WearLayer.Hair]),
        ("DefaultTop", [WearLayer.DefaultTop, WearLayer.Top, WearLayer.Dress]),
        ("DefaultBottom", [WearLayer.DefaultBottom, WearLayer.Bottom, WearLayer.Dress]),
    ];

    private readonly List<(WearLayer Layer, Func<SKPicture> Record)> layers = [];
    private readonly bool eyesClosed;

    /// <summary>The figure wearing <paramref name="items"/>, and her defaults wherever they leave her bare.</summary>
    public Look(Wardrobe wardrobe, IEnumerable<WardrobeItem> items, bool eyesClosed = false)
        : this(wardrobe, items, [], eyesClosed)
    {
    }

    internal Look(Wardrobe wardrobe, IEnumerable<WardrobeItem> items, Dictionary<WearLayer, Drawing> drawings, bool eyesClosed)
    {
        this.eyesClosed = eyesClosed;
        foreach (var item in items) Wear(item);
        foreach (var (layer, drawing) in drawings)
        {
            layers.Add((layer, () => drawing.Record(Side.Front)));
            if (drawing.HasBack) layers.Add((WearLayer.BackHair, () => drawing.Record(Side.Back)));
        }
        foreach (var (name, coveredBy) in Defaults)
        {
            if (!layers.Exists(worn => coveredBy.Contains(worn.Layer)) && wardrobe.FindItem(name) is { } item) Wear(item);
        }
    }

    private Look(WardrobeItem item) => Add(item, item.Layer);

    /// <summary>One item, back and front, with no figure in it.</summary>
    public static Look Alone(WardrobeItem item) => new(item);

    /// <summary>A picture that the caller owns.</summary>
    public SKPicture Record() => Recording.Of(FigureSheet.Size, canvas =>
    {
        foreach (var (_, record) in layers.OrderBy(worn => worn.Layer)) canvas.DrawAndDispose(record());
    });

    private void Wear(WardrobeItem item)
    {
        if (eyesClosed && item.Layer == WearLayer.Lashes) return;
        Add(item, eyesClosed && item.Layer == WearLayer.EyeShade ? WearLayer.ClosedEyeShade : item.Layer);

        var (suffix, layer) = eyesClosed ? ("CloseEyes", WearLayer.ClosedEyes) : ("LineEye", WearLayer.EyeLine);
        if (item.Companions.TryGetValue(suffix, out var eyes)) layers.Add((layer, eyes.Record));
    }

    private void Add(WardrobeItem item, WearLayer layer)
    {
        layers.Add((layer, item.Sprite.Record));
        if (item.Back is { } back) layers.Add((WearLayer.BackHair, back.Record));
    }
}

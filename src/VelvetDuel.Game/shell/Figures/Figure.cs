namespace VelvetDuel.Game.Shell;

/// <summary>
/// A dressed model. Its own object is the holder, whose image is the body; child 0 holds the layers.
/// A layer is worn while its image is enabled.
/// </summary>
public sealed class Figure(IReadOnlyList<Layer> layers) : Component
{
    public const string DefaultHair = "Obj/DefaultObj/DefaultHair";
    public const string DefaultLens = "Obj/DefaultObj/DefaultLense";

    private readonly Dictionary<Layer, int> places = layers.Index().ToDictionary(layer => layer.Item, layer => layer.Index);
    private Sprite? hair;

    /// <summary>The parent of the layers.</summary>
    public ScreenObject Root => Owner[0];

    /// <summary>The body and every sprite layer.</summary>
    public IEnumerable<Image> Images => layers.Select(layer => this[layer].Image).Prepend(Owner.Image);

    public bool EyesClosed => Wears(Layer.ClosedEyes);

    public ScreenObject this[Layer layer] => Root[places[layer]];

    public bool Has(Layer layer) => places.ContainsKey(layer);

    public bool Wears(Layer layer) => this[layer].Image.Enabled;

    public void SetWorn(Layer layer, bool worn) => this[layer].Image.Enabled = worn;

    /// <summary>Shows the sprite at a resource path on a layer.</summary>
    public void PutOn(Layer layer, string path)
    {
        this[layer].SetSprite(path);
        SetWorn(layer, true);
    }

    /// <summary>Gives her a skin tone, with the eyelids that go with it.</summary>
    public void SetSkin(string path)
    {
        Owner.SetSprite(path);
        this[Layer.EyeLine].SetSprite(path + "_LineEye");
        this[Layer.ClosedEyes].SetSprite(path + "_CloseEyes");
    }

    public void SetMasking(Masking masking)
    {
        foreach (var image in Images) image.Masking = masking;
    }

    /// <summary>Keeps the eye line, and make-up that is worn as sprites, in step with the blink.</summary>
    public void FollowBlink(bool raised = false)
    {
        SetWorn(Layer.EyeLine, !EyesClosed);
        if (!Has(Layer.Eyelashes)) return;
        var orders = EyeOrders.For(EyesClosed, raised);
        this[Layer.Eyelashes].Image.SortingOrder = orders.Lashes;
        this[Layer.EyeShade].Image.SortingOrder = orders.Shade;
    }

    /// <summary>Brings her in front of every figure that has not been raised.</summary>
    public void Raise()
    {
        foreach (var image in Images) image.SortingOrder += EyeOrders.WinnerRaise;
    }

    protected override void Animate() => FollowHair();

    /// <summary>The back hair follows whatever the hair layer shows.</summary>
    internal void FollowHair()
    {
        if (hair == this[Layer.Hair].Sprite) return;
        hair = this[Layer.Hair].Sprite;
        this[Layer.BackHair].Sprite = hair is null ? null : ContentLibrary.Shared.Wardrobe.FindBack(hair.Path);
    }
}

/// <summary>
/// The sorting orders of eye make-up. Closed lids hide the lashes behind the backdrop and carry the shade on top.
/// </summary>
public readonly record struct EyeOrders(int Lashes, int Shade)
{
    /// <summary>What a contest's winner has added to all her sorting orders.</summary>
    public const int WinnerRaise = 50;

    public static EyeOrders For(bool closed, bool raised = false)
    {
        var (lashes, shade) = closed ? (-40, (int)WearLayer.ClosedEyeShade) : ((int)WearLayer.Lashes, (int)WearLayer.EyeShade);
        var raise = raised ? WinnerRaise : 0;
        return new(lashes + raise, shade + raise);
    }
}

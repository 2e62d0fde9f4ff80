using static VelvetDuel.Game.Studio.Controllers;

namespace VelvetDuel.Game.Studio;

// Try-ons and video unlocks. At most one unbought item is ever worn, and Submit is hidden for as long as it is.
public sealed partial class GamePlay_Script
{
    /// <summary>What the item being tried on took the place of.</summary>
    private Worn? beforeTryOn;

    /// <summary>The item button pressed last, of any panel.</summary>
    public ScreenObject? Selected_Save { get; set; }

    /// <summary>The piece of clothing put on last; a second press on it takes it off.</summary>
    public string? item_name { get; set; }

    /// <summary>The button of the piece of clothing or the accessory that is worn while it waits to be bought.</summary>
    public WardrobeButton? LastSaved { get; private set; }

    /// <summary>The watch button pressed last.</summary>
    public ScreenObject? obj { get; private set; }

    /// <summary>How every press on an item begins: any item that was being tried on comes off.</summary>
    public ItemPress TakePress()
    {
        Selected_Save = Pointer.Selected!;
        var pressed = Selected_Save.Get<WardrobeButton>();
        var press = new ItemPress(pressed, Declines: LastSaved == pressed, WasWorn: pressed.IsWorn);
        UndoTryOn();
        beforeTryOn = pressed.Layer is { } layer ? Figure.Keep(layer, item_name) : null;
        return press;
    }

    /// <summary>How every press on an item ends: what it put on is ticked, or offered for sale.</summary>
    public void FinishPress(ItemPress press)
    {
        Items.UntickUnworn();
        var pressed = press.Button;
        if (!pressed.IsWorn) return;
        if (pressed.MustBeBought)
        {
            LastSaved = pressed;
            Purchases.PurchaseItems_fun(pressed.Owner);
        }
        else pressed.Select();
    }

    /// <summary>
    /// Takes off the piece of clothing or the accessory that is being tried on, and puts back what she wore before it,
    /// bought or free. Her own top and bottom return only where she wore nothing else.
    /// </summary>
    public void UndoTryOn()
    {
        if (LastSaved is null) return;
        if (beforeTryOn is { } before)
        {
            before.PutBack();
            item_name = before.LastPutOn;
        }
        EndTryOn();
        Items.TickWorn();
    }

    /// <summary>The item that was being tried on has been bought, and stays on.</summary>
    public void Dress_Cond_fun()
    {
        LastSaved?.Select();
        EndTryOn();
    }

    /// <summary>Closes the offer and gives Submit back.</summary>
    public void EndTryOn()
    {
        if (LastSaved is null) return;
        LastSaved.PendingMarker.Hide();
        (LastSaved, beforeTryOn) = (null, null);
        Purchases.ClosePanel();
        SubmitBtn.Show();
    }

    public ParticleEffect Effect(StudioEffect effect) => ParticlesObj[(int)effect].Particles;

    /// <summary>Glitters on what a layer shows.</summary>
    public void Sparkle(StudioEffect effect, Layer layer)
    {
        var (sparkle, shape) = (Effect(effect), Figure[layer].Image);
        (sparkle.Shape, sparkle.SortingOrder) = (shape, shape.SortingOrder + 1);
        sparkle.Play();
    }

    public void ShowRewardedVideo()
    {
        obj = Pointer.Selected;
        Adverts.ShowRewardedVideo(CompleteMethod);
    }

    public void CompleteMethod(bool completed, string advertiser)
    {
        if (completed) obj?.Parent?.Get<ItemButton>().Unlock();
    }
}

/// <summary>A press on an item, and how it found her.</summary>
/// <param name="Declines">It was on the item being tried on, and so only took that off.</param>
/// <param name="WasWorn">She showed the item as it was pressed, before any try-on came off.</param>
public readonly record struct ItemPress(WardrobeButton Button, bool Declines, bool WasWorn);

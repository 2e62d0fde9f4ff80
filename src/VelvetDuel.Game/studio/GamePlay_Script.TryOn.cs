using static VelvetDuel.Game.Studio.Controllers;

namespace VelvetDuel.Game.Studio;

// Try-ons and video unlocks. At most one unbought item is ever worn, and Submit is hidden for as long as it is.
public sealed partial class GamePlay_Script
{
    /// <summary>The item button pressed last, of any panel.</summary>
    public ScreenObject? Selected_Save { get; set; }

    /// <summary>The piece of clothing put on last; a second press on it takes it off.</summary>
    public string? item_name { get; set; }

    /// <summary>The button of the piece of clothing or the accessory that is worn while it waits to be bought.</summary>
    public WardrobeButton? LastSaved { get; private set; }

    /// <summary>The watch button pressed last.</summary>
    public ScreenObject? obj { get; private set; }

    /// <summary>How every press on an item begins: any other item that was being tried on comes off.</summary>
    public WardrobeButton TakePress()
    {
        Selected_Save = Pointer.Selected!;
        var pressed = Selected_Save.Get<WardrobeButton>();
        if (LastSaved == pressed) EndTryOn();
        else UndoTryOn();
        return pressed;
    }

    /// <summary>How every press on an item ends: what it put on is ticked, or offered for sale.</summary>
    public void FinishPress(WardrobeButton pressed)
    {
        Items.UntickUnworn();
        if (!pressed.IsWorn) return;
        if (pressed.MustBeBought)
        {
            LastSaved = pressed;
            Purchases.PurchaseItems_fun(pressed.Owner);
        }
        else pressed.Select();
    }

    public void UndoTryOn()
    {
        MainAcc_Check();
        Check_Wait();
    }

    /// <summary>Takes off an accessory that is being tried on.</summary>
    public void MainAcc_Check() => LastSaved?.Owner.Parent!.TryGet<AccessoriesScript>()?.Check_Wait_Acc();

    /// <summary>Takes off a piece of clothing that is being tried on.</summary>
    public void Check_Wait()
    {
        if (LastSaved?.Owner.Parent!.TryGet<ChangeScript>() is not { } clothing) return;
        clothing.TakeOff();
        EndTryOn();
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
        LastSaved = null;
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

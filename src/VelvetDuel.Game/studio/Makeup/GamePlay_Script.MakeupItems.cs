/*
 * Handles a press on a make-up item. ChooseMakeup picks a handler by kind, and the handlers share
 * Choose, which branches on MustBeBought. An owned item is saved in MU_Save and applied: a lens
 * goes straight onto the figure, and for a painted kind the tool slides in. An unbought one is
 * worn on its try-on layer in the masked view, with MakeupOnOffer set until CloseMU_Panel clears
 * it. A purchase comes back through Cond_fun, which closes the try-on and chooses the item again.
 */
using VelvetDuel.Game.Painting;
using static VelvetDuel.Game.Studio.Controllers;

namespace VelvetDuel.Game.Studio;

// Choosing make-up: what the player owns is applied, and anything else is tried on in the masked view.
public sealed partial class GamePlay_Script
{
    /// <summary>Below the masked view's dim.</summary>
    private const int LoweredOrder = 5;

    /// <summary>The button of the unbought make-up in the masked view.</summary>
    public MakeupButton? MakeupOnOffer { get; private set; }

    public void LipstickFun(MakeupButton click) => Choose(click, LipstickApply);

    public void blushFun(MakeupButton click) => Choose(click, _ => BlushOnApply());

    public void EyeShadeFun(MakeupButton click) => Choose(click, _ => EyeShadeApply());

    public void EyelashFun(MakeupButton click) => Choose(click, _ => EyelashApply());

    public void EyeBrowFun(MakeupButton click) => Choose(click, _ => EyeBrowApply());

    public void LipstickApply(string select)
    {
        // The lipstick's tool is built without a picture, so the shade's is set before the tool
        // slides in.
        Makeup.Tool(MakeupKind.Lipstick).Get<Draggable>().Picture.SetSprite($"MakeupFolder/Lips/{select}_Lipstick");
        HandTool(MakeupKind.Lipstick);
    }

    public void BlushOnApply() => HandTool(MakeupKind.BlushOn);

    public void EyeShadeApply() => HandTool(MakeupKind.EyeShade);

    public void EyelashApply() => HandTool(MakeupKind.Eyelash);

    public void EyeBrowApply() => HandTool(MakeupKind.Eyebrow);

    public void LenseApply(string select) => Figure[Layer.Lens].SetSprite($"MakeupFolder/Lense/{select}");

    /// <summary>An entry of the lens list was pressed.</summary>
    public void Lense_fun()
    {
        Selected_Save = Pointer.Selected!;
        MakeupButton.Select(Selected_Save);
        // The remove entry carries no MakeupButton, so it falls through to the default lens below.
        if (Selected_Save.TryGet<MakeupButton>() is { } lens)
        {
            Purchases.Obj_Sound.Play(ItemSound.MakeUpChosen);
            ChooseMakeup(lens);
            return;
        }
        Purchases.Obj_Sound.Play(ItemSound.MakeUpCleared);
        Figure[Layer.Lens].SetSprite(Figure.DefaultLens);
        ForgetMakeup();
    }

    /// <summary>Hands an item to the handler of its kind.</summary>
    public void ChooseMakeup(MakeupButton click)
    {
        switch (click.Category.Kind)
        {
            case MakeupKind.Lipstick: LipstickFun(click); break;
            case MakeupKind.BlushOn: blushFun(click); break;
            case MakeupKind.EyeShade: EyeShadeFun(click); break;
            case MakeupKind.Eyelash: EyelashFun(click); break;
            case MakeupKind.Eyebrow: EyeBrowFun(click); break;
            default: Choose(click, LenseApply); break;
        }
    }

    /// <summary>Shows the masked view, and the price of the item in it.</summary>
    public void MUPurchaseItems_fun(MakeupButton click)
    {
        MakeupOnOffer = click;
        Makeup.PutToolAway(0.17f);
        SetMaskedView(true);
        var (buy, title) = (Makeup.MUPricePanel[0], Makeup.MUPricePanel[1]);
        PurchaseItems.ShowPrice(buy, click.Item);
        title.Text = click.Item.Title;
    }

    /// <summary>Ends the try-on.</summary>
    public void CloseMU_Panel()
    {
        // Two buttons close the try-on. MakeupOnOffer is cleared at once, so a second press does
        // nothing.
        if (MakeupOnOffer is not { } offered) return;
        MakeupOnOffer = null;
        SoundsObject.Play(StudioSound.PopUpClose);
        SetMaskedView(false);
        ResumeBlinking();
        // Undoes TryOnMakeup without asking which kind it was: the lens goes back on and the
        // painter groups are shown, whether or not they had been hidden.
        Figure.SetWorn(offered.Category.TryOnLayer, false);
        Figure.SetWorn(Layer.Lens, true);
        foreach (var group in Painters.Children) group.Show();
        if (offered.MustBeBought) MakeupButton.Unselect(offered.Owner);
    }

    /// <summary>The item that was being tried on has been bought.</summary>
    public void Cond_fun()
    {
        // Buy marks the item bought before it calls this, so Choose now takes the owned branch.
        // The local keeps the item, because CloseMU_Panel clears MakeupOnOffer.
        if (MakeupOnOffer is not { } bought) return;
        CloseMU_Panel();
        ChooseMakeup(bought);
    }

    private void Choose(MakeupButton click, Action<string> apply)
    {
        if (click.MustBeBought)
        {
            ForgetMakeup();
            TryOnMakeup(click);
            return;
        }
        // SubmitBtn offers make-up mode while MU_Save is null, so choosing an owned item ends that
        // offer.
        GameManager.Instance.MU_Save = click.Item.Name;
        apply(click.Item.Name);
    }

    private void HandTool(MakeupKind kind)
    {
        GameManager.Instance.val = kind;
        Brush(kind).Enabled = true;
        Makeup.BringToolIn();
    }

    private void TryOnMakeup(MakeupButton click)
    {
        var kind = click.Category.Kind;
        // A lens is previewed on a layer of its own, so the worn one comes off first; painted
        // make-up is hidden with its whole group.
        if (click.Category == MakeupCategory.Lens) Figure.SetWorn(Layer.Lens, false);
        else PainterGroup(kind).Hide();
        // A shade is tried on with the eyes held closed, and the painted lashes are hidden along
        // with the painted shade.
        if (kind == MakeupKind.EyeShade) PainterGroup(MakeupKind.Eyelash).Hide();
        Figure.PutOn(click.Category.TryOnLayer, click.Item.Path);
        HoldEyes(closed: kind == MakeupKind.EyeShade);
        MUPurchaseItems_fun(click);
    }

    private void SetMaskedView(bool shown)
    {
        // The price panel is built with a sorting order of its own, so it is not lowered with
        // these two canvases.
        PanelCanvas.SortingOrder = shown ? LoweredOrder : StudioLayout.PanelOrder;
        TopCanvas.SortingOrder = shown ? LoweredOrder : StudioLayout.TopOrder;
        MaskedView.DimSM.Active = MaskedView.WhiteScreen.Active = MaskedView.Backdrop.Active = MaskedView.Frame.Active = shown;
        Figure.SetMasking(shown ? Masking.InsideMask : Masking.None);
        Makeup.MUPricePanel.Active = shown;
    }
}

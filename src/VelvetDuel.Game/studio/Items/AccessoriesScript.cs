using static VelvetDuel.Game.Studio.Controllers;

namespace VelvetDuel.Game.Studio;

/// <summary>The handler of a list of accessories. Each kind has its own layer, its slot, so several can be worn.</summary>
public sealed class AccessoriesScript : Component
{
    /// <summary>Puts the pressed item in its slot; or takes it out, if it is there.</summary>
    public void Accessories_btn()
    {
        Purchases.Obj_Sound.Play(ItemSound.Accessory);
        var pressed = GamePlay.TakePress();
        var slot = pressed.Layer!.Value;
        if (pressed.IsWorn) GamePlay.Figure.SetWorn(slot, false);
        else
        {
            GamePlay.Figure.Wear(slot, pressed.Item.Path);
            GamePlay.Sparkle(EffectOf(slot), slot);
        }
        GamePlay.FinishPress(pressed);
    }

    /// <summary>Empties the slot of the accessory that is being tried on.</summary>
    public void Check_Wait_Acc()
    {
        if (GamePlay.LastSaved?.Layer is not { } slot) return;
        GamePlay.Figure.SetWorn(slot, false);
        GamePlay.EndTryOn();
    }

    private static StudioEffect EffectOf(Layer slot) =>
        slot is Layer.ChristmasObject1 or Layer.FairyWings or Layer.FairyStick or Layer.BeachObject1 or Layer.BeachObject2
            ? StudioEffect.Adornment
            : StudioEffect.Trinket;
}

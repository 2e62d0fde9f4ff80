using static VelvetDuel.Game.Studio.Controllers;

namespace VelvetDuel.Game.Studio;

/// <summary>The handler of a list of accessories. Each kind has its own layer, its slot, so several can be worn.</summary>
public sealed class AccessoriesScript : Component
{
    /// <summary>Puts the pressed item in its slot; or takes it out, if it is there.</summary>
    public void Accessories_btn()
    {
        Purchases.Obj_Sound.Play(ItemSound.Accessory);
        var press = GamePlay.TakePress();
        var slot = press.Button.Layer!.Value;

        // Declining a try-on has already put back what the slot held before it.
        if (press.WasWorn && !press.Declines) GamePlay.Figure.SetWorn(slot, false);
        else if (!press.Declines)
        {
            GamePlay.Figure.Wear(slot, press.Button.Item.Path);
            GamePlay.Sparkle(EffectOf(slot), slot);
        }
        GamePlay.FinishPress(press);
    }

    private static StudioEffect EffectOf(Layer slot) =>
        slot is Layer.ChristmasObject1 or Layer.FairyWings or Layer.FairyStick or Layer.BeachObject1 or Layer.BeachObject2
            ? StudioEffect.Adornment
            : StudioEffect.Trinket;
}

using VelvetDuel.Game.Progression;
using static VelvetDuel.Game.Studio.Controllers;

namespace VelvetDuel.Game.Studio;

/// <summary>The handler of one list of clothes, hair, shoes, bags, jewellery or skin tones.</summary>
/// <param name="Item_Clicked">The layer that its items are worn on; none for skin tones.</param>
public sealed class ChangeScript(Layer? Item_Clicked) : Component
{
    private readonly VisitCount? task = Item_Clicked switch
    {
        Layer.Bag => new(TaskCounter.Use4Bag),
        Layer.Earring => new(TaskCounter.UseEarrings),
        Layer.Necklace => new(TaskCounter.UseNecklace),
        Layer.Top when Outfit.ThemeName == Theme.Office => new(TaskCounter.UseTop),
        _ => null,
    };

    private static Figure Figure => GamePlay.Figure;

    private static GameManager Outfit => GameManager.Instance;

    private static SoundBank<ItemSound> Sounds => Purchases.Obj_Sound;

    /// <summary>Puts the pressed item on; or off, if it is the one put on last and she still wears it.</summary>
    public void ChangeSprite_fun()
    {
        var press = GamePlay.TakePress();
        var pressed = press.Button;
        if (Item_Clicked is not { } worn) ChangeSkin(pressed.Item);
        else if (press.Declines || (press.WasWorn && pressed.Item.Name == GamePlay.item_name))
        {
            // Declining a try-on has already put back what she wore before it, which may still count.
            Sounds.Play(ItemSound.TakeOff);
            if (!press.Declines) TakeOff();
            if (!Figure.Wears(worn)) task?.Lower();
        }
        else
        {
            PutOn(worn, pressed.Item);
            Celebrate(worn);
            task?.Raise();
        }
        GamePlay.FinishPress(press);
    }

    /// <summary>Empties the layer. She is never left bald or bare.</summary>
    private void TakeOff()
    {
        if (Item_Clicked is Layer.Hair) Figure.PutOn(Layer.Hair, Figure.DefaultHair);
        else if (Item_Clicked is { } worn) Figure.SetWorn(worn, false);
        GamePlay.item_name = null;
        Figure.Settle();
    }

    private static void ChangeSkin(WardrobeItem skin)
    {
        Sounds.Play(ItemSound.ItemOn);
        Figure.SetSkin(skin.Path);
        GamePlay.Effect(StudioEffect.Dress).Stop();
    }

    private static void PutOn(Layer layer, WardrobeItem item)
    {
        Figure.Wear(layer, item.Path);
        GamePlay.item_name = item.Name;
        Figure.Settle();
    }

    private static void Celebrate(Layer layer)
    {
        var (effect, sound) = layer switch
        {
            Layer.Dress => (StudioEffect.Dress, ItemSound.DressOn),
            Layer.Top or Layer.Bottom => (StudioEffect.Garment, ItemSound.TopOrBottomOn),
            Layer.Hair or Layer.Earring or Layer.Necklace => (StudioEffect.Adornment, ItemSound.AdornSwish),
            _ => (StudioEffect.Garment, ItemSound.ItemOn),
        };
        GamePlay.Sparkle(effect, layer);
        Sounds.Play(sound);
        if (sound == ItemSound.AdornSwish) Sounds.Play(ItemSound.AdornSparkle);
    }
}

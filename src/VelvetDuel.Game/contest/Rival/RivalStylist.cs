/*
 * Chooses the rival's whole outfit in one pass, started by Char2Dressup_fun. What the player wears
 * steers most choices, so she must be dressed before the call. Theme accessories and clothes come
 * first, then the extras, skin, hair, shoes, jewellery, bag and make-up. The last step resolves a
 * clash between the bag and held objects, so it has to follow both the theme accessories and the
 * bag.
 */
namespace VelvetDuel.Game.Contest;

/// <summary>Dresses the rival at random in the match's theme, in much the same kinds of things as the player wears.</summary>
public sealed partial class RivalStylist(Figure rival, Figure player, Random random)
{
    /// <summary>
    /// Read once at construction, so a stylist must be created after the match's theme is set.
    /// </summary>
    private readonly string? theme = GameManager.Instance.ThemeName;

    public void Char2Dressup_fun()
    {
        ThemeAccessories();
        // Street and office have both dresses and separates, so the player's choice decides there.
        // Sports has separates alone, and an unknown or null theme gets no clothes.
        if (theme is Theme.StreetGirl or Theme.Office) DressShirt_fun();
        else if (theme is Theme.Sports) Separates();
        else if (Theme.All.Contains(theme)) RandomDress();

        if (Theme.Regular.Contains(theme))
        {
            if (player.Wears(Layer.Glasses)) Glasses_fun();
            if (player.Wears(Layer.Bracelet)) Bracelet_fun();
        }
        if (theme is Theme.Prom && player.Wears(Layer.Cap)) Cap_fun();

        RandomSkin();
        RandomHair();
        ShoesFun();
        EarringNecklace();
        BagFun();
        BlushEyeShade();
        PickAny(Layer.Eyelashes);
        PickAny(Layer.Lips);

        // With a bag on, the fairy stick and the first Christmas object come off again, even if
        // they were picked above.
        if (!rival.Wears(Layer.Bag)) return;
        rival.SetWorn(Layer.FairyStick, false);
        rival.SetWorn(Layer.ChristmasObject1, false);
    }

    private void ThemeAccessories()
    {
        switch (theme)
        {
            case Theme.Beach:
                if (player.Wears(Layer.BeachObject1)) Beach1_fun();
                break;
            case Theme.Wedding:
                if (player.Wears(Layer.WeddingCrown)) Crowns_fun();
                break;
            case Theme.Christmas:
                if (player.Wears(Layer.ChristmasObject1)) ChristmasObj1_fun();
                if (player.Wears(Layer.ChristmasObject2)) ChristmasObj2_fun();
                if (player.Wears(Layer.ChristmasObject3)) rival.PutOn(Layer.ChristmasObject3, ChristmasObject3);
                break;
            case Theme.Fairy:
                // Wings and stick have separate one-in-three rolls, so both, one or neither may
                // appear; the band needs no roll.
                if (random.Next(3) == 1 && player.Wears(Layer.FairyWings)) Wings_fun();
                if (random.Next(3) == 0 && player.Wears(Layer.FairyStick)) StickFairy_fun();
                if (player.Wears(Layer.FairyBand)) BandFairy_fun();
                break;
        }
    }

    /// <summary>
    /// A top without a bottom, or the reverse, matches neither branch, and no clothes are picked.
    /// </summary>
    private void DressShirt_fun()
    {
        if (player.Wears(Layer.Dress)) RandomDress();
        else if (player.Wears(Layer.Top) && player.Wears(Layer.Bottom)) Separates();
    }

    private void Separates()
    {
        RandomShirt();
        RandomBottom();
    }

    private void ShoesFun()
    {
        if (player.Wears(Layer.Shoes)) RandomShoes();
        else rival.SetWorn(Layer.Shoes, false);
    }

    private void EarringNecklace()
    {
        var (earring, necklace) = (player.Wears(Layer.Earring), player.Wears(Layer.Necklace));
        if (earring && necklace)
        {
            PickAny(Layer.Necklace, Layer.Earring);
            return;
        }
        // One piece on the player gives the rival one piece too, but of either kind. With none,
        // the roll yields 3 to 6, so she gets a piece half the time.
        var kind = random.Next(2) == 1 ? Layer.Earring : Layer.Necklace;
        if (earring || necklace || random.Next(3, 7) is 4 or 5) PickAny(kind);
    }

    private void BagFun()
    {
        // Without a bag on the player, the roll yields 3 to 5, a one-in-three chance.
        if (player.Wears(Layer.Bag) || random.Next(3, 6) == 4) PickAny(Layer.Bag);
    }

    private void BlushEyeShade()
    {
        // Style 2 or 1 settles the make-up alone, a third of the time each. Style 0 leaves it to
        // detail, so each of the last three cases has a one-in-nine chance. If MU_Save is null,
        // nothing is picked here, though lashes and lips still are.
        var (detail, style) = (random.Next(3), random.Next(3));
        if (GameManager.Instance.MU_Save is null) return;
        PickAny((style, detail) switch
        {
            (2, _) => [Layer.Lens],
            (1, _) => [Layer.EyeShade, Layer.BlushOn],
            (_, 2) => [Layer.Eyebrow],
            (_, 1) => [Layer.BlushOn],
            _ => [Layer.EyeShade, Layer.Lens],
        });
    }
}

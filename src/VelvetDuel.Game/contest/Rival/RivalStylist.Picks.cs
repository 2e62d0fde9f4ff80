/*
 * Picks one item for a slot on the rival by building an asset path that ends in a random number.
 * The dressing order in the same class decides which picks run; these methods just carry them out,
 * sharing its theme, rival and random source. Clothes, hair and shoes take folder and range from
 * the theme's wardrobe, while accessories and skin have fixed ranges. Those picks go through a
 * saved number under their key, whereas the layers in the table are drawn afresh with nothing
 * remembered.
 */
using VelvetDuel.Game.Studio;

namespace VelvetDuel.Game.Contest;

// The single picks. A keyed one saves its number, so that the next rival gets another.
public sealed partial class RivalStylist
{
    private const string Accessories = "AccessoriesFold/";
    /// <summary>
    /// A whole path with its number built in, since this object has no variants to draw from. It is
    /// handed straight to the figure, so it carries the accessories folder itself.
    /// </summary>
    private const string ChristmasObject3 = Accessories + "ChristmasAcc/Obj3_1_Christmas";

    /// <summary>What may repeat from one rival to the next: its path up to the number, and the last number.</summary>
    private static readonly Dictionary<Layer, (string Stem, int Last)> Unkeyed = new()
    {
        [Layer.Earring] = ("EarringFolder/Earring", 28),
        [Layer.Necklace] = ("NecklaceFold/Necklace", 32),
        [Layer.Bag] = ("BagsFolder/Bag", 32),
        [Layer.Eyebrow] = ("MakeupFolder/Eyebrow/EyeBrow", 17),
        [Layer.Eyelashes] = ("MakeupFolder/EyeLashes/Eyelashes", 16),
        [Layer.EyeShade] = ("MakeupFolder/EyeShades/EyeShade", 28),
        [Layer.Lens] = ("MakeupFolder/Lense/Lense", 11),
        [Layer.BlushOn] = ("MakeupFolder/Blushon/BlushOn", 8),
        [Layer.Lips] = ("MakeupFolder/Lips/Lip", 19),
    };

    private RivalWardrobe Wardrobe => RivalWardrobe.Of(theme);

    private string SeparatesFolder => $"DressesFolder/{Wardrobe.TSFolder}";

    /// <summary>
    /// Needs a theme with dresses: the Sports wardrobe has a total of 0, which would leave no
    /// number to draw. The caller therefore settles the theme first, and the same holds for shirts
    /// and bottoms.
    /// </summary>
    private void RandomDress() =>
        PickClothes(Layer.Dress, "RandomDress", "DressesFolder", Wardrobe.DressFold, Wardrobe.TotalDress);

    private void RandomShirt() =>
        PickClothes(Layer.Top, "RandomTop", SeparatesFolder, Wardrobe.TopFolder, Wardrobe.TotalShirts);

    private void RandomBottom() =>
        PickClothes(Layer.Bottom, "RandomBottom", SeparatesFolder, Wardrobe.BottomFolder, Wardrobe.TotalBottoms);

    private void RandomHair() => PickClothes(Layer.Hair, "RandomHair", "FoldHair", Wardrobe.HairFolder, Wardrobe.TotalHairs);

    private void RandomShoes() =>
        PickClothes(Layer.Shoes, "RandomShoes", "ShoesFolder", Wardrobe.ShoesFolder, Wardrobe.TotalShoes);

    private void RandomSkin() => rival.SetSkin($"SkinColors/Skin_{Draw("RandomSkin", last: 4)}");

    private void Beach1_fun() => PickAccessory(Layer.BeachObject1, "Beach1Obj", "BeachAcc/BeachObj1", last: 10);

    private void Crowns_fun() => PickAccessory(Layer.WeddingCrown, "CrownNo", "WeddingAcc/WedCrown", last: 8);

    private void ChristmasObj1_fun() =>
        PickAccessory(Layer.ChristmasObject1, "Christ1Obj", "ChristmasAcc/Obj1", last: 5, "_Christmas");

    private void ChristmasObj2_fun() =>
        PickAccessory(Layer.ChristmasObject2, "Christ2Obj", "ChristmasAcc/Obj2", last: 3, "_Christmas");

    private void Wings_fun() => PickAccessory(Layer.FairyWings, "WingsObj", "FairyAcc/WingsFairy", last: 6);

    private void StickFairy_fun() => PickAccessory(Layer.FairyStick, "StickFairyObj", "FairyAcc/StickFairy", last: 6);

    private void BandFairy_fun() => PickAccessory(Layer.FairyBand, "BandFairyObj", "FairyAcc/BandFairy", last: 3);

    private void Glasses_fun() => PickAccessory(Layer.Glasses, "GlassesObj", "OverallAcc/GlassesAcc", last: 8);

    private void Bracelet_fun() => PickAccessory(Layer.Bracelet, "BraceletObj", "OverallAcc/BraceletAcc", last: 8);

    private void Cap_fun() => PickAccessory(Layer.Cap, "CapObj", "OverallAcc/CapAcc", last: 4);

    /// <summary>
    /// The folder name serves twice, as directory and as file stem. At the Beach, a total of 29
    /// gives numbers 1 to 28, such as DressesFolder/BeachDress/BeachDress_7.
    /// </summary>
    private void PickClothes(Layer layer, string key, string parent, string folder, int total) =>
        rival.Wear(layer, $"{parent}/{folder}/{folder}_{Draw(key, total - 1)}");

    private void PickAccessory(Layer layer, string key, string stem, int last, string ending = "") =>
        rival.PutOn(layer, $"{Accessories}{stem}_{Draw(key, last)}{ending}");

    private void PickAny(params Layer[] layers)
    {
        // The upper bound of Next is exclusive, hence the + 1: earrings run from 1 to 28. A layer
        // missing from the table throws here.
        foreach (var layer in layers) rival.PutOn(layer, $"{Unkeyed[layer].Stem}_{random.Next(1, Unkeyed[layer].Last + 1)}");
    }

    /// <summary>
    /// Both 1 and last can come up. The key names the kind of item and not the theme, so the number
    /// remembered for hair may come from a theme with a longer range than the present one.
    /// </summary>
    private int Draw(string key, int last) => random.NextUnlike(1, last + 1, new SavedInt(key));
}

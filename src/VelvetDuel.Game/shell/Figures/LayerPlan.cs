/*
 * Keeps one fixed table that tells, for each listed layer of a figure, its drawing order, the
 * point it grows about, its scale at rest and what it shows at the start. Of reads it from layer
 * to plan, and LayerOf searches it from wardrobe category back to layer. A category belongs in one
 * entry only, because LayerOf takes the first match. Its cast to a nullable Layer makes an
 * unmatched category give null instead of the enum's zero value.
 */
namespace VelvetDuel.Game.Shell;

/// <summary>How one layer of a figure is built.</summary>
/// <param name="Wear">Its place in the drawing order.</param>
/// <param name="Middle">The point of the figure sheet that it grows about when the contest highlights it.</param>
/// <param name="Categories">The wardrobe categories that are worn on it.</param>
public sealed record LayerPlan(WearLayer Wear, Vector2 Middle, params string[] Categories)
{
    /// <summary>
    /// Sheet coordinates, with y growing downwards: 310 at the face, 900 at the hips. These fields
    /// must stay above Plans, since static fields initialise in textual order and the table would
    /// otherwise copy zero vectors.
    /// </summary>
    private static readonly Vector2 Face = new(500, 310), Torso = new(500, 640), Hips = new(500, 900);
    /// <summary>
    /// The axes differ slightly: a 100 by 100 picture comes out about 22.2 wide and 20.9 high.
    /// </summary>
    private static readonly Vector2 JewelScale = new(0.2220215f, 0.2088646f);

    /// <summary>
    /// Layers may share a drawing place, as the crown, the cap and the fairy band share Headwear.
    /// An entry without categories, such as EyeLine or LensPreview, cannot come out of LayerOf.
    /// </summary>
    private static readonly Dictionary<Layer, LayerPlan> Plans = new()
    {
        [Layer.Dress] = new(WearLayer.Dress, FigureLayout.ToSheet(new(-0.278f, -1.872f)),
            "BeachDress", "PromDress", "StreetDress", "OfficeDress", "BattleDress", "WeddingDress", "ChristmasDress",
            "FairyDress")
        {
            // The single argument sets both axes, 0.2 percent above the default scale.
            RestScale = new(1.002f),
        },
        [Layer.DefaultTop] = new(WearLayer.DefaultTop, Torso) { Initial = "Obj/DefaultObj/DefaultTop" },
        [Layer.DefaultBottom] = new(WearLayer.DefaultBottom, Hips) { Initial = "Obj/DefaultObj/DefaultBottom" },
        [Layer.Top] = new(WearLayer.Top, Torso, "StreetTop", "OfficeTop", "SportsTop"),
        [Layer.Bottom] = new(WearLayer.Bottom, Hips, "StreetBottom", "OfficeBottom", "SportsBottom"),
        [Layer.Hair] =
            new(WearLayer.Hair, Face, "Hair", "WeddingHair", "ChristmasHair", "FairyHair") { Initial = Figure.DefaultHair },
        [Layer.Shoes] = new(WearLayer.Shoes, new(500, 1580), "OverallShoes", "WeddingShoes", "ChristmasShoes", "FairyShoes"),
        [Layer.Earring] = new(WearLayer.Earring, new(500, 345), "Earring") { RestScale = JewelScale },
        [Layer.Necklace] = new(WearLayer.Necklace, new(500, 480), "Necklace") { RestScale = JewelScale },
        [Layer.Bag] = new(WearLayer.Bag, new(500, 830), "Bag"),
        [Layer.BackHair] = new(WearLayer.BackHair, Face) { Initial = Wardrobe.BackPrefix + Figure.DefaultHair },
        [Layer.EyeWhites] = new(WearLayer.EyeWhites, Face) { Initial = "Obj/DefaultObj/EyeWhites" },
        [Layer.EyeLine] = new(WearLayer.EyeLine, Face),
        [Layer.ClosedEyes] = new(WearLayer.ClosedEyes, Face),
        [Layer.Eyebrow] = new(WearLayer.Brows, Face, "EyeBrow"),
        [Layer.Eyelashes] = new(WearLayer.Lashes, Face, "Eyelashes"),
        [Layer.EyeShade] = new(WearLayer.EyeShade, Face, "EyeShade"),
        [Layer.Lens] = new(WearLayer.Lens, Face, "Lense") { Initial = Figure.DefaultLens },
        [Layer.BlushOn] = new(WearLayer.Blush, Face, "BlushOn"),
        [Layer.Lips] = new(WearLayer.Lips, Face, "Lip"),
        [Layer.BeachObject1] = new(WearLayer.Headwear, Face, "BeachObj1"),
        [Layer.BeachObject2] = new(WearLayer.Held, Hips, "BeachObj2"),
        [Layer.BeachObject3] = new(WearLayer.Scarf, Torso, "BeachObj3"),
        [Layer.FairyWings] = new(WearLayer.Wings, Torso, "WingsFairy"),
        [Layer.FairyStick] = new(WearLayer.Held, Hips, "StickFairy"),
        [Layer.FairyBand] = new(WearLayer.Headwear, Face, "BandFairy"),
        [Layer.ChristmasObject1] = new(WearLayer.Held, Hips, "Obj1"),
        [Layer.ChristmasObject2] = new(WearLayer.Headwear, Face, "Obj2"),
        [Layer.ChristmasObject3] = new(WearLayer.Scarf, Torso, "Obj3"),
        [Layer.WeddingCrown] = new(WearLayer.Headwear, Face, "WedCrown"),
        [Layer.Glasses] = new(WearLayer.Glasses, Face, "GlassesAcc"),
        [Layer.Bracelet] = new(WearLayer.Bracelet, Hips, "BraceletAcc"),
        [Layer.Cap] = new(WearLayer.Headwear, Face, "CapAcc"),
        [Layer.Scarf] = new(WearLayer.Scarf, Torso, "ScarfAcc"),
        [Layer.LensPreview] = new(WearLayer.Lens, Face),
    };

    /// <summary>
    /// Stays at one unless an entry in Plans sets it; the private init stops outside code from
    /// changing it through a with expression.
    /// </summary>
    public Vector2 RestScale { get; private init; } = Vector2.One;

    /// <summary>The resource path of what it shows from the start.</summary>
    public string? Initial { get; private init; }

    /// <summary>
    /// Throws KeyNotFoundException for a layer that has no entry, so a new Layer value needs a row
    /// in Plans before it is looked up.
    /// </summary>
    public static LayerPlan Of(Layer layer) => Plans[layer];

    /// <summary>The layer that a wardrobe category is worn on; none for skin tones and unknown names.</summary>
    public static Layer? LayerOf(string category) =>
        Plans.Where(plan => plan.Value.Categories.Contains(category)).Select(plan => (Layer?)plan.Key).FirstOrDefault();
}

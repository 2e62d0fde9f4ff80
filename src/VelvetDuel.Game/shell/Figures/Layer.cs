namespace VelvetDuel.Game.Shell;

/// <summary>The layers of a figure. On the player's figure each number is also the layer's child index.</summary>
public enum Layer
{
    Dress, DefaultTop, DefaultBottom, Top, Bottom, Hair, Shoes, Earring, Necklace, Bag,
    BackHair, EyeWhites, EyeLine, ClosedEyes,

    // On the player these show only a try-on; her make-up proper is painted.
    Eyebrow, Eyelashes, EyeShade,

    Lens, BlushOn, Lips,
    BeachObject1, BeachObject2, BeachObject3,
    FairyWings, FairyStick, FairyBand,
    ChristmasObject1, ChristmasObject2, ChristmasObject3,
    WeddingCrown, Glasses, Bracelet, Cap, Scarf,
    LensPreview,
}

namespace VelvetDuel.Content;

/// <summary>Where on the figure something is worn. The values are sorting orders: higher draws on top.</summary>
public enum WearLayer
{
    Wings = 9,
    BackHair = 10,
    Body = 11,
    // Eye shade fills the whole lid, so the open eye is drawn over it.
    EyeShade = 18,
    EyeWhites = 19,
    Lens = 20,
    EyeLine = 21,
    Lips = 22,
    Blush = 23,
    Lashes = 25,
    ClosedEyes = 27,
    ClosedEyeShade = 29,
    Brows = 30,
    Shoes = 31,
    DefaultBottom = 32,
    DefaultTop = 33,
    Bottom = 34,
    Top = 35,
    Dress = 36,
    Necklace = 38,
    Scarf = 39,
    Bag = 40,
    Earring = 41,
    Glasses = 42,
    Hair = 43,
    Bracelet = 44,
    Headwear = 45,
    Held = 47,
}

namespace VelvetDuel.Game.Shell;

/// <summary>The studio's item sound bank, <c>Obj_Sound</c>. Each number is a child of the bank.</summary>
public enum ItemSound
{
    [Clip("Tap")] Category = 0,
    [Clip("Trinket")] Accessory = 1,
    [Clip("Choose")] MakeUpChosen = 2,
    [Clip("Wipe")] MakeUpCleared = 3,
    [Clip("TakeOff")] TakeOff = 4,
    [Clip("ClothOn")] TopOrBottomOn = 5,
    [Clip("DressOn")] DressOn = 6,

    /// <summary>Hair, earrings and necklaces play this together with <see cref="AdornSparkle"/>.</summary>
    [Clip("Flick")] AdornSwish = 7,

    [Clip("Twinkle")] AdornSparkle = 8,

    /// <summary>A skin tone, shoes or a bag.</summary>
    [Clip("ItemOn")] ItemOn = 9,
}

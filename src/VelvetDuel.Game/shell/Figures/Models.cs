/*
 * Turns a list of wardrobe item names into a dressed, blinking figure for a menu. Build starts
 * from a mannequin, looks each name up in the shared wardrobe and lets LayerPlan decide which
 * layer the item goes on, then attaches a component that keeps the blink going each frame. The
 * ready-made looks are only names until Build runs, so a misspelt one shows up there.
 */
namespace VelvetDuel.Game.Shell;

/// <summary>A whole look for a menu, as the names of wardrobe items.</summary>
public sealed record Model(params string[] Items)
{
    /// <summary>A blinking figure in world units. Raised, she has a winner's sorting orders and stands before the hub's controls.</summary>
    public ScreenObject Build(float size, bool raised = false)
    {
        // The blink interval comes from the total length of the names, so a look keeps its own
        // rhythm, between 3 and 4.8. Challenger's names add up to 76 characters: 76 % 10 is 6,
        // times 0.2 is 1.2, which gives 4.2.
        var (figure, wardrobe) = (FigureLayout.Mannequin(blinkEvery: 3 + Items.Sum(name => name.Length) % 10 * 0.2f), ContentLibrary.Shared.Wardrobe);
        foreach (var name in Items)
        {
            var item = wardrobe.FindItem(name) ?? throw new ArgumentException($"There is no item {name}.");
            // No layer means skin here, so a category that is missing from LayerPlan's table also
            // ends up in SetSkin.
            if (LayerPlan.LayerOf(item.Category.Name) is { } layer) figure.PutOn(layer, item.Path);
            else figure.SetSkin(item.Path);
        }
        // Comes after the loop, when any hair among the items is already on.
        figure.FollowHair();
        if (raised) figure.Raise();
        // Multiplies, so the scale that the mannequin came with is kept.
        figure.Owner.LocalScale *= size;
        return figure.Owner.With(new Blinking(figure, raised));
    }

    private sealed class Blinking(Figure figure, bool raised) : Component
    {
        protected override void Update() => figure.FollowBlink(raised);
    }
}

/// <summary>The models who greet the player.</summary>
public static class Models
{
    public static readonly Model Hostess =
        new("Skin_2", "PromDress_10", "Hair_2", "Bag_10",
            "Earring_7", "Necklace_26", "Lip_11", "Eyelashes_2", "EyeBrow_2", "BlushOn_1", "EyeShade_23");

    public static readonly Model Star =
        new("Skin_1", "PromDress_1", "Hair_1", "Earring_4", "Necklace_32", "Lip_1", "Eyelashes_2", "EyeBrow_2", "BlushOn_1", "EyeShade_1");

    public static readonly Model Challenger =
        new("Skin_4", "PromDress_2", "Hair_11", "Earring_2", "Lip_3", "Lense_2", "Eyelashes_2", "EyeBrow_3", "EyeShade_23");

    public static readonly Model Festive =
        new("Skin_1", "ChristmasDress_1", "ChristmasHair_3", "ChristmasShoes_2", "Obj1_1_Christmas", "Obj2_1_Christmas",
            "Earring_8", "Lip_11", "Eyelashes_2", "BlushOn_1");

    public static readonly Model Enchanted =
        new("Skin_2", "FairyDress_1", "FairyHair_1", "FairyShoes_1", "WingsFairy_2", "StickFairy_1",
            "Earring_15", "Lip_2", "Eyelashes_2", "EyeShade_7");

    public static readonly Model Bride =
        new("Skin_3", "WeddingDress_3", "WeddingHair_12", "WeddingShoes_2", "WedCrown_1",
            "Earring_13", "Necklace_1", "Lip_3", "Eyelashes_2");
}

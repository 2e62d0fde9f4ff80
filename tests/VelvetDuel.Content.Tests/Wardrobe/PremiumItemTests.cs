/*
 * Pins down, for each category of the shipped wardrobe, how many items it has and the numbers of
 * those with a price. The one test looks a category up by name and compares both with its row, so
 * a change to the catalogue that adds an item or moves a price has to change the row as well.
 */
namespace VelvetDuel.Content.Tests;

/// <summary>The game counts on the size of each category and on which of its items must be bought.</summary>
public sealed class PremiumItemTests
{
    /// <summary>
    /// Each row gives the category, its item count and the numbers of its priced items, separated
    /// by single spaces. For Obj1, five items with "3 5" means that 1, 2 and 4 have no price. An
    /// empty text means that the category has no priced item.
    /// </summary>
    [Theory]
    [InlineData("BeachDress", 31, "1 2 4 6 8 11 13 14 17 19 20 22 24 27 30 31")]
    [InlineData("PromDress", 31, "1 2 5 7 8 10 13 15 17 20 21 24 26 28 29 31")]
    [InlineData("StreetDress", 14, "1 4 6 8 10 12 14")]
    [InlineData("OfficeDress", 26, "2 4 6 8 9 10 12 14 16 18 20 22 24 26")]
    [InlineData("BattleDress", 26, "2 3 6 8 10 12 14 15 16 18 20 23 25 26")]
    [InlineData("WeddingDress", 33, "3 5 6 7 8 10 13 14 15 17 20 22 23 24 26 28 29 31 33")]
    [InlineData("ChristmasDress", 19, "1 3 5 7 8 9 11 13 15 16 19")]
    [InlineData("FairyDress", 17, "1 4 7 9 11 13 14 16 17")]
    [InlineData("StreetTop", 24, "1 3 5 8 9 12 14 16 17 19 22 24")]
    [InlineData("OfficeTop", 13, "2 3 5 8 9 11 13")]
    [InlineData("SportsTop", 19, "1 4 6 8 10 12 13 15 17 19")]
    [InlineData("StreetBottom", 27, "1 4 6 9 11 14 15 17 18 20 21 23 25 27")]
    [InlineData("OfficeBottom", 17, "2 5 7 9 11 12 13 15 17")]
    [InlineData("SportsBottom", 12, "2 4 7 8 10 12")]
    [InlineData("Hair", 21, "1 2 5 6 8 10 13 16 18 20 21")]
    [InlineData("WeddingHair", 12, "1 3 6 9 12")]
    [InlineData("ChristmasHair", 11, "3 5 7 9 11")]
    [InlineData("FairyHair", 13, "1 3 4 7 11 13")]
    [InlineData("OverallShoes", 31, "1 3 5 6 8 10 13 16 19 20 21 23 25 27 29 31")]
    [InlineData("WeddingShoes", 12, "2 4 7 8 10 12")]
    [InlineData("ChristmasShoes", 12, "2 4 6 8 10 12")]
    [InlineData("FairyShoes", 12, "1 3 6 8 10 12")]
    [InlineData("Earring", 30, "2 4 7 8 11 13 15 17 19 21 23 25 27 28 30")]
    [InlineData("Necklace", 33, "2 4 8 10 12 13 15 20 21 23 26 27 29 30 32 33")]
    [InlineData("Bag", 33, "2 3 5 7 10 12 16 19 22 23 25 26 29 30 31 33")]
    [InlineData("Obj1", 5, "3 5")]
    [InlineData("Obj2", 3, "1 3")]
    [InlineData("Obj3", 3, "")]
    [InlineData("WingsFairy", 6, "1 2 4 6")]
    [InlineData("StickFairy", 7, "4 6 7")]
    [InlineData("BandFairy", 4, "2 3 4")]
    [InlineData("WedCrown", 9, "1 3 6 9")]
    [InlineData("BeachObj1", 12, "1 5 6 8 9 11 12")]
    [InlineData("BeachObj2", 5, "2 3 5")]
    [InlineData("BeachObj3", 3, "")]
    [InlineData("GlassesAcc", 9, "1 5 8 9")]
    [InlineData("BraceletAcc", 8, "3 5 7")]
    [InlineData("CapAcc", 5, "1 4 5")]
    [InlineData("ScarfAcc", 5, "1 3 5")]
    [InlineData("Lip", 20, "1 3 5 7 9 10 12 14 15 17 19 20")]
    [InlineData("BlushOn", 9, "2 4 6 9")]
    [InlineData("EyeShade", 30, "2 4 5 6 9 11 12 14 15 19 20 23 25 27 30")]
    [InlineData("Eyelashes", 17, "2 4 6 7 9 10 12 14 16 17")]
    [InlineData("EyeBrow", 19, "1 4 6 8 9 10 12 14 16 18 19")]
    [InlineData("Lense", 12, "1 3 6 8 12")]
    [InlineData("Skin", 4, "")]
    [InlineData("Avatar", 33, "")]
    public void Exactly_the_premium_items_have_a_price(string category, int count, string premium)
    {
        var items = ContentLibrary.Shared.Wardrobe[category].Items;

        // The count needs its own check, since an extra or missing item without a price would
        // leave the list of numbers unchanged.
        Assert.Equal(count, items.Count);
        // The comparison is by text, so order counts too: the items must come in the order of the
        // row. An item with a null Price is left out, and that includes one offered for a video,
        // which has no price either.
        Assert.Equal(premium, string.Join(' ', items.Where(item => item.Price is not null).Select(item => item.Number)));
    }
}

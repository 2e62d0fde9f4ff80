namespace VelvetDuel.Game.Contest;

/// <summary>The folders of a rival's clothes in one theme. Each total is one more than the last number drawn.</summary>
internal sealed record RivalWardrobe(
    string DressFold = "", int TotalDress = 0,
    string HairFolder = "Hair", int TotalHairs = 22, string ShoesFolder = "OverallShoes", int TotalShoes = 31,
    string TSFolder = "", string TopFolder = "", int TotalShirts = 0, string BottomFolder = "", int TotalBottoms = 0)
{
    /// <summary>An unknown theme has everyday hair and shoes, and no clothes.</summary>
    public static RivalWardrobe Of(string? theme) => theme switch
    {
        Theme.Beach => new("BeachDress", 29),
        Theme.Prom => new("PromDress", 29),
        Theme.StreetGirl => new RivalWardrobe("StreetDress", 13).WithSeparates("Street", 24, 27),
        Theme.Office => new RivalWardrobe("OfficeDress", 24).WithSeparates("Office", 13, 16),
        Theme.Sports => new RivalWardrobe().WithSeparates("Sports", 18, 12),
        Theme.Battlefield => new("BattleDress", 25),
        Theme.Wedding => new("WeddingDress", 31, "WeddingHair", 12, "WeddingShoes", 13),
        Theme.Christmas => new("ChristmasDress", 18, "ChristmasHair", 12, "ChristmasShoes", 12),
        Theme.Fairy => new("FairyDress", 16, "FairyHair", 13, "FairyShoes", 13),
        _ => new(),
    };

    private RivalWardrobe WithSeparates(string style, int tops, int bottoms) => this with
    {
        TSFolder = $"{style}TS",
        TopFolder = $"{style}Top",
        TotalShirts = tops,
        BottomFolder = $"{style}Bottom",
        TotalBottoms = bottoms,
    };
}

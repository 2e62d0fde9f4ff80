/*
 * Builds tiny wardrobes in a temporary folder and checks what the catalogue text turns into. A
 * test adds its files, calls Load, finds a sprite by path and reads a few pixels through Colours.
 * Catalogue mistakes must surface in Load, but faults inside a component only when the sprite is
 * drawn. AssertFault checks that the message names the places and the problem.
 */
using SkiaSharp;

namespace VelvetDuel.Content.Tests;

/// <summary>How catalogues and components become sprites.</summary>
public sealed class WardrobeTests : IDisposable
{
    /// <summary>
    /// Alpha comes first, as SKColor.ToString writes it.
    /// </summary>
    private const string Red = "#ffff0000", Green = "#ff00ff00", Blue = "#ff0000ff", Clear = "#00000000";

    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees another's files.
    /// </summary>
    private readonly WardrobeFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The left patch takes the fabric and the right one the shade. In "main=red/halves:#00f" red
    /// is the ground and #00f the print; without a print colour the fabric's own #888 stays. With
    /// no colours at all the patches keep their green, and colours in brackets win over those of
    /// the entry.
    /// </summary>
    [Theory]
    [InlineData("test/left test/right", Green, Green, Green)]
    [InlineData("test/left test/right | main=blue", Blue, Blue, "#ff0000aa")]
    [InlineData("test/left | main=red/halves:#00f", Blue, Red, Clear)]
    [InlineData("test/left | main=red/halves", "#ff888888", Red, Clear)]
    [InlineData("test/left(main=red trim=red)\n  test/right | main=blue", Red, Red, "#ff0000aa")]
    public void Slots_take_the_entrys_colours_and_fabrics(string entry, string print, string ground, string shade)
    {
        var sprite = folder.Load($"1 Gown | {entry}").Find("Gowns/Gown_1")!;

        // The fabric prints on the left half of its 100 units, so 25 hits the print and 75 the
        // ground; 550 lies in the right patch.
        Assert.Equal([print, ground, shade], Colours(sprite, 25, 75, 550));
    }

    [Fact]
    public void An_item_has_a_name_a_price_an_icon_and_companions()
    {
        folder.Svg("components/test/stick", WardrobeFolder.Patch(0, "main"), "0 0 200 520");
        // The companion line gives each item a stick. The second item replaces its drawing with
        // test/right.
        var wardrobe = folder.Load("""
            name: Gown_{number}_Winter
            companion: Stick test/stick
            1 Red gown | test/left | main=red | 25 gems
            2 Plain    | test/left Stick:test/right | | video
            """);

        Assert.Equal(
            [("Gown_1_Winter", new Price(25, Currency.Gems), false), ("Gown_2_Winter", null, true)],
            wardrobe["Gown"].Items.Select(item => (item.Name, item.Price, item.IsVideo)));
        // Each listed path must lead back to a sprite with that same path.
        Assert.All(wardrobe.Paths, path => Assert.Equal(path, wardrobe.Find(path)?.Path));
        Assert.Null(wardrobe.Find("Elsewhere/Gown_1_Winter"));

        var (icon, stick) = (wardrobe.Find("Icon/Gowns/Gown_1_Winter")!, wardrobe.Find("Gowns/Gown_1_Winter_Stick")!);
        Assert.Equal("Gown_1_Winter", icon.Name);
        // The patch is 100 wide on the sheet but spans at least 16 to 240 here: an icon enlarges
        // its item and leaves a margin.
        Assert.Equal([Clear, Red, Red, Clear], Colours(icon, 2, 16, 240, 254));
        Assert.Equal((new Vector2(200, 520), Red), (stick.Size, Colours(stick, 50)[0]));
        // Clear at 50 and green at 550 show that test/right was drawn instead of the default
        // stick.
        Assert.Equal([Clear, Green], Colours(wardrobe.Find("Gowns/Gown_2_Winter_Stick")!, 50, 550));
    }

    [Fact]
    public void A_back_part_is_its_own_sprite_and_lies_behind_the_rest_of_a_look()
    {
        // The back part covers 0 to 200, and its copy in front 500 to 700.
        folder.Svg("components/test/hair", """
            <g id="back"><rect id="lock" width="200" height="100" fill="#00f"/></g><use href="#lock" x="500"/>
            """);
        folder.Write("catalogue/Hair.txt", "folder: Hair\nlayer: Hair\n1 Long | test/hair");
        var wardrobe = folder.Load("1 Gown | test/left test/right");
        var look = new Look(wardrobe, wardrobe.Items);

        Assert.Equal([Clear, Blue], Colours(wardrobe.Find("Hair/Hair_1")!, 50, 550));
        Assert.Equal([Blue, Clear], Colours(wardrobe.Find("Back/Hair/Hair_1")!, 50, 550));
        Assert.Null(wardrobe.FindBack("Gowns/Gown_1"));
        // At 50 the gown hides the back hair, at 150 that hair shows beside the gown's patch, and
        // at 550 the front hair covers the gown.
        Assert.Equal([Green, Blue, Blue], Colours(new("Look", FigureSheet.Size, look.Record), 50, 150, 550));
    }

    [Fact]
    public void An_icon_only_part_shows_in_the_icon_but_is_not_worn()
    {
        folder.Svg("components/test/sandal", """
            <g id="icon-only"><rect width="200" height="200" fill="#00f"/></g><rect width="100" height="200" fill="#f00"/>
            """);
        var item = folder.Load("1 Sandal | test/sandal")["Gown"].Items[0];

        Assert.Equal([Red, Clear], Colours(item.Sprite, 50, 150));
        // The blue square reaches past the red half in the icon, while the worn sprite above is
        // clear there.
        Assert.Equal([Red, Blue], Colours(item.Icon, 50, 200));
    }

    [Fact]
    public void A_portrait_crops_items_and_components_before_a_backdrop()
    {
        folder.Svg("components/test/wall", """<rect width="10" height="10" fill="#00f"/>""", "0 0 10 10");
        folder.Write("catalogue/Face.txt", "folder: Faces\nportrait: 0 0 800 800\n1 Ada | test/wall Gown_1 Hair:test/right");
        var portrait = folder.Load("1 Gown | test/left | main=red").Find("Faces/Face_1")!;

        // The crop is drawn at about half scale, so the left patch ends near 50 and the right one
        // covers about 250 to 300. Row 25 stays within their reduced height.
        Assert.Equal([Red, Blue, Green], Colours(portrait, [25, 150, 275], y: 25));
    }

    [Theory]
    [InlineData("1 Gown | test/nothing", "unknown component 'test/nothing'")]
    [InlineData("1 Gown | test/left | main=reed", "unknown colour 'reed'")]
    [InlineData("1 Gown | test/left | main=#12345", "'#12345'")]
    [InlineData("1 Gown | test/left(main=red/silk)", "unknown fabric 'silk'")]
    [InlineData("1 Gown | test/left(main=red", "bracket")]
    [InlineData("1 Gown | test/left | main-shade=red", "'main-shade=red'")]
    [InlineData("1 Gown | test/left | | 30 coins", "'30 coins'")]
    [InlineData("1 Gown | test/left Stick:test/right", "no companion 'Stick'")]
    [InlineData("1 Gown | test/left Hair_9\nportrait: 0 0 9 9", "unknown item 'Hair_9'")]
    [InlineData("2 Gown | test/left", "numbered in order")]
    public void A_bad_entry_is_named_on_loading(string entry, string problem) =>
        AssertFault(() => folder.Load(entry), "Gown.txt", "line 3", entry[..6], problem);

    /// <summary>
    /// In the last case the body is fine but the box differs from that of test/left, and the
    /// message must give the expected box.
    /// </summary>
    [Theory]
    [InlineData("<g>", "does not match")]
    [InlineData("""<g><g id="back"/></g>""", "top level")]
    [InlineData("""<g id="back"/><g id="back"/>""", "used twice")]
    [InlineData("""<g fill="url(#sheen)"/>""", "'sheen'")]
    [InlineData("""<g data-fill="main-shadow"/>""", "main-shadow")]
    [InlineData("", "0 0 1000 1700", "0 0 500 850")]
    public void A_broken_component_is_named_with_its_entry_on_drawing(string body, string problem, string box = "0 0 1000 1700")
    {
        folder.Svg("components/test/broken", body, box);
        // Load stands outside the assertion, so it has to accept the broken component.
        var sprite = folder.Load("1 Gown | test/left test/broken").Find("Gowns/Gown_1")!;

        AssertFault(sprite.Record, "Gown.txt", "1 Gown", "broken.svg", problem);
    }

    [Fact]
    public void Two_palettes_cannot_share_a_name()
    {
        folder.Write("palettes/more.txt", "red #ee0000");

        AssertFault(() => folder.Load(""), "test.txt", "more.txt", "'red'");
    }

    [Theory]
    [InlineData("#ffffff")]
    [InlineData("#ffee00")]
    [InlineData("#2752cc")]
    [InlineData("#26222c")]
    public void Derived_tones_darken_step_by_step(string colour)
    {
        string[] slots = ["main-light", "main", "main-shade", "main-deep", "main-line"];
        folder.Svg("components/test/tones", string.Concat(slots.Select((slot, n) =>
            $"""<rect x="{n * 100}" width="100" height="100" data-fill="{slot}"/>""")));
        var sprite = folder.Load($"1 Gown | test/tones | main={colour}").Find("Gowns/Gown_1")!;

        var sums = Colours(sprite, 50, 150, 250, 350, 450).Select(SKColor.Parse).Select(c => c.Red + c.Green + c.Blue).ToArray();
        Assert.Equal(sums.OrderDescending(), sums);
        // The sort above lets equal sums pass. Here the four tones from main on must all differ;
        // only main-light may equal main, as with white, which cannot get lighter.
        Assert.Equal(4, sums[1..].Distinct().Count());
    }

    private static string[] Colours(Sprite sprite, params int[] xs) => Colours(sprite, xs, y: 50);

    private static string[] Colours(Sprite sprite, int[] xs, int y)
    {
        // Just the top 100 rows are drawn, enough for the patches, so y must stay below 100.
        using var bitmap = sprite.Rasterise(SKRect.Create(sprite.Size.X, 100), 1);
        return [.. xs.Select(x => bitmap.GetPixel(x, y).ToString())];
    }

    private static void AssertFault(Func<object> act, params string[] mentions)
    {
        var message = Assert.Throws<ContentException>(act).Message;
        Assert.All(mentions, mention => Assert.Contains(mention, message));
    }
}

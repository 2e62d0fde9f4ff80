/*
 * Dresses rivals for 400 seeds and checks the outcome, first for what they may wear and then for
 * how often. `Wearing` builds a player with chosen layers, and `Dress` lets a `RivalStylist` style
 * a fresh rival against that player. The theme is passed through `GameManager.Instance`, so a game
 * must be running and its theme set before a rival is dressed.
 */
using VelvetDuel.Game.Contest;

namespace VelvetDuel.Game.Tests;

public class RivalTests
{
    /// <summary>
    /// Layers whose item must change from one rival to the next. Others, such as `Layer.Lips` or
    /// `Layer.Bag`, may repeat.
    /// </summary>
    private static readonly Layer[] Keyed =
    [
        Layer.Dress, Layer.Top, Layer.Bottom, Layer.Hair, Layer.Shoes, Layer.BeachObject1, Layer.FairyWings, Layer.FairyStick,
        Layer.FairyBand, Layer.ChristmasObject1, Layer.ChristmasObject2, Layer.WeddingCrown, Layer.Glasses,
        Layer.Bracelet, Layer.Cap,
    ];

    public static TheoryData<string> Themes => [.. Theme.All];

    [Theory, MemberData(nameof(Themes))]
    public void Every_rival_is_dressed_in_things_that_exist_and_unlike_the_last(string theme)
    {
        using var game = Playthrough.At(ScreenName.Hub);
        (GameManager.Instance.ThemeName, GameManager.Instance.MU_Save) = (theme, "Lip_2");
        var everything = Enum.GetValues<Layer>();
        // The two players differ in the dress alone, which shows whether a rival follows the
        // player's choice between a dress and separates.
        var (inDress, inSeparates) = (Wearing(everything), Wearing([.. everything.Except([Layer.Dress])]));
        Figure? last = null;
        foreach (var seed in Enumerable.Range(0, 400))
        {
            var rival = Dress(seed < 200 ? inDress : inSeparates, seed);
            Assert.All(rival.Images.Where(image => image.Enabled), image => Assert.NotNull(image.Sprite));

            // Sports rivals wear separates whatever the player wears. Street girl and office
            // rivals do so from seed 200 on, when the player has no dress. Rivals of the remaining
            // themes wear a dress in both halves.
            var separates = theme == Theme.Sports || (theme is Theme.StreetGirl or Theme.Office && seed >= 200);
            Assert.Equal((!separates, separates, separates),
                (rival.Wears(Layer.Dress), rival.Wears(Layer.Top), rival.Wears(Layer.Bottom)));
            Assert.False(rival.Wears(Layer.FairyStick) || rival.Wears(Layer.ChristmasObject1), "The hand with the bag is taken.");

            // For the first rival `last` is null, so the check then demands that a sprite is set
            // at all.
            Assert.NotEqual(last?.Owner.Sprite, rival.Owner.Sprite);
            Assert.All(Keyed.Where(rival.Wears), layer => Assert.NotEqual(last?[layer].Sprite, rival[layer].Sprite));
            last = rival;
        }
        Assert.DoesNotContain(game.Logged, line => line.StartsWith("Missing", StringComparison.Ordinal));
    }

    /// <summary>
    /// The layers after the chance are what the player wears. In the prom theme an earring has a
    /// chance of 1/4 by itself, but 1/2 once the player wears a necklace.
    /// </summary>
    [Theory]
    [InlineData(Theme.Prom, Layer.Shoes, 0)]
    [InlineData(Theme.Prom, Layer.EyeShade, 0)]
    [InlineData(Theme.Prom, Layer.Lips, 1)]
    [InlineData(Theme.Prom, Layer.Bag, 1 / 3.0)]
    [InlineData(Theme.Prom, Layer.Earring, 1 / 4.0)]
    [InlineData(Theme.Prom, Layer.Earring, 1 / 2.0, Layer.Necklace)]
    [InlineData(Theme.Prom, Layer.Cap, 1, Layer.Cap)]
    [InlineData(Theme.Office, Layer.Cap, 0, Layer.Cap)]
    [InlineData(Theme.Fairy, Layer.FairyWings, 1 / 3.0, Layer.FairyWings)]
    [InlineData(Theme.Fairy, Layer.FairyStick, 2 / 9.0, Layer.FairyStick)]
    [InlineData(Theme.Christmas, Layer.ChristmasObject1, 2 / 3.0, Layer.ChristmasObject1)]
    public void What_the_player_wears_sets_the_rivals_chances(string theme, Layer layer, double chance, params Layer[] worn)
    {
        using var game = Playthrough.At(ScreenName.Hub);
        GameManager.Instance.ThemeName = theme;
        var player = Wearing(worn);
        var rivals = Enumerable.Range(0, 400).Select(seed => Dress(player, seed)).Where(rival => rival.Wears(layer)).ToList();
        // Chances of 0 and 1 must be met exactly. Others may stray by 0.07, so a chance of 1/3
        // accepts 106 to 161 rivals out of 400.
        Assert.Equal(chance, rivals.Count / 400.0, chance is 0 or 1 ? 0 : 0.07);
        Assert.All(rivals, rival => Assert.NotNull(rival[layer].Sprite));
    }

    private static Figure Wearing(Layer[] layers)
    {
        var player = FigureLayout.Player();
        foreach (var layer in layers) player.SetWorn(layer, true);
        return player;
    }

    private static Figure Dress(Figure player, int seed)
    {
        var rival = FigureLayout.Rival();
        // The stylist and the rival are new for each call, so what keeps a rival unlike the last
        // must be remembered outside them.
        new RivalStylist(rival, player, new Random(seed)).Char2Dressup_fun();
        return rival;
    }
}

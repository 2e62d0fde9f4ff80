using System.Text.RegularExpressions;
using VelvetDuel.Game.TileMatch;

namespace VelvetDuel.Tools;

/// <summary>Which button the monkey goes for. Blind chance would seldom finish an outfit, and never clear a board of tiles.</summary>
internal sealed class Appetite(Playthrough game, Random dice)
{
    /// <summary>By the button's name; any other weighs 1.</summary>
    private static readonly (Regex Name, float Weight)[] Likings =
    [
        (new("^(Exit|Home)$"), 0.02f),
        (new("^(Leave|Tile match|BackMakeup)$"), 0.3f),
        (new("^(More)?(Cash|Gems)"), 0.15f),
        (new("^(Claim|Spin|Buy|Start|Next|ConfirmSubmit)"), 5),
        (new("^(Prize wheel|Tasks|Trophy road)"), 2),
    ];

    private static readonly Regex Clothes = new("Dress|Top|Bottom");

    private readonly bool goodAtTiles = !dice.OneIn(3);

    /// <summary>How much she cares for a match. One who cares little stays in the hub, and gives its panels a hard time.</summary>
    private readonly float ambition = dice.Among([0.05f, 2, 4]);

    /// <summary>She is playing a board of tiles in earnest.</summary>
    public bool IsAbsorbed => goodAtTiles && game.Screen == ScreenName.TileMatch && !game.Find<SlotController>().isGameEnd;

    public ScreenObject? Choose()
    {
        if (IsAbsorbed) return game.GreedyTile()?.Owner;
        var buttons = game.Engine.Pointer.Clickable();
        if (buttons.Count == 0) return null;

        // A list of twenty items weighs as much as one button.
        var kinds = buttons.GroupBy(button => button.Name.TrimEnd("0123456789".ToCharArray())).ToList();
        return dice.Among([.. dice.Weighted(kinds, kind => Liking(kind.Key))]);
    }

    private float Liking(string name)
    {
        if (name.StartsWith("Play", StringComparison.Ordinal)) return ambition;
        var undressed = GameManager.Instance is { Dress_Save: null } and ({ Top_Save: null } or { Bottom_Save: null });
        if (game.Screen == ScreenName.Studio && undressed && Clothes.IsMatch(name)) return 4;
        return Likings.FirstOrDefault(liking => liking.Name.IsMatch(name), (Name: null!, Weight: 1)).Weight;
    }
}

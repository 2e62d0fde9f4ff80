using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using VelvetDuel.Content;
using VelvetDuel.Game.Contest;
using VelvetDuel.Game.Painting;
using VelvetDuel.Game.Studio;

namespace VelvetDuel.Tools;

/// <summary>What must hold after every frame. The playthrough itself stops at a logged exception or a missing resource.</summary>
internal sealed class Rules(Playthrough game)
{
    private readonly Dictionary<string, double> loopingSince = [];

    /// <summary>The item that each picture on a brush came from.</summary>
    private readonly ConditionalWeakTable<Texture, WardrobeItem> paints = [];

    /// <summary>The studio whose look has been submitted.</summary>
    private GamePlay_Script? submitted;

    private GamePlay_Script Studio => game.Find<GamePlay_Script>();

    private MakeupKind? ToolInHand =>
        GameManager.Instance.val is not MakeupKind.None and var kind && Studio.Makeup.Tool(kind).Get<Draggable>().IsDragged ? kind : null;

    /// <summary>The warnings that play at random may bring on: none, so far.</summary>
    private static readonly Regex[] Expected = [];

    public void Check()
    {
        CheckWarnings();
        CheckBars();
        CheckMatchesEnded();
        CheckMusicHolders();
        CheckLoops();
        if (game.Screen != ScreenName.Studio) return;
        CheckPaint();
        CheckLook();
        CheckMakeupOffer();
    }

    /// <summary>A submitted look cannot be changed, nor its contest left.</summary>
    public void CheckClick(ScreenObject button)
    {
        if (submitted is { IsRemoved: false } && button.Name is not ("Next" or AdvertLayout.InterstitialName))
            throw Broken($"{button.Name} can be pressed during the contest");
    }

    /// <summary>A warning that the game logs is a fault, unless it is one that the soak expects.</summary>
    private void CheckWarnings()
    {
        while (game.Warnings.TryDequeue(out var warning))
            if (!Array.Exists(Expected, expected => expected.IsMatch(warning))) throw Broken($"the game warned: {warning}");
    }

    /// <summary>Long enough for the flight of a prize to land on its bar.</summary>
    private const double Flight = 6;

    /// <summary>Each balance, and when it last changed.</summary>
    private readonly Dictionary<Currency, (int Value, double Since)> balances = [];

    private (ScreenObject? Screen, List<BalanceLabel> Labels) bars = (null, []);

    /// <summary>
    /// Every balance bar on the screen shows what the save holds, once the flight of the last change has had time to
    /// land; on the results screen, whose bars wait for its pay-out, once Home is shown.
    /// </summary>
    private void CheckBars()
    {
        foreach (var currency in (ReadOnlySpan<Currency>)[Currency.Cash, Currency.Gems])
            if (Wallet.Balance(currency).Value is var value && (!balances.TryGetValue(currency, out var was) || was.Value != value))
                balances[currency] = (value, game.Engine.Time);
        if (game.Screen == ScreenName.Results && !(game.Engine.Screens.Find("Home") is { } home && game.CanTap(home))) return;

        var screen = game.Engine.Screens.Current;
        if (bars.Screen != screen) bars = (screen, [.. game.Engine.Screens.Root.Descendants().Select(it => it.TryGet<BalanceLabel>()).OfType<BalanceLabel>()]);
        foreach (var bar in bars.Labels)
            if (bar.Owner.ActiveInHierarchy && balances[bar.Currency] is var (value, since) && bar.Owner.Number != value
                && game.Engine.Time - since > Flight)
                throw Broken($"a bar of {bar.Currency} shows {bar.Owner.Text} where the save holds {value}");
    }

    private PlaytestException Broken(string rule) => new($"On {game.Screen}, {rule}.");

    /// <summary>A holder stands at the top of its screen, or among the objects that are kept.</summary>
    private void CheckMusicHolders()
    {
        var screens = game.Engine.Screens;
        var holders = screens.Root.Children.Append(screens.Current).Sum(top => top.Children.Count(it => it.Name == Music.HolderName));
        if (holders > 1) throw Broken($"there are {holders} music holders");
    }

    private void CheckLoops()
    {
        var (loops, now) = (game.Ears.Looping.ToList(), game.Engine.Time);
        foreach (var ended in loopingSince.Keys.Except(loops).ToList()) loopingSince.Remove(ended);
        foreach (var clip in loops)
        {
            loopingSince.TryAdd(clip, now);
            if (loops.Count(other => other == clip) > 1) throw Broken($"{clip} loops twice over");
            if (!HasCause(clip, now - loopingSince[clip], loops)) throw Broken($"{clip} loops without its cause");
        }
    }

    /// <summary>The loop of a timed show has its cause on that show's screen, for as long as the show can last.</summary>
    private bool HasCause(string clip, double seconds, List<string> loops) => (clip, game.Screen) switch
    {
        (Music.HubName, _) => AudioSetting.Music.IsOn && !loops.Contains(Music.StudioName),
        (Music.StudioName, ScreenName.Studio) => AudioSetting.Music.IsOn,
        ("Shuffle", ScreenName.Hub) => seconds < 3,
        ("Roulette", ScreenName.Hub) => seconds < 4.5,
        ("WheelTurn", ScreenName.Hub) => seconds < 3.5,
        ("Shimmer" or "PlayerCount" or "RivalCount", ScreenName.Studio) => seconds < 6,
        ("Brush", ScreenName.Studio) => ToolInHand is not null,
        ("CashCount", ScreenName.Results) => seconds < 1.5,
        ("Pendulum", ScreenName.Results) => game.Find<SliderAd>().AdPanel.Button.IsPressable,
        _ => false,
    };

    /// <summary>Paint cannot be told from its pixels in the contest, so it is checked as it goes on.</summary>
    private void CheckPaint()
    {
        if (game.Engine.Pointer is { WentUp: true, Selected: { } pressed } && pressed.TryGet<MakeupButton>() is { } chosen
            && chosen.Category.Kind != MakeupKind.None && Studio.Brush(chosen.Category.Kind)._painterCanvas.sourceTexture is { } loaded)
            paints.TryAdd(loaded, chosen.Item);

        if (ToolInHand is { } kind && Studio.Brush(kind) is { Enabled: true, _painterCanvas.sourceTexture: { } paint }
            && paints.TryGetValue(paint, out var item) && !Owns(item))
            throw Broken($"she paints with {item} without owning it");
    }

    private void CheckLook()
    {
        if (Studio.LoadingObj.Active) submitted = Studio;
        if (submitted != Studio) return;

        var worn = Studio.Figure.Images.Where(image => image.Enabled).Select(image => image.Sprite?.Name);
        foreach (var name in worn.Append(GameManager.Instance.MU_Save))
            if (name is not null && ContentLibrary.Shared.Wardrobe.FindItem(name) is { } item && !Owns(item))
                throw Broken($"she takes {name} to the contest without owning it");
    }

    /// <summary>Make-up is not offered to a face that already shows paint.</summary>
    private void CheckMakeupOffer()
    {
        if (game.Find("MakeupOfferPopUp").LocalScale.X > 0 && Studio.IsPainted) throw Broken("make-up is offered to a painted face");
    }

    /// <summary>The flags are saved under the name of the item's button.</summary>
    private bool Owns(WardrobeItem item) => item.Price is not null
        ? game.Save.GetInt($"{Ledger.ButtonOf(item)}_buy") == 1
        : !item.IsVideo || game.Save.GetInt(Ledger.ButtonOf(item)) == 1;

    private string? lastScreen;

    /// <summary>No match ends owing: back on the hub, whatever stopped the game, no fee is held and no prize owed.</summary>
    private void CheckMatchesEnded()
    {
        var arrived = game.Screen == ScreenName.Hub && lastScreen != ScreenName.Hub;
        lastScreen = game.Screen;
        if (arrived && (EntryFee.Amount > 0 || Winnings.Owed is not null)) throw Broken("a match has ended unpaid");
    }
}

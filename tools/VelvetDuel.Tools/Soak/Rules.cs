using System.Runtime.CompilerServices;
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

    public void Check()
    {
        CheckMatchesPaid();
        foreach (var currency in (ReadOnlySpan<Currency>)[Currency.Cash, Currency.Gems])
            if (game.Save.GetInt(Wallet.Balance(currency).Key) < 0) throw Broken($"the balance of {currency} is saved negative");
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
        leftStudio |= button.Name == "Leave";
        if (submitted is { IsRemoved: false } && button.Name is not ("Next" or AdvertLayout.InterstitialName))
            throw Broken($"{button.Name} can be pressed during the contest");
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
    private bool Owns(WardrobeItem item)
    {
        var key = MakeupCategory.All.FirstOrDefault(tab => tab.Catalogue == item.Category.Name)?.ButtonName(item) ?? item.Name;
        return item.Price is not null ? game.Save.GetInt($"{key}_buy") == 1 : !item.IsVideo || game.Save.GetInt(key) == 1;
    }

    /// <summary>What the save owed in the last frame away from the hub, and the balances beside it.</summary>
    private Dues? dues;

    private string? lastScreen;

    /// <summary>The player has confirmed that she leaves the studio, which gives up an event's fee.</summary>
    private bool leftStudio;

    /// <summary>
    /// No match ends unpaid unless Leave was confirmed: whatever stopped the game, the hub comes back with a held fee
    /// returned and a decided contest paid, each once, and owing nothing.
    /// </summary>
    private void CheckMatchesPaid()
    {
        var (now, arrived) = (Dues.Now(), game.Screen == ScreenName.Hub && lastScreen != ScreenName.Hub);
        lastScreen = game.Screen;
        if (arrived)
        {
            if (dues is { } then && now != then.Settled()) throw Broken($"a stopped match owed {then} and left {now}");
            if (now.Owes) throw Broken($"a match has ended unpaid: {now}");
            (dues, leftStudio) = (null, false);
        }
        else if (game.Screen != ScreenName.Hub)
        {
            if (dues is { Fee: > 0 } && now is { Fee: 0, Won: null } && !leftStudio) throw Broken("an event's fee is gone, though no contest was decided");
            dues = now.Owes ? now : null;
        }
    }

    private sealed record Dues(int Fee, Winnings? Won, bool GameOwed, int Cash, int Gems, int Trophies, int Games)
    {
        public bool Owes => Fee > 0 || Won is not null;

        /// <summary>A wallet stops at the largest number that a save can hold.</summary>
        public Dues Settled() => new(0, null, false, int.CreateSaturating((long)Cash + Fee + (Won?.Cash ?? 0)),
            int.CreateSaturating((long)Gems + (Won?.Gems ?? 0)), Trophies + (Won?.Trophies ?? 0), Games + (GameOwed ? 1 : 0));

        public static Dues Now() => new(EntryFee.Amount, Winnings.Owed, Winnings.GameIsOwed, Wallet.Balance(Currency.Cash).Value,
            Wallet.Balance(Currency.Gems).Value, Profile.Trophies.Value, Profile.TotalGames.Value);
    }
}

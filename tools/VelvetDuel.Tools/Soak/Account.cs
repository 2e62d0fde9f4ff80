using System.Globalization;
using VelvetDuel.Content;
using VelvetDuel.Game.Contest;
using VelvetDuel.Game.Hub;
using VelvetDuel.Game.Progression;
using VelvetDuel.Game.TileMatch;

namespace VelvetDuel.Tools;

/// <summary>
/// The soak's own books of one save. Each deed is priced from the game's own lists and tables, and after every frame,
/// stopped match or not, the save holds exactly what the books say: its cash, gems, trophies and games played.
/// </summary>
internal sealed class Account
{
    private static readonly int[] Bonuses = [.. BonusZone.All.Select(zone => int.Parse(zone.Amount, CultureInfo.InvariantCulture)).Distinct()];

    /// <summary>What the deeds noted in this frame may have paid: each one of its choices.</summary>
    private readonly List<(string Deed, Purse[] Choices)> noted = [];

    private State? was;

    /// <summary>She has confirmed that she leaves the studio, which gives up a held fee.</summary>
    private bool leaving;

    /// <summary>Wraps a sitting's adverts, so that the books hear of every video that pays.</summary>
    public Platform Watching(Platform platform) => platform with { Adverts = new Watched(platform.Adverts, this) };

    public void Follow(Playthrough game)
    {
        // A Leave that the game was stopped before carrying out gives nothing up.
        (was, leaving) = (was ?? State.Read(), false);
        game.Engine.Pointer.Clicking += Clicked;
        game.Stepped += () => Check(game);
    }

    private void Clicked(ScreenObject button)
    {
        leaving |= button.Name == "Leave";
        foreach (var (currency, amount, _) in StorePacks.Packs)
            if (button.Name == $"{currency}_{amount}") Note($"the pack {button.Name}", Purse.Of(currency, amount));
    }

    private void Note(string deed, params Purse[] choices) => noted.Add((deed, choices));

    private void Check(Playthrough game)
    {
        var now = State.Read();
        var then = was!;
        was = now;
        List<(string Deed, Purse[] Choices)> deeds = [.. noted];
        noted.Clear();

        // A new player's first visit to the hub writes her opening balance.
        if (now.Named && !then.Named) return;

        for (var i = 0; i < Ledger.Entries.Count; i++)
            if (now.Flags[i] && !then.Flags[i])
                deeds.Add(($"{Ledger.Entries[i].Flag.Key}", [Purse.Of(Ledger.Entries[i].Currency, Ledger.Entries[i].Change)]));

        if (then.Fee == 0 && now.Fee > 0)
        {
            var prices = game.Engine.Screens.Root.Descendants().Select(it => it.TryGet<PaidEvent>()?.Price).OfType<int>();
            if (!prices.Contains(now.Fee)) throw Broken(game, $"a fee of {now.Fee} is held, which no event asks");
            deeds.Add(("an event's fee", [Purse.Of(Currency.Cash, -now.Fee)]));
        }
        var decided = now.GameOwed && !then.GameOwed;
        if (then.Fee > 0 && now.Fee == 0 && !decided && !leaving) deeds.Add(("a fee given back", [Purse.Of(Currency.Cash, then.Fee)]));
        if (now.Fee == 0) leaving = false;

        if (then.Owed != now.Owed && now.Owed == Purse.None) deeds.Add(("a contest's prizes", [then.Owed]));
        if (then.GameOwed && !now.GameOwed) deeds.Add(("a game counted", [new(0, 0, 0, 1)]));
        if (then.Spin == 1 && now.Spin == 0 && game.Find<WheelManager>().winningItem?.Prize is { } prize)
            deeds.Add(("a spin", [Purse.Of(prize.Currency, prize.Amount)]));
        if (now.Receipt && !then.Receipt)
        {
            var reward = game.Find<Econmy>().perLevelRewardCoins;
            var meter = WinScreen.Multipliers.Prepend(0).Select(times => (int)MathF.Round(times * reward, MidpointRounding.ToEven));
            deeds.Add(("a tile level's reward", [.. meter.Distinct().Select(coins => Purse.Of(Econmy.Coins, coins))]));
        }

        var sums = deeds.Aggregate((IEnumerable<Purse>)[Purse.None], (sums, deed) => sums.SelectMany(sum => deed.Choices.Select(it => sum + it)));
        if (!sums.Any(sum => (then.Purse + sum).Saturated == now.Purse))
        {
            var done = deeds is [] ? "nothing" : string.Join(", ", deeds.Select(deed => deed.Deed));
            throw Broken(game, $"the save went from {then.Purse} to {now.Purse} on {done}");
        }
    }

    /// <summary>A completed video pays what its offer said: the store's own amount, or the bonus zone it stopped on.</summary>
    private void Paid(object? offer)
    {
        if (offer is StorePacks) Note("the store's video", Purse.Of(Currency.Cash, StorePacks.VideoCash));
        else if (offer is SliderAd)
        {
            var amount = int.TryParse(GameManager.Instance.Ad_Cash, CultureInfo.InvariantCulture, out var bonus) ? bonus : -1;
            Note("the bonus video", [Purse.None, .. Bonuses.Contains(amount) ? [Purse.Of(Currency.Cash, amount)] : Array.Empty<Purse>()]);
        }
    }

    private static PlaytestException Broken(Playthrough game, string rule) => new($"On {game.Screen}, {rule}.");

    private readonly record struct Purse(long Cash, long Gems, long Trophies, long Games)
    {
        public static readonly Purse None = default;

        public Purse Saturated => new(Math.Min(Cash, int.MaxValue), Math.Min(Gems, int.MaxValue), Trophies, Games);

        public static Purse Of(Currency currency, int amount) => currency == Currency.Cash ? new(amount, 0, 0, 0) : new(0, amount, 0, 0);

        public static Purse operator +(Purse a, Purse b) => new(a.Cash + b.Cash, a.Gems + b.Gems, a.Trophies + b.Trophies, a.Games + b.Games);

        public override string ToString() => $"{Cash} cash, {Gems} gems, {Trophies} trophies and {Games} games";
    }

    /// <summary>What the books read from the save after a frame.</summary>
    private sealed record State(Purse Purse, int Fee, Purse Owed, bool GameOwed, int Spin, bool Named, bool Receipt, bool[] Flags)
    {
        public static State Read() => new(
            new(Wallet.Balance(Currency.Cash).Value, Wallet.Balance(Currency.Gems).Value, Profile.Trophies.Value, Profile.TotalGames.Value),
            EntryFee.Amount,
            Winnings.Owed is { } owed ? new(owed.Cash, owed.Gems, owed.Trophies, 0) : Purse.None,
            Winnings.GameIsOwed,
            Reward_Script.ButtonCon.Value,
            new SavedInt("Name").Value != 0,
            Engine.Current.Screens.TryFind<WinScreen>() is { Receipt.ActiveInHierarchy: true },
            [.. Ledger.Entries.Select(entry => entry.Flag.Value == 1)]);
    }

    private sealed class Watched(IAdverts adverts, Account books) : IAdverts
    {
        public void Initialise() => adverts.Initialise();

        public void ShowInterstitial() => adverts.ShowInterstitial();

        public void ShowRewardedVideo(VideoFinished finished) => adverts.ShowRewardedVideo((completed, advertiser) =>
        {
            if (completed) books.Paid(finished.Target);
            finished(completed, advertiser);
        });
    }
}

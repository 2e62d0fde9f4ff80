using VelvetDuel.Content;
using VelvetDuel.Game.Contest;
using VelvetDuel.Game.Studio;

namespace VelvetDuel.Tools;

/// <summary>What must hold after every frame. The playthrough itself stops at a logged exception or a missing resource.</summary>
internal sealed class Rules(Playthrough game)
{
    private readonly Dictionary<string, double> loopingSince = [];

    /// <summary>The studio whose look has been submitted.</summary>
    private GamePlay_Script? submitted;

    public void Check()
    {
        foreach (var currency in (ReadOnlySpan<Currency>)[Currency.Cash, Currency.Gems])
            if (Wallet.Balance(currency).Value < 0) throw Broken($"the balance of {currency} is negative");
        CheckMusicHolders();
        CheckLoops();
        CheckLook();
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
        ("CashCount", ScreenName.Results) => seconds < 1.5,
        ("Pendulum", ScreenName.Results) => game.Find<SliderAd>().AdPanel.Button.IsPressable,
        _ => false,
    };

    private void CheckLook()
    {
        if (game.Screen != ScreenName.Studio) return;
        var studio = game.Find<GamePlay_Script>();
        if (studio.LoadingObj.Active) submitted = studio;
        if (submitted != studio) return;

        var worn = studio.Figure.Images.Where(image => image.Enabled).Select(image => image.Sprite?.Name);
        foreach (var name in worn.Append(GameManager.Instance.MU_Save))
            if (name is not null && ContentLibrary.Shared.Wardrobe.FindItem(name) is { } item && !Owns(item))
                throw Broken($"she takes {name} to the contest without owning it");
    }

    private bool Owns(WardrobeItem item) =>
        item.Price is not null ? game.Save.GetInt($"{item.Name}_buy") == 1 : !item.IsVideo || game.Save.GetInt(item.Name) == 1;
}

using VelvetDuel.Game.Hub;

namespace VelvetDuel.Playtest;

/// <summary>Ways through the hub, by pointer.</summary>
public static class HubRoutes
{
    /// <summary>From the hub at rest to the press on Start. An event theme must be unlocked and affordable.</summary>
    public static void StartMatch(this Playthrough game, string? theme = null)
    {
        if (theme is not null && Theme.Events.Contains(theme))
        {
            game.JoinEvent(theme);
            game.Tap($"Play{theme}");
        }
        else
        {
            game.SpinRoulette();
            if (theme is not null && theme != GameManager.Instance.ThemeName) game.SwapTheme(theme);
        }
        game.Tap("Start");
    }

    /// <summary>Presses Play and waits until the roulette has chosen.</summary>
    public static void SpinRoulette(this Playthrough game)
    {
        game.Tap("Play");
        game.AwaitStartButton();
    }

    public static void AwaitStartButton(this Playthrough game) => game.WaitUntil(() => game.CanTap(game.Find<MatchBoard>().StartButton));

    public static void SwapTheme(this Playthrough game, string theme)
    {
        game.Tap($"{theme}Cover");
        game.Tap("WatchForTheme");
        game.WatchVideo();
    }

    public static void JoinEvent(this Playthrough game, string theme)
    {
        game.Tap("Events");
        game.Tap($"Join{theme}");
    }

    /// <summary>Saves what a player who has opened all three events would have.</summary>
    public static void UnlockEvents()
    {
        Profile.Trophies.Value = Math.Max(3, Profile.Trophies.Value);
        foreach (var theme in Theme.Events) PaidEvent.UnlockKey(theme).Value = 1;
    }
}

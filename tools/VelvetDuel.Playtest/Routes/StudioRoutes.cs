using VelvetDuel.Game.Studio;

namespace VelvetDuel.Playtest;

/// <summary>Ways through the studio, by pointer.</summary>
public static class StudioRoutes
{
    /// <summary>Enough to open every category.</summary>
    public const int AllTrophies = 20;

    private const float GlideSeconds = 1.45f;

    /// <summary>Starts in the studio, and waits until the player can dress.</summary>
    public static Playthrough Arrive(string theme, int trophies = AllTrophies, Action? arrange = null, int seed = 1)
    {
        var game = Playthrough.At(ScreenName.Studio, SetUp + arrange, seed);
        game.AwaitStudio();
        return game;

        void SetUp() => (GameManager.Instance.ThemeName, Profile.Trophies.Value) = (theme, trophies);
    }

    /// <summary>Waits through the versus intro and the task card, until the controls are in place.</summary>
    public static void AwaitStudio(this Playthrough game)
    {
        game.WaitForScreen(ScreenName.Studio);
        var studio = game.Find<GamePlay_Script>();
        game.WaitUntil(() => Vector2.Distance(studio.DU_Panel.Position, studio.MainDU_DummyIn.Position) < 1e-4f);
    }

    /// <summary>Opens a category, unless it is open, and lets its list glide to the top.</summary>
    public static void OpenCategory(this Playthrough game, Category category)
    {
        if (game.Shows(category.PanelName)) return;
        game.Tap(category.ButtonName);
        game.Wait(GlideSeconds);
    }

    /// <summary>Finds an item and presses it, after the video that unlocks it if need be. A premium one is only tried on.</summary>
    public static void Wear(this Playthrough game, string item)
    {
        var theme = GameManager.Instance.ThemeName;
        game.OpenCategory(Category.All.FirstOrDefault(category => category.ItemsIn(theme).Any(offered => offered.Name == item))
            ?? throw new PlaytestException($"{theme} does not offer {item}."));
        if (!game.Find(item).Button.Enabled)
        {
            game.Tap($"Watch{item}");
            game.WatchVideo();
        }
        game.Tap(item);
    }

    /// <summary>Puts on a complete outfit that costs nothing, with one thing from each further category that is unlocked.</summary>
    public static void DressForFree(this Playthrough game, int pick = 0)
    {
        var theme = GameManager.Instance.ThemeName;
        foreach (var category in Category.SideGroups[Category.SideGroupOf(theme)].Where(it => it.Trophies <= Profile.Trophies.Value))
        {
            var free = category.ItemsIn(theme).Where(item => item is { Price: null, IsVideo: false }).ToList();
            game.Wear(free[pick % free.Count].Name);
        }
    }

    /// <summary>Submits a complete look, with or without make-up. The contest starts 5.74 seconds later.</summary>
    public static void Submit(this Playthrough game)
    {
        game.Tap("Submit");
        game.Tap(GameManager.Instance.MU_Save is null ? "SubmitWithoutMakeup" : "ConfirmSubmit");
    }
}

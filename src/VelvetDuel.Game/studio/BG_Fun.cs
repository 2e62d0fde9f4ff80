/*
 * Cycles a backdrop button through numbered sprites. Bind picks the handler for a theme, attaches
 * it and draws the first backdrop on Upcoming; each press then goes through ShowNext, which shows
 * the current backdrop, advances the index and prepares the one after.
 */
using static VelvetDuel.Game.Studio.Controllers;

namespace VelvetDuel.Game.Studio;

/// <summary>Steps through a theme's backdrops, from the first.</summary>
public sealed class BG_Fun : Component
{
    /// <summary>
    /// Zero-based, while sprite numbers start at 1. All handlers share it, so one instance should
    /// serve one theme.
    /// </summary>
    private int next;

    /// <summary>A hidden twin of the backdrop, on which the next one is drawn ahead of the press.</summary>
    public required ScreenObject Upcoming { get; init; }

    public void BGBeach_Btn() => ShowNext(Theme.Beach);

    public void BGProm_Btn() => ShowNext(Theme.Prom);

    public void BGStreetGirl_Btn() => ShowNext(Theme.StreetGirl);

    public void BGOffice_Btn() => ShowNext(Theme.Office);

    public void BGSports_Btn() => ShowNext(Theme.Sports);

    public void BGBattle_Btn() => ShowNext(Theme.Battlefield);

    public void BGWedding_Btn() => ShowNext(Theme.Wedding);

    public void BGChristmas_Btn() => ShowNext(Theme.Christmas);

    public void BGFairy_Btn() => ShowNext(Theme.Fairy);

    /// <summary>Binds a theme's handler to the backdrop button.</summary>
    public void Bind(ScreenObject button, string? theme)
    {
        Action? handler = theme switch
        {
            Theme.Beach => BGBeach_Btn,
            Theme.Prom => BGProm_Btn,
            Theme.StreetGirl => BGStreetGirl_Btn,
            Theme.Office => BGOffice_Btn,
            Theme.Sports => BGSports_Btn,
            Theme.Battlefield => BGBattle_Btn,
            Theme.Wedding => BGWedding_Btn,
            Theme.Christmas => BGChristmas_Btn,
            Theme.Fairy => BGFairy_Btn,
            _ => null,
        };
        // An unknown or null theme leaves the button without a handler and Upcoming untouched.
        if (handler is null) return;
        button.OnClick(handler);
        PrepareNext(theme);
    }

    private void ShowNext(string theme)
    {
        GamePlay.SoundsObject.Play(StudioSound.BackgroundChange);
        GamePlay.ShowBackdrop(Backdrops.Load(theme, next + 1));
        // Wraps after the last backdrop: for Office, index 5 shows number 6, then (5 + 1) % 6
        // gives 0 and the next press shows number 1.
        next = (next + 1) % Backdrops.Count(theme);
        PrepareNext(theme);
    }

    private void PrepareNext(string? theme)
    {
        Upcoming.Sprite = Backdrops.Load(theme, next + 1);
        Engine.Sprites.Prefetch(Upcoming);
    }
}

/// <summary>Each theme's backdrops, numbered from 1.</summary>
public static class Backdrops
{
    /// <summary>
    /// Must equal the highest sprite number of each theme. A new theme needs a case here as well as
    /// in Bind, since the fallback 0 would make the remainder in ShowNext throw.
    /// </summary>
    public static int Count(string? theme) => theme switch
    {
        Theme.Office => 6,
        Theme.StreetGirl => 7,
        Theme.Prom or Theme.Battlefield or Theme.Fairy => 8,
        Theme.Sports => 9,
        Theme.Beach or Theme.Christmas => 10,
        Theme.Wedding => 11,
        _ => 0,
    };

    /// <summary>
    /// Beach and 3 give BGs/Beach/BG_Beach_3; the number is not checked against Count.
    /// </summary>
    public static Sprite? Load(string? theme, int number) => Resources.Sprite($"BGs/{theme}/BG_{theme}_{number}");
}

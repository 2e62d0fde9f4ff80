using static VelvetDuel.Game.Studio.Controllers;

namespace VelvetDuel.Game.Studio;

/// <summary>Fits the item panels to the match's theme, and opens and closes the studio's store.</summary>
public sealed class EventsPanel : Component
{
    /// <summary>The store; its child 0 is the body that slides.</summary>
    public required ScreenObject Store_Panel { get; init; }

    public required ScreenObject In_TPPanel { get; init; }

    public required ScreenObject Out_TPPanel { get; init; }

    /// <summary>Shows the theme's variants of each category. Of two in one panel, the later is the one that glides.</summary>
    public void Themes_fun()
    {
        var theme = GameManager.Instance.ThemeName;
        Screens.Find<BG_Fun>().Bind(GamePlay.BgBtn, theme);
        foreach (var (category, panel) in Category.All.Zip(GamePlay.MainDU_Panels.Children))
        {
            foreach (var (variant, list) in category.Variants.Zip(panel.Children))
            {
                if (!variant.IsShownIn(theme)) continue;
                list.Show();
                panel.Get<ScrollRect_Obj>().Obj_Scroll = list.Get<ScrollView>();
            }
        }
    }

    public void Store_Btn()
    {
        GamePlay.SoundsObject.Play(StudioSound.Accept);
        ShowStore();
        Run(Store_Wait());
    }

    public void StoreClose_Btn()
    {
        GamePlay.SoundsObject.Play(StudioSound.Dismiss);
        Store_Panel.Hide();
        Run(CloseStore_Wait());
    }

    /// <summary>The list waits where its glide begins, so that no pack jumps away from under a finger.</summary>
    public void ShowStore()
    {
        Store_Panel.Show();
        Purchases.StoreRect.Position = 0;
    }

    public void SlideStoreIn() => Store_Panel[0].MoveY(In_TPPanel, 0.3f, Ease.Linear);

    private IEnumerable<Wait> Store_Wait()
    {
        yield return Seconds(0.12f);
        GamePlay.SoundsObject.Play(StudioSound.PanelSlide);
        SlideStoreIn();
        Run(Purchases.StoreRect.AutoScroll(0, 1, 0.46f));
    }

    private IEnumerable<Wait> CloseStore_Wait()
    {
        yield return Seconds(0.5f);

        // A store that has been opened again must keep its body, or nothing could close it.
        if (!Store_Panel.Active) Store_Panel[0].MoveY(Out_TPPanel, 0);
    }
}

namespace VelvetDuel.Game.Studio;

// The backdrop behind the model, and the view that clears the controls away from it.
public sealed partial class GamePlay_Script
{
    private static readonly SavedInt RandomBg = new("randomBg");
    private static readonly Vector2 BackdropWithPanel = new(1.28f, 2.1f), BackdropAlone = new(-1.07f, 2.1f);

    public required ScreenObject BG_Obj { get; init; }

    /// <summary>The button that shows the next backdrop.</summary>
    public required ScreenObject BgBtn { get; init; }

    public required ScreenObject BgIn { get; init; }

    public required ScreenObject BgOut { get; init; }

    /// <summary>One more than the number of the theme's last backdrop.</summary>
    public int BgNo_Val { get; private set; }

    /// <summary>The backdrop view is on.</summary>
    public bool Check { get; private set; }

    public void RandomBg_fun() => ShowBackdrop(Backdrops.Load(ThemeName, Random.NextUnlike(1, BgNo_Val, RandomBg)));

    public void ShowBackdrop(Sprite? backdrop) => BG_Obj.Sprite = MaskedView.Backdrop.Sprite = backdrop;

    /// <summary>Switches the backdrop view on or off.</summary>
    public void fun_BgBtn()
    {
        // Flipped at the press, so that a double tap leaves the panel and the backdrop in step.
        Check = !Check;
        DU_Panel.MoveX(Check ? MainDU_DummyOut : MainDU_DummyIn, 0.45f, Ease.Linear);
        SubmitBtn.MoveY(Check ? Out_Submit : In_Submit, 0.45f, Ease.Linear);
        Run(funWait_BgBtn());
    }

    private IEnumerable<Wait> funWait_BgBtn()
    {
        yield return Seconds(0.1f);
        BG_Obj.MoveLocal(Check ? BackdropAlone : BackdropWithPanel, 0.3f, Ease.Linear);
    }
}

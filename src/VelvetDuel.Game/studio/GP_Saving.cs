using static VelvetDuel.Game.Studio.Controllers;

namespace VelvetDuel.Game.Studio;

/// <summary>Opens the categories that the player has the trophies for, and shows the hints of those still locked.</summary>
public sealed class GP_Saving : Component
{
    /// <summary>A hint is open.</summary>
    public bool Check { get; private set; }

    /// <summary>The lock pressed last.</summary>
    public ScreenObject? click { get; private set; }

    public void LockClick_fun()
    {
        GamePlay.SoundsObject.Play(StudioSound.Dismiss);
        // A press on another lock has closed the last one's hint.
        click?.Button.Enabled = true;
        click = Pointer.Selected!;
        ShowHint(click, !Check);
        click.Button.Enabled = !Check;
    }

    protected override void Start()
    {
        foreach (var button in Screens.Current.Descendants())
            if (button.TryGet<TrophyLock>() is { } locked && Profile.Trophies.Value >= locked.Trophies) locked.Open();
    }

    /// <summary>
    /// Any press closes the hint. Its lock takes no press while it is open, or the press that closes the hint would open
    /// it again; so that nothing looks pressable that is not, the lock is off from the moment its hint opens.
    /// </summary>
    protected override void FixedUpdate()
    {
        if (click is null) return;
        if (Pointer.WentDown && Check) ShowHint(click, false);
        else if (!Pointer.WentDown) click.Button.Enabled = !Check;
    }

    private void ShowHint(ScreenObject overlay, bool open)
    {
        var locked = overlay.Parent!.Get<TrophyLock>();
        locked.Hint.ScaleTo(open ? TrophyLock.HintScaleOn(locked.Owner) : 0, open ? 0.13f : 0.1f, Ease.Linear);
        Check = open;
    }
}

/// <summary>On a category button that needs trophies: its child 1 is the lock and its child 2 the hint.</summary>
public sealed class TrophyLock(int trophies) : Component
{
    public int Trophies { get; } = trophies;

    public ScreenObject Hint => Owner[2];

    /// <summary>The scale at which a category button's hint is open.</summary>
    public static float HintScaleOn(ScreenObject button) =>
        button.Name is "BlushOn_Panel_Button" or "EyeBrow_Panel_Button" ? 0.3596362f : 0.4523726f;

    public void Open()
    {
        Owner.Button.Enabled = true;
        Owner[1].Hide();
        Hint.Hide();
    }
}

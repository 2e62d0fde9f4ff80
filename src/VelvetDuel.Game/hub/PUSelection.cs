/*
 * Opens and closes the hub's small pop-ups and sends the player to outside links. A pop-up is not
 * given coordinates: Carry moves and scales it to a marker object, one for the open state and one
 * for the closed. The closing coroutines wait as long as the carry takes before they hide
 * anything. The dim is shared by several pop-ups, so each opening shows it and each closing hides
 * it.
 */
using VelvetDuel.Game.Progression;

namespace VelvetDuel.Game.Hub;

/// <summary>The hub's second controller: its small pop-ups, its links and the store's packs.</summary>
public sealed partial class PUSelection : StorePacks
{
    public required SoundBank<HubPopUpSound> Sound2_Obj { get; init; }

    /// <summary>The dim behind the settings, the locked-wheel pop-up and the tasks.</summary>
    public required ScreenObject Setting_DM { get; init; }

    public required ScreenObject TaskPanel_Obj { get; init; }

    /// <summary>
    /// Marks where the open task panel stands; its scale counts as well as its position.
    /// </summary>
    public required ScreenObject DummyIn_Task { get; init; }

    public required ScreenObject DummyOut_Task { get; init; }

    /// <summary>The pop-up that says that the wheel is locked.</summary>
    public required ScreenObject Spin_PU { get; init; }

    public required ScreenObject In_SpinPu { get; init; }

    public required ScreenObject Out_SpinPu { get; init; }

    /// <summary>The event list.</summary>
    public required ScreenObject ScreenEvent { get; init; }

    private static SelectionScene Hub => Screens.Find<SelectionScene>();

    public void SpinPULock()
    {
        Sound2_Obj.Play(HubPopUpSound.WheelLocked);
        Setting_DM.Show();
        Spin_PU.Show();
        // The pop-up is shown first, then travels from wherever the last close left it, which is
        // the Out_SpinPu marker.
        Carry(Spin_PU, In_SpinPu, 0.5f, Ease.OutBack);
    }

    public void Cross_SpinPu() => Run(CrossSpinPu_Wait());

    public void TaskPanel_Btn()
    {
        Sound2_Obj.Play(HubPopUpSound.TasksOpen);
        Setting_DM.Show();
        // Wait_CrossTask takes this lift back, so the two calls must stay paired.
        Hub.LiftWalletBars(true);
        Carry(TaskPanel_Obj, DummyIn_Task, 0.45f, Ease.OutQuad);
    }

    public void Cross_TaskPanel() => Run(Wait_CrossTask());

    public void CardEvent_Btn()
    {
        Sound2_Obj.Play(HubPopUpSound.EventCard);
        ScreenEvent.Show();
        // This is the hub's own dim, which SelectionScene.HideEventList hides again, and not
        // Setting_DM.
        Hub.RM_Dim.Show();
        ScreenEvent.FadeTo(1, 0.65f);
    }

    public void MoreGames_Btn() => OpenLink(Links.DeveloperPage);

    public void RateUs() => OpenLink(Links.StorePage);

    protected override void Start()
    {
        Screens.Find<SoundsOnOff_Script>().Call_fun();
        // Moves the knobs with a duration of 0, so the switches show the saved settings without
        // sliding.
        SetValue_fun();
    }

    /// <summary>Brings a pop-up to a marker's place and scale.</summary>
    private static void Carry(ScreenObject popUp, ScreenObject marker, float seconds, Ease ease)
    {
        // Position is taken in the world but scale is local, so a marker under a differently
        // scaled parent would give the pop-up another size than its own.
        popUp.MoveTo(marker.Position, seconds, ease);
        popUp.ScaleTo(marker.LocalScale, seconds, ease);
    }

    private void OpenLink(string address)
    {
        Sound2_Obj.Play(HubPopUpSound.GemsFly);
        Links.Open(address);
    }

    private IEnumerable<Wait> CrossSpinPu_Wait()
    {
        Hub.SoundsObj.Play(HubSound.PopUpClose);
        Carry(Spin_PU, Out_SpinPu, 0.35f, Ease.Linear);
        // Equals the carry's duration; a shorter wait would make the pop-up vanish on its way out.
        yield return Seconds(0.35f);
        Setting_DM.Hide();
        Spin_PU.Hide();
    }

    private IEnumerable<Wait> Wait_CrossTask()
    {
        Sound2_Obj.Play(HubPopUpSound.TasksClose);
        // The claim effects are hidden before the panel leaves, so none is left showing while it
        // slides.
        foreach (var claimEffect in Screens.Find<TaskScript>().Particle_Obj.Children) claimEffect.Hide();
        Hub.LiftWalletBars(false);
        Carry(TaskPanel_Obj, DummyOut_Task, 0.3f, Ease.OutQuad);
        yield return Seconds(0.3f);
        Setting_DM.Hide();
    }
}

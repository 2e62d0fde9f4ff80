using static VelvetDuel.Game.Studio.Controllers;

namespace VelvetDuel.Game.Studio;

/// <summary>The studio's four pop-ups. A closed one is at scale 0.</summary>
public sealed class PopUp : Component
{
    private bool awaitsAnswer;

    /// <summary>The pop-up that is open, or was last opened.</summary>
    private ScreenObject? shown;

    /// <summary>The children of <see cref="PopUps"/>.</summary>
    private enum Kind { Exit, Incomplete, MakeupOffer, Ready }

    public required ScreenObject PopUps { get; init; }

    public required ScreenObject Pu_Dim { get; init; }

    /// <summary>The cover that fades in after the submit, and that the contest lifts.</summary>
    public required ScreenObject DarkScreen { get; init; }

    public void SubmitBtn() => Open(GameManager.Instance switch
    {
        { Dress_Save: null } and ({ Top_Save: null } or { Bottom_Save: null }) => Kind.Incomplete,
        { MU_Save: null } => Kind.MakeupOffer,
        _ => Kind.Ready,
    });

    public void ExitPanel()
    {
        Open(Kind.Exit);
        Screens.Prepare(ScreenName.Loading);
    }

    public void fun_Makeup() => Answer(MU_Btn());

    public void Cross_Btn(ScreenObject Obj) => Answer(Cross_Wait(Obj));

    public void ExitOk() => Answer(Wait_Exit());

    /// <summary>
    /// True once for each opening. The answers are then switched off, since they would take a press for nothing while
    /// the pop-up shrinks away.
    /// </summary>
    public bool TakeAnswer()
    {
        var first = awaitsAnswer;
        awaitsAnswer = false;
        if (first) Answerable(false);
        return first;
    }

    private void Answerable(bool enabled)
    {
        foreach (var answer in shown!.Descendants()) answer.TryGet<Button>()?.Enabled = enabled;
    }

    private void Answer(IEnumerable<Wait> steps)
    {
        if (TakeAnswer()) Run(steps);
    }

    private void Open(Kind kind)
    {
        awaitsAnswer = true;
        shown = PopUps[(int)kind];
        Answerable(true);
        GamePlay.SoundsObject.Play(StudioSound.PopUpOpen);
        Pu_Dim.Show();
        shown.ScaleTo(1, 0.65f, Ease.OutBack);
    }

    private IEnumerable<Wait> MU_Btn()
    {
        GamePlay.SoundsObject.Play(StudioSound.Accept);
        PopUps[(int)Kind.MakeupOffer].ScaleTo(0, 0.33f, Ease.Linear);
        yield return Seconds(0.33f);
        Pu_Dim.Hide();
        GamePlay.Makeup_Btn();
    }

    private IEnumerable<Wait> Cross_Wait(ScreenObject Obj)
    {
        GamePlay.SoundsObject.Play(StudioSound.PopUpClose);
        Obj.ScaleTo(0, 0.33f, Ease.Linear);
        yield return Seconds(0.33f);
        Pu_Dim.Hide();
    }

    private static IEnumerable<Wait> Wait_Exit()
    {
        GamePlay.SoundsObject.Play(StudioSound.PopUpClose);
        EntryFee.Keep();
        GameManager.Instance.SceneChangeTo = Route.Hub;
        yield return Seconds(0.2f);
        Screens.Load(ScreenName.Loading);
    }
}

using VelvetDuel.Game.Contest;
using static VelvetDuel.Game.Studio.Controllers;

namespace VelvetDuel.Game.Studio;

// From the confirmed look to the start of the contest.
public sealed partial class GamePlay_Script
{
    public required ScreenObject Top_Panel { get; init; }

    public required ScreenObject Top_Out { get; init; }

    public required ScreenObject LoadingObj { get; init; }

    /// <summary>The loading bar; its child 0 is the fill.</summary>
    public required ScreenObject BarLoading { get; init; }

    /// <summary>The marker that runs along the bar.</summary>
    public required ScreenObject Bar2 { get; init; }

    /// <summary>Where the marker runs to.</summary>
    public required ScreenObject Bar2Dummy { get; init; }

    /// <summary>The submit was confirmed in the pop-up <paramref name="Obj"/>.</summary>
    public void SubmitYes_fun(ScreenObject Obj)
    {
        if (!Dialogs.TakeAnswer()) return;
        Obj.ScaleTo(0, 0.25f, Ease.Linear);
        Run(SubmitYes_Wait());
    }

    private IEnumerable<Wait> SubmitYes_Wait()
    {
        Shield.Show();
        Screens.Find<RandomChar>().DrawAhead();
        SoundsObject.Play(StudioSound.Submit);
        yield return Seconds(0.25f);
        Dialogs.Pu_Dim.Hide();
        Run(Loading_fun());
        yield return Seconds(4.8f);
        Adverts.ShowInterstitial();
        yield return Seconds(0.14f);
        SubmitBtn.MoveY(Out_Submit, 0.6f, Ease.Linear);
        DU_Panel.MoveX(MainDU_DummyOut, 0.6f, Ease.Linear);
        Top_Panel.MoveY(Top_Out, 0.6f, Ease.Linear);
        BgBtn.MoveX(BgOut, 0.6f, Ease.Linear);
        yield return Seconds(0.2f);
        Dialogs.DarkScreen.FadeTo(1, 0.35f, Ease.Linear);
        yield return Seconds(0.35f);
        PutAwayTheStudio();

        // The shield stays until the screen is left: from here on only the contest's own buttons lie above it.
        Screens.Find<RandomChar>().fun_RandomChar();
    }

    /// <summary>Behind the curtain, the wardrobe and the wallet go for good, and the pictures that only they showed.</summary>
    private void PutAwayTheStudio()
    {
        Items.LetGoOfDrawnAhead();
        PanelCanvas.Owner.Hide();
        Top_Panel.Hide();
        Engine.Sprites.LetGo(PanelCanvas.Owner);
        Engine.Sprites.LetGo(TopCanvas.Owner);
    }

    private IEnumerable<Wait> Loading_fun()
    {
        yield return Seconds(0.2f);
        LoadingObj.Show();
        BarLoading[0].FillTo(1, 4.3f, Ease.Linear);
        Bar2.MoveX(Bar2Dummy, 4.3f, Ease.Linear);
        yield return Seconds(4.6f);
        LoadingObj.Hide();
        BarLoading[0].FillTo(0, 0);
    }
}

/*
 * Builds the studio's pop-ups through Message, which adds a close button and scales each to zero
 * so that it starts out of sight. Answer makes the buttons and passes the pop-up to Close, Submit
 * or a direct call on Dialogs. The controllers are looked up only inside these handlers, at the
 * press, so the pop-ups can be built before the controllers exist.
 */
using static VelvetDuel.Game.Studio.Controllers;

namespace VelvetDuel.Game.Studio;

/// <summary>The studio's four pop-ups, closed.</summary>
public static class PopUpsLayout
{
    public static ScreenObject Build() =>
        Ui.Group("PopUps",
            Message("Exit", "Leave the studio?", "Icons/Warning", "Your look will be lost, and the match will end.",
                Answer("Stay", Tone.Green, Close),
                Answer("Leave", Tone.Berry, _ => Dialogs.ExitOk())),
            Message("Incomplete", "Not quite ready", "Icons/Hanger", "Finish the outfit first: a dress, or a top and a bottom.",
                Answer("OK", Tone.Green, Close)),
            Message("MakeupOffer", "Add make-up?", "Icons/Makeup", "A touch of make-up will impress the judges.",
                Answer("Skip", Tone.Plum, Submit).Named("SubmitWithoutMakeup"),
                Answer("Make-up", Tone.Green, _ => Dialogs.fun_Makeup()).Named("AcceptMakeup")),
            Message("Ready", "Looking fabulous!", "Icons/Crown", "Ready to take this look to the runway?",
                Answer("Not yet", Tone.Plum, Close),
                Answer("Let's go!", Tone.Green, Submit).Named("ConfirmSubmit")));

    private static void Close(ScreenObject popUp) => Dialogs.Cross_Btn(popUp);

    /// <summary>
    /// Shared by "Skip" and "Let's go!", so both submit through the same call and differ only in
    /// the pop-up they hand over.
    /// </summary>
    private static void Submit(ScreenObject popUp) => GamePlay.SubmitYes_fun(popUp);

    private static ScreenObject Message(string name, string heading, string picture, string text, params ScreenObject[] answers)
    {
        // Kept in a local because the close button's handler must refer to the pop-up that holds
        // it.
        var popUp = Ui.Message($"{name}PopUp", heading, picture, text, answers);
        return popUp.Holding(Ui.CloseButton($"Close{name}", () => Close(popUp)).At(390, 330)).Scaled(0);
    }

    /// <summary>A button that hands its own pop-up to the handler.</summary>
    private static ScreenObject Answer(string caption, Tone tone, Action<ScreenObject> handler) =>
        Ui.Button(caption, tone, 340, 124, () => handler(Engine.Current.Pointer.Selected!.Parent!));
}

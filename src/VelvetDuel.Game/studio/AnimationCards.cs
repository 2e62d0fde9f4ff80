/*
 * Forwards each animation event to the shared GamePlay controller: three play a sound, Dim hides
 * the controller's dimmer, and PanelMov_fun runs its panel sequence on this component.
 */
using static VelvetDuel.Game.Studio.Controllers;

namespace VelvetDuel.Game.Studio;

/// <summary>The events of the start card's animation.</summary>
public sealed class AnimationCards : Component
{
    public void CardsAppear_Sound() => GamePlay.SoundsObject.Play(StudioSound.CardAppear);

    public void CardPopUp_Sound() => GamePlay.SoundsObject.Play(StudioSound.CardPopUp);

    public void CardsDisppear_Sound() => GamePlay.SoundsObject.Play(StudioSound.CardDisappear);

    public void Dim() => GamePlay.Dim.Hide();

    public void PanelMov_fun() => Run(GamePlay.PanelsMoveIn());
}

/*
 * Builds the challenge card and its timeline, which moves the parts by child index and calls the
 * AnimationCards methods at set moments. The animator starts disabled, so nothing plays until it
 * is enabled.
 */
namespace VelvetDuel.Game.Studio;

/// <summary>The card that is dealt when the studio opens: it flies in, stays long enough to be read, and flies off.</summary>
public static class StartCardLayout
{
    private const float Landed = 0.45f, Leaves = 2.9f, Gone = 3.25f;

    public static ScreenObject Build()
    {
        var events = new AnimationCards();
        // Deal addresses these children as 0, 1 and 2, so a new one belongs at the end.
        return Ui.Group("StartPu",
                Ui.Picture(null, 874, 1150).Named("TaskCard").Scaled(0),
                Ui.Ribbon("Your challenge", 760).At(0, 640).Scaled(0),
                Ui.Effect("Stars", Effects.StarBurst).At(0, 640))
            .With(events, new Animator(Deal(events)) { Enabled = false });
    }

    /// <summary>
    /// Equal neighbouring keys hold a value: the card rests from 0.45 to 2.9 seconds. Its scale
    /// drops to zero only in the last hundredth, after the flight. Dim and PanelMov_fun fire at
    /// 3.15, just before the end.
    /// </summary>
    private static Animation Deal(AnimationCards events) => new Animation(Gone)
        .Event(0, _ => events.CardsAppear_Sound())
        .Track([0], Channel.LocalY, (0, -1400), (Landed, -40), (Leaves, -40), (Gone, 1700, Ease.InBack))
        .Track([0], Channel.Rotation, (0, 24), (Landed, -4), (0.8f, 0, Ease.OutBack), (Leaves, 0), (Gone, -12, Ease.InQuad))
        .Track([0], Channel.Scale, (0, 0.5f), (Landed, 0.7f), (0.8f, 1, Ease.OutBack), (Gone - 0.01f, 1), (Gone, 0))
        .Event(Landed, _ => events.CardPopUp_Sound())
        .Event(Landed, card => card[2].Particles.Play())
        .Track([1], Channel.Scale, (Landed, 0), (0.8f, 1, Ease.OutBack), (Leaves - 0.1f, 1), (Leaves + 0.1f, 0, Ease.InQuad))
        .Event(Leaves, _ => events.CardsDisppear_Sound())
        .Event(Gone - 0.1f, _ => events.Dim())
        .Event(Gone - 0.1f, _ => events.PanelMov_fun());
}

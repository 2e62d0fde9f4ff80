namespace VelvetDuel.Game.Contest;

/// <summary>The prize on the runway. It shares its place with the bonus offer, and stands aside while that is up.</summary>
public sealed class Showpiece(SliderAd offer) : Component
{
    private bool aside;

    protected override void Update()
    {
        var offerIsUp = offer.SliderObj.Active && offer.AdPanel.LocalScale.X > 0;
        if (offerIsUp == aside) return;
        aside = offerIsUp;
        if (aside) Owner.ScaleTo(0, 0.25f, Ease.InQuad);
        else Owner.ScaleTo(1, 0.45f, Ease.OutBack);
    }
}

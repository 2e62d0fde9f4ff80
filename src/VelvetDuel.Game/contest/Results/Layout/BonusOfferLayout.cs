/*
 * Builds the bonus slider and the video button at zero scale and hands them to a new SliderAd,
 * together with the continue button it was given. ResultsLayout places both on its canvas, and
 * Script_WinLose scales them up once the cash and gem count-ups have ended. The video button stays
 * unpressable until the last step of that reveal.
 */
namespace VelvetDuel.Game.Contest;

/// <summary>The bonus slider and, below it, the button that plays the video.</summary>
public static class BonusOfferLayout
{
    /// <summary>The zones' bounds are this far apart, and their middle lies a little left of the pointer's zero.</summary>
    private const float Pitch = 113.3f, Middle = -7;

    private const float NeedleStart = -369, CaptionRest = 1.4f;

    private static SliderAd Offer => Engine.Current.Screens.Find<SliderAd>();

    public static SliderAd Build(ScreenObject continueButton)
    {
        // The needle starts at -369, left of the first bound at -291, so its caption and the
        // button's open on the first zone: X2 and 200.
        var first = BonusZone.All[0];
        var zones = Ui.Row("Zones", new(Pitch), [.. BonusZone.All.Select(zone => Ui.Picture(zone.Unselected))]);
        var slider = Ui.Group("Slider",
            Ui.Picture("Kit/PanelPlum", 954, 320).At(Middle, 0).Holding(
                Ui.Text("Watch a video for bonus cash!", TextStyles.Gold with { Size = 42 }, 820, 58).At(0, 104),
                Ui.Picture("Kit/WellDark", 826, 136).At(0, 2),
                zones),
            Ui.Picture("Results/Needle").Named("Needle").At(NeedleStart, -86).Holding(
                Ui.Text(first.PointerCaption, TextStyles.On(Tone.Berry, 38), 90, 52)
                    .TrueAtScale(CaptionRest, CaptionRest).Scaled(CaptionRest).At(0, -13)));

        var panel = Ui.ButtonFace("AdPanel", Tone.Green, 720, 150, () => Offer.ShowRewardedVideo(),
            Ui.Icon("Icons/Video", 104).At(-272, Ui.ButtonLift),
            Ui.Icon(Currency.Cash.Icon(), 96).At(118, Ui.ButtonLift),
            Ui.Text(first.PanelCaption, TextStyles.On(Tone.Plum, 60), 250, 84).At(-84, Ui.ButtonLift),
            Ui.Text(first.Amount, TextStyles.On(Tone.Plum, 66) with { Color = Palette.Gold }, 160, 84).At(244, Ui.ButtonLift));

        // The group moves right by 7 and its panel left by 7, so the panel is centred at x 0 while
        // the needle's zero lies at 7.
        return new SliderAd
        {
            SliderPanel = zones,
            SliderObj = slider.At(-Middle, -384).Scaled(0),
            AdPanel = panel.At(0, -660).Scaled(0).Unpressable(),
            CloseBtn = continueButton,
        };
    }
}

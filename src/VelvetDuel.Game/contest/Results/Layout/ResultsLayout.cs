/*
 * Builds the results screen for the latest outcome and wires its objects into Script_WinLose,
 * which plays the reveal, the count-ups and the pay-out on them. The continue button comes first,
 * because the bonus offer needs it before the foot of the screen holds it. Banner, card, rewards,
 * offer and buttons start at zero scale and wait for their turn to be scaled up. The controller
 * reads several children by index, so the order inside the groups is part of the contract between
 * the two.
 */
namespace VelvetDuel.Game.Contest;

/// <summary>The results screen, top to bottom: bars, banner, the two scores, the rewards, the offer and the way on.</summary>
public static class ResultsLayout
{
    /// <summary>
    /// Shared with the stage, so that a winner's rays and star burst are centred on the banner.
    /// </summary>
    internal const float BannerY = 648;

    /// <summary>Sorting orders over the runway.</summary>
    internal const int CardsOrder = 10, ConfettiOrder = 20, PopUpOrder = 30;

    private const float TopY = 886, CardY = 262, RewardsY = -82, RewardPitch = 326, FootY = -832;

    // Buttons are built before their controller, so they find it when they are pressed.
    private static Script_WinLose Results => Engine.Current.Screens.Find<Script_WinLose>();

    public static ScreenObject Build()
    {
        // Draw is a copy of Loss with another banner and fanfare, so comparing the records still
        // tells them apart. With equal scores, neither half of the card is crowned.
        var outcome = ResultsOutcome.Latest;
        // The numbers given to TrueAtScale are the uneven scale at which SliderOn_fun leaves this
        // button, so change both together.
        var proceed = Ui.Button("Continue", Tone.Plum, 420, 116, () => Results.FlyCash()).TrueAtScale(2.125f, 1).Scaled(0);
        var home = Ui.Button("Home", "Glyphs/Home", Tone.Green, 420, 136, () => Results.HomeBtn()).Scaled(0);
        var offer = BonusOfferLayout.Build(proceed);
        var rateUs = RateUsLayout.Build();

        // Order matters in three groups. The card's picture comes before the halves, which are
        // read as children 1 and 2; the rewards are revealed in the order they are listed; and
        // Home must stay child 1 of the buttons.
        var screen = Ui.Group(ScreenName.Results,
            ResultsStageLayout.Build(outcome, offer, out var celebration),
            Ui.Canvas("Canvas", CardsOrder,
                Ui.Counter("TopTrophiesBar", "Icons/Trophy", 250).At(-350, TopY).As(out var topTrophies),
                Ui.WalletBar(Currency.Cash, width: 320).At(0, TopY).As(out var topCash),
                Ui.WalletBar(Currency.Gems, width: 270).At(360, TopY).As(out var topGems),
                Ui.Group("VersusCard",
                    Ui.Picture("Results/Card"),
                    Half("Player", crowned: outcome == ResultsOutcome.Win, out var playerName).At(-270, 0),
                    Half("Rival", crowned: outcome == ResultsOutcome.Loss, out var rivalName).At(270, 0),
                    Ui.Icon("Kit/Glow", 340).Tinted(Palette.Night),
                    Ui.Picture("Versus/V", 108, 137).At(-36, 26),
                    Ui.Picture("Versus/S", 108, 137).At(40, -20)).At(0, CardY).Scaled(0).As(out var card),
                Ui.Picture(outcome.Banner).Named("Result").At(0, BannerY).Scaled(0).As(out var banner),
                Ui.Group("Rewards",
                    Reward("TrophyReward", "Icons/Trophy").At(-RewardPitch, 0).As(out var trophies),
                    Reward("CashReward", Currency.Cash.Icon(), Script_WinLose.CashTweens).As(out var cash),
                    Reward("GemReward", Currency.Gems.Icon(), Script_WinLose.GemTweens).At(RewardPitch, 0).As(out var gems))
                    .At(0, RewardsY).As(out var rewards),
                offer.SliderObj,
                offer.AdPanel,
                Ui.Group("Btns", proceed, home).At(0, FootY).As(out var buttons)),
            Flight(Currency.Cash, cash).As(out var cashFlight),
            Flight(Currency.Gems, gems).As(out var gemFlight),
            rateUs.Owner,
            Ui.Sounds<ResultsSound>("Obj_Sounds", out var sounds));

        // The offer joins the screen itself, while RateUs already sits on its own canvas.
        // Script_WinLose reaches both components through Screens.Find.
        return screen.With(
            new SoundsOnOff_Script(),
            offer,
            new Script_WinLose
            {
                Obj = card,
                Result = banner,
                Celebration = celebration,
                CanvasBar = rewards,
                GemBar = gems,
                CashBar = cash,
                TrophyBar = trophies,
                AdPanel = offer.AdPanel,
                SliderObj = offer.SliderObj,
                CloseBtn = proceed,
                UserName = playerName,
                RandomUserName = rivalName,
                TopGemBar = topGems,
                TopCashBar = topCash,
                TopTrophiesBar = topTrophies,
                GemFly = gemFlight,
                CashFly = cashFlight,
                Btns = buttons,
                Obj_Sounds = sounds,
            });
    }

    /// <summary>
    /// Script_WinLose fills the portrait through child 0 and the score through child 1. The crown
    /// is added last, so it shifts neither.
    /// </summary>
    private static ScreenObject Half(string who, bool crowned, out ScreenObject name)
    {
        var half = Ui.Group(who,
            Ui.Portrait("Portrait", 240).At(0, 58),
            Ui.Text("", (crowned ? TextStyles.Gold : TextStyles.Heading) with { Size = 76 }, 260, 96).At(0, -130),
            Ui.Picture("Kit/Tag", 290, 60).At(0, -56),
            Ui.Text("", TextStyles.Number with { Size = 36 }, 256, 48).At(0, -56).As(out name));
        return crowned ? half.Holding(Ui.Icon("Icons/Crown", 124).At(-88, 170).Rotated(32)) : half;
    }

    /// <summary>
    /// The number must stay child 1, where ShowGain writes it. The throb is made paused under an
    /// id; the count-up plays it by that id, and Settle pauses it and sets the row back to 1.05,
    /// wherever the throb stood. Trophies are not counted up and get none.
    /// </summary>
    private static ScreenObject Reward(string name, string icon, string? throbId = null)
    {
        var reward = Ui.Picture("Kit/Panel", 288, 204).Named(name).Scaled(0).Holding(
            Ui.Group("Icon", Ui.Icon("Kit/Glow", 200).Tinted(Palette.Gold), Ui.Icon(icon, 96)).At(0, 38),
            Ui.Text("+0", TextStyles.InkHeading with { Size = 54 }, 230, 70).At(0, -42));
        if (throbId is not null) reward.ScaleTo(1.13f, 0.12f, Ease.InOutSine).Yoyo().WithId(throbId).Paused();
        return reward;
    }

    /// <summary>
    /// Starts at its reward row, so the row must be placed first; Build sees to that by listing the
    /// canvas before the flights.
    /// </summary>
    private static ScreenObject Flight(Currency currency, ScreenObject from) =>
        Ui.Effect($"{currency}Fly", Effects.Flying(currency) with { Rate = 55 }).At(from.Position).Order(ConfettiOrder);
}

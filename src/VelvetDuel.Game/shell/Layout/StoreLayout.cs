/*
 * Builds the store panel from StorePacks.Packs, with the video offer on top and one shelf for each
 * currency below. Build returns the body still hidden, together with its wallet bars and scroll
 * view, and the caller slides it in and supplies the close action. The buttons pay out through the
 * StorePacks component of the current screen, so a screen that shows this panel needs one.
 */
namespace VelvetDuel.Game.Shell;

/// <summary>The store's sliding body, the same in the hub and in the studio.</summary>
/// <param name="Body">Rests on screen at y 0 and off screen at <see cref="HiddenY"/>, where it starts.</param>
/// <param name="List">Cash packs at its top, gem packs at its bottom.</param>
public sealed record StoreLayout(ScreenObject Body, ScreenObject CashBar, ScreenObject GemBar, ScrollView List)
{
    public const float HiddenY = -1900;

    /// <summary>
    /// Looked up at each read, so a button finds the component when it is pressed and the panel can
    /// be built before that component exists.
    /// </summary>
    private static StorePacks Store => Engine.Current.Screens.Find<StorePacks>();

    public static StoreLayout Build(Action close)
    {
        var body = Ui.PopUp("StoreBody", 1020, 1660,
            Ui.Ribbon("Store", 620).At(0, 810),
            Ui.CloseButton("CloseStore", close).At(450, 790),
            Ui.WalletBar(Currency.Cash).Named("StoreCashBar").At(-190, 660).As(out var cashBar),
            Ui.WalletBar(Currency.Gems).Named("StoreGemBar").At(210, 660).As(out var gemBar),
            Ui.Scroll("Packs", Axis.Vertical, 920, 1360, Ui.Column("Content", 18,
                VideoOffer(),
                Shelf("Cash", Currency.Cash),
                Shelf("Gems", Currency.Gems))).WithScrollBar().At(0, -85).As(out var list));
        return new(body.At(0, HiddenY), cashBar, gemBar, list.Get<ScrollView>());
    }

    private static ScreenObject VideoOffer() =>
        Ui.Picture("Kit/PanelPlum", 874, 180).Named("VideoOffer").Holding(
            Ui.Icon("Icons/Video", 124).At(-340, 4),
            Ui.Text("Bonus video", TextStyles.Light, 330, 50).At(-90, 38),
            Ui.Icon(Currency.Cash.Icon(), 70).At(-180, -26),
            Ui.Text($"+{StorePacks.VideoCash}", TextStyles.Gold, 170, 64).At(-56, -26),
            Ui.Button("Watch", Tone.Green, 270, 110, () => Store.RewardedVideo()).Named("StoreVideo").At(270, 2));

    /// <summary>
    /// The title is also part of the picture paths and button names, so rewording it breaks both.
    /// The index counts after the filter and restarts on each shelf: the 80 gem pack is seventh in
    /// Packs, yet gets picture "Store/Gems1" and button "Gems_80".
    /// </summary>
    private static ScreenObject Shelf(string title, Currency currency) =>
        Ui.Column($"{title}Shelf", 6,
            Ui.Text(title, TextStyles.InkHeading, 880, 70),
            Ui.Grid("Packs", 3, new(294, 390), StorePacks.Packs
                .Where(pack => pack.Currency == currency)
                .Select((pack, index) =>
                    Pack($"{title}_{pack.Amount}", $"Store/{title}{index + 1}", pack.Amount, () => pack.Take(Store)))));

    /// <summary>
    /// The name goes to the button, not to the card around it. The amount is only printed here;
    /// what is paid depends on the take action.
    /// </summary>
    private static ScreenObject Pack(string name, string picture, int amount, Action take) =>
        Ui.Picture("Kit/Row", 286, 378).Holding(
            Ui.Icon("Kit/Glow", 250).Tinted(Palette.Gold).Faded(0.55f).At(0, 80),
            Ui.Picture(picture, 247, 190).At(0, 82),
            Ui.Text($"{amount}", TextStyles.InkHeading, 240, 60).At(0, -36),
            Ui.Button("Free", Tone.Green, 230, 96, take).Named(name).At(0, -120));
}

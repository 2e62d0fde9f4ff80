/*
 * Builds two full-screen advert cards that share one frame, made by Card: a dim, a ribbon, an
 * event picture and its pitch. The caller's turn number picks the event, and each public method
 * adds its own foot and the component that runs it. The interstitial goes away when its card is
 * clicked, while the video hands the finished callback and its skip button to a VideoCard.
 */
namespace VelvetDuel.Game.Shell;

/// <summary>The two advert cards. What they advertise is the game's own events.</summary>
public static class AdvertLayout
{
    public const string InterstitialName = "Interstitial";
    public const string VideoName = "RewardedVideo";
    public const string SkipName = "SkipVideo";

    private const int Order = 1000;

    /// <summary>
    /// Each theme also names its picture under Events, so a new row needs a sprite of that name.
    /// </summary>
    private static readonly (string Theme, string Pitch)[] Pitches =
    [
        (Theme.Fairy, "Petals, wings and moonlight. Find the Fairy contest under Events!"),
        (Theme.Wedding, "Lace, pearls and the longest trains. Find the Wedding contest under Events!"),
        (Theme.Christmas, "Velvet, tartan and falling snow. Find the Christmas contest under Events!"),
    ];

    public static ScreenObject Interstitial(int turn)
    {
        // A bar that runs down, not a button: the card closes by itself.
        var bar = Ui.Bar("TimeLeft", 760, 36, Tone.Berry).At(0, -320);
        var advert = Card(InterstitialName, "Style break", 900, turn, bar);
        // The click destroys the whole canvas, dim included, not just the card.
        return advert.OnClick(advert.Destroy).Set(it => it.Button.Dips = false).With(new InterstitialCard { TimeLeft = bar[0] });
    }

    public static ScreenObject Video(int turn, Action<bool> finished)
    {
        var countdown = Ui.Text("", TextStyles.InkHeading, 760, 64).At(0, -225);
        var bar = Ui.Bar("Progress", 760, 48, Tone.Green).At(0, -300);
        // Made before the button, which needs its Skip method, and after the text and bar that it
        // holds.
        var video = new VideoCard(finished) { Countdown = countdown, Progress = bar[0] };
        var skip = Ui.Button("Skip", Tone.Plum, 280, 104, video.Skip).Named(SkipName).At(0, -420);
        return Card(VideoName, "Bonus video", 1100, turn, countdown, bar, skip).With(video);
    }

    private static ScreenObject Card(string name, string heading, float height, int turn, params IEnumerable<ScreenObject> foot)
    {
        // Wraps round: with three pitches, turn 4 gives index 1, Wedding. A negative turn can give
        // a negative index, which throws.
        var (theme, pitch) = Pitches[turn % Pitches.Length];
        // Places are measured down from the top edge, so both heights share one layout: the
        // picture's centre is at 120 on the 900 card and at 220 on the 1100 one.
        var top = height / 2;
        var card = Ui.PopUp("Card", 980, height,
            Ui.Ribbon(heading, 680).At(0, top - 20),
            Ui.Picture($"Events/{theme}", 851, 407).At(0, top - 330),
            Ui.Text(pitch, TextStyles.Ink, 800, 120).At(0, top - 630)).Holding(foot);
        card.Scaled(0.8f).ScaleTo(1, 0.25f, Ease.OutBack);

        // Dark at once, since an advert also covers the change of scene behind it.
        var dim = Ui.Dim("Dim", 0.94f);
        // Must go before Show, or Dusk would set the alpha to 0 and fade it in.
        dim.Get<Dusk>().Remove();
        dim.Show();
        return Ui.Canvas(name, Order, dim, card);
    }
}

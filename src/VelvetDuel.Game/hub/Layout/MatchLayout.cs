/*
 * Builds the match board and the two animations that open it. Build creates the boards and scripts
 * first, since the scripts and animations refer to them, then attaches them to the tree. Both
 * animators start disabled, so nothing plays until one is enabled: Entrance brings in the
 * backdrop, title and contestants and then calls RandomChar_fun, while Deal lays out the theme
 * cards and then calls Boarder_fun. The offer to swap themes lives in a canvas of its own above
 * the board.
 */
using static VelvetDuel.Game.Hub.HubLayout;

namespace VelvetDuel.Game.Hub;

/// <summary>The match board, in world units: the two contestants, the theme roulette and the start button.</summary>
/// <param name="Offer">Holds the dim (child 0) and the pop-up (child 1) that offer another theme for a video.</param>
public sealed record MatchLayout(MatchBoard Board, ThemeBoard Themes, ScreenObject Offer)
{
    public static MatchLayout Build()
    {
        // These same two objects go into the scripts, the tree and the returned record, so
        // everything works on one shared state.
        var (board, themes) = (new MatchBoard(), new ThemeBoard());
        var draw = new SelectionAnim_Script { SelectionScene_Object = board };
        var roulette = new SelectTheme_Script { Themeobject = themes, SelectionObject = board };

        // The animations find their targets by child index, so order matters: 0 is the backdrop, 1
        // the ribbon, 2 the contestants with the player at [2, 0] and the rival at [2, 1]. In
        // ThemeBoard the cards must come before the selection frame and the flash, because Deal
        // counts cards from 0. The starting scales and alphas match the first keys, so nothing
        // flashes up beforehand.
        Ui.Group("MatchBoard",
                Ui.Picture("Scenes/Runway").InPixels().Undrawn(),
                Ui.Ribbon("Your next duel", 760).InPixels().At(0, 9.6f).Scaled(0),
                Ui.Group("Contestants",
                    Contestant("Player", null).At(-3.45f, 6.5f),
                    Contestant("Rival", "Versus/Mystery").At(3.45f, 6.5f).With(FlipBook()).Set(rival => rival[0].Hide()),
                    Ui.Picture("Versus/V", 135, 171).InPixels().At(-0.55f, 6.7f),
                    Ui.Picture("Versus/S", 135, 171).InPixels().At(0.55f, 6.3f)).At(0, -5).Fading(0),
                Ui.Group("ThemeBoard", Theme.Regular.Select(Card))
                    .Holding(Ui.Picture("Kit/Selection", 330, 440).InPixels().At(ThemeBoard.CardPlaces[0]).Undrawn(), Flash())
                    .At(-0.08f, -0.9f).With(themes, new Animator(Deal(roulette)) { Enabled = false }),
                Ui.Picture("Obj/Start", 528, 180).Named("Start").InPixels().At(0, -8.7f)
                    .TrueAtScale(MatchBoard.StartButtonScale.X, MatchBoard.StartButtonScale.Y).Scaled(0).Hidden()
                    .OnClick(() => Selection.VSScene_StartBtn()).Unpressable(),
                Ui.Picture(null, 900, 430).Named("EventPoster").InPixels().At(0, -4.6f).Scaled(0).As(out var poster))
            .Order(BoardOrder)
            .With(board, draw, roulette, new Animator(Entrance(draw, poster)) { Enabled = false });

        // Order 310 puts the offer over the board at 300 and under the versus screen at 400.
        return new(board, themes, Ui.Canvas("ThemeOffer", BoardOrder + 10, Ui.Dim("Dim_WatchAd"), VideoOffer()));
    }

    /// <summary>
    /// The empty text is listed before the pill that shares its place, so it needs the higher order
    /// to be drawn on top.
    /// </summary>
    private static ScreenObject Contestant(string name, string? avatar) =>
        Ui.Avatar(290, avatar).Named(name).InPixels().Holding(
            Ui.Text("", TextStyles.Number with { Size = 46 }, 290, 60).At(0, -206).Order(BoardOrder + 1),
            Ui.Icon("Kit/Ring", 340),
            Ui.Picture("Kit/Pill", 340, 84).At(0, -206));

    /// <summary>The flicker stops on one of only a dozen frames, so the book opens at another face after each game.</summary>
    private static BlinkAnimation FlipBook()
    {
        var faces = ProfileLayout.Avatars;
        // Taking the remainder before Abs keeps the value in range whatever the count. With 40
        // faces and 3 games played, first is 39, so the book runs 39, 0, 1 and so on through every
        // face once.
        var first = Math.Abs(Profile.TotalGames.Value % faces.Count) * 13;
        return new() { animArray = [.. faces.Select((_, i) => faces[(first + i) % faces.Count].Sprite)], time = 0.09f, loop = true, Enabled = false };
    }

    /// <summary>
    /// The index chooses the place, so CardPlaces needs an entry for every regular theme.
    /// Battlefield is the one theme whose picture has a different name.
    /// </summary>
    private static ScreenObject Card(string theme, int index) =>
        Ui.Picture($"Roulette/{(theme == Theme.Battlefield ? "Battle" : theme)}", 280, 390).InPixels().At(ThemeBoard.CardPlaces[index]).Scaled(0)
            .Holding(Ui.Picture("Kit/Rounded", 280, 390).Named($"{theme}Cover").Tinted(Palette.Night).Faded(0.55f).Hidden()
                .With(new GetName_Script()).OnClick(() => Selection.ChangeBtn())
                .Holding(Ui.Icon("Icons/Video", 110).At(0, 50), Ui.Text("Swap", TextStyles.Caption, 220, 50).At(0, -30)));

    private static ScreenObject Flash() => Ui.Picture("Kit/Rounded", 280, 390).Named("Flash").InPixels().Faded(0.7f).Hidden();

    private static ScreenObject VideoOffer() =>
        Ui.Message("PU_WatchAd", "Swap theme", "Icons/Hanger", "Watch a short video to play this theme instead.",
                Ui.Button("Watch", "Icons/Video", Tone.Green, 400, 120, () => Selection.ShowRewardedVideo()).Named("WatchForTheme"))
            .Holding(Ui.CloseButton("CloseThemeOffer", () => Selection.CrossWatchPanel()).At(390, 330)).Scaled(0).Hidden();

    /// <summary>
    /// The contestants slide in from x 9 on either side while their group fades in, and their last
    /// keys repeat the 3.45 at which Build places them. At 0.5 the poster may appear, and at 0.6
    /// the draw begins.
    /// </summary>
    private static Animation Entrance(SelectionAnim_Script draw, ScreenObject poster) => new Animation(0.8f)
        .Track([0], Channel.Alpha, (0, 0), (0.35f, 1))
        .Track([1], Channel.Scale, (0.2f, 0), (0.6f, 1, Ease.OutBack))
        .Track([2], Channel.Alpha, (0.25f, 0), (0.5f, 1))
        .Track([2, 0], Channel.LocalX, (0.25f, -9), (0.75f, -3.45f, Ease.OutBack))
        .Track([2, 1], Channel.LocalX, (0.25f, 9), (0.75f, 3.45f, Ease.OutBack))
        .Event(0.5f, _ => ShowEvent(poster))
        .Event(0.6f, _ => draw.RandomChar_fun());

    /// <summary>An event has no roulette, so its poster stands there.</summary>
    private static void ShowEvent(ScreenObject poster)
    {
        // Tested when the animation reaches this event, not when the hub is built, so it follows
        // the kind of match chosen since. For other kinds the poster stays at scale zero.
        if (GameManager.Instance.Select != MatchKind.Event) return;
        poster.SetSprite($"Events/{GameManager.Instance.ThemeName}");
        poster.ScaleTo(1, 0.45f, Ease.OutBack);
    }

    private static Animation Deal(SelectTheme_Script roulette)
    {
        // Card n starts at 0.07n and takes 0.35 seconds. Six cards finish at 0.70, before the
        // event at 0.75; a seventh would finish at 0.77, after it.
        var deal = new Animation(0.75f).Event(0.75f, _ => roulette.Boarder_fun());
        for (var card = 0; card < Theme.Regular.Count; card++)
            deal.Track([card], Channel.Scale, (card * 0.07f, 0), (card * 0.07f + 0.35f, 1, Ease.OutBack));
        return deal;
    }
}

/*
 * Runs the rival's draw as a chain of timed steps. An event of the board's animation calls
 * RandomChar_fun, DrawRival stops the flip-book on a face and saves it, and RandomCharText_Fun
 * then picks the name. From there an event match goes straight to the start button, while any
 * other match wakes the theme roulette.
 */
namespace VelvetDuel.Game.Hub;

/// <summary>Draws the rival: her face by stopping a flip-book, then her name.</summary>
public sealed class SelectionAnim_Script : Component
{
    private const int NamesDrawn = 15;

    /// <summary>The index of the name drawn last, despite its key.</summary>
    private static readonly SavedInt RandomIcon = new("RandomIcon");

    public required MatchBoard SelectionScene_Object { get; init; }

    /// <summary>The panel with both contestants.</summary>
    public ScreenObject IconObject => SelectionScene_Object.Contestants;

    private static SelectionScene Hub => Screens.Find<SelectionScene>();

    /// <summary>
    /// StartMatch sets Select before the board's animation starts, so the answer is settled by the
    /// time the draw asks.
    /// </summary>
    private static bool IsEvent => GameManager.Instance.Select == MatchKind.Event;

    /// <summary>An event of the board's animation.</summary>
    public void RandomChar_fun() => Run(DrawRival());

    public void RandomCharText_Fun()
    {
        var drawn = Random.NextUnlike(0, NamesDrawn, RandomIcon);
        // The draw's range is fixed by NamesDrawn and not by the list, so a shorter list must be
        // guarded before it is indexed.
        if (drawn >= Hub.RandomChar_Name.Count) return;

        var label = SelectionScene_Object.RivalName;
        // Kept in the game manager as well as on the label, because VSScreen.ShowContestants reads
        // it from there.
        GameManager.Instance.RandomChar_Name = label.Text = Hub.RandomChar_Name[drawn];
        Hub.SoundsObj.Play(HubSound.RivalFound);
        label.Show();
        Run(IsEvent ? StartBtn_Event() : StartSelection());
    }

    private IEnumerable<Wait> DrawRival()
    {
        var icon = SelectionScene_Object.RivalAvatar;
        var flipBook = icon.Get<BlinkAnimation>();
        yield return Seconds(0.4f);

        Hub.SoundsObj.Play(HubSound.RivalShuffle);
        flipBook.Enabled = true;
        yield return Seconds(Random.Between(1.6f, 2.7f));

        Hub.SoundsObj.Stop(HubSound.RivalShuffle);
        // The face is whichever sprite the flip-book shows when the random wait ends, so it is
        // read before the component goes.
        Profile.RandomCharIcon.Value = icon.Sprite!.Name;
        flipBook.Remove();
        yield return Seconds(0.4f);

        // The pair makes room for the roulette.
        if (!IsEvent) IconObject.MoveLocal(Vector2.Zero, 0.5f, Ease.OutBack);
        // Without an event this outlasts the pair's 0.5 second slide by 0.05.
        yield return Seconds(IsEvent ? 0.15f : 0.55f);

        RandomCharText_Fun();
    }

    private IEnumerable<Wait> StartBtn_Event()
    {
        yield return Seconds(0.16f);
        Run(SelectionScene_Object.OfferStart());
    }

    private IEnumerable<Wait> StartSelection()
    {
        yield return Seconds(0.15f);
        // An event of this animation starts the roulette, which offers the start button when it is
        // done.
        SelectionScene_Object.Themes.Animator.Enabled = true;
    }
}

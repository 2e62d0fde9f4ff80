/*
 * Runs the rate-us pop-up between the bonus offer and the pay-out. A pressed star starts Rate,
 * which fills the stars and pops up the emoji; a good rating then opens the store page and leaves
 * the pop-up standing, while a poor one closes it. Closing always passes through Cross_RatePanel
 * to CrossRU_Wait, which resets the pop-up and calls WinCash_fun.
 */
namespace VelvetDuel.Game.Contest;

/// <summary>The rate-us pop-up. It remembers nothing; however it closes, the pay-out follows.</summary>
public sealed class RateUs : Component
{
    /// <summary>The scale of the emoji's marker once it has popped up.</summary>
    public static readonly Vector2 MarkerScale = new(0.6659381f, 0.7610722f);

    private const int MarkerEmoji = 1, StarFill = 0;

    /// <summary>
    /// Cleared by the first close, so a second press while the pop-up shrinks is ignored and one
    /// opening leads to one pay-out.
    /// </summary>
    private bool isOpen;

    /// <summary>Child 1 is the emoji's marker, 2 to 6 are the stars, 7 and 8 the close buttons.</summary>
    public required ScreenObject Panel_RateUs { get; init; }

    public required ScreenObject Dim_RateUs { get; init; }

    public required SoundBank<RateUsSound> Obj3_Sounds { get; init; }

    private static Script_WinLose Results => Screens.Find<Script_WinLose>();

    private ScreenObject Marker => Panel_RateUs[1];

    /// <summary>
    /// The range leaves out its end, so 2..7 takes the five children 2 to 6.
    /// </summary>
    private IEnumerable<ScreenObject> Stars => Panel_RateUs.Children.Take(2..7);

    private IEnumerable<ScreenObject> CloseButtons => Panel_RateUs.Children.Take(7..9);

    /// <summary>Opens the pop-up.</summary>
    public void Rate_UsBtn()
    {
        isOpen = true;
        Obj3_Sounds.Play(RateUsSound.Open);
        Dim_RateUs.Show();
        Panel_RateUs.Show();
        Panel_RateUs.ScaleTo(1.1f, 0.7f, Ease.OutBounce);
    }

    public void Stars_Btn()
    {
        if (!isOpen) return;
        // Only one rating may run per opening; CrossRU_Wait enables the stars again.
        Enable(Stars, false);
        Obj3_Sounds.Play(RateUsSound.StarPressed);
        switch (Pointer.Selected?.Name)
        {
            case "Star_1": Run(Star1()); break;
            case "Star_2": Run(Star2()); break;
            case "Star_3": Run(Star3()); break;
            case "Star_4": Run(Star4()); break;
            case "Star_5": Run(Star5()); break;
        }
    }

    /// <summary>Closes the pop-up.</summary>
    public void Cross_RatePanel()
    {
        if (!isOpen) return;
        isOpen = false;
        // The stars shrink away with the pop-up, and would take a press for nothing.
        Enable(Stars, false);
        Results.Obj_Sounds.Play(ResultsSound.Continue);
        Panel_RateUs.ScaleTo(0, 0.3f, Ease.Linear);
        Run(CrossRU_Wait());
    }

    private static void Enable(IEnumerable<ScreenObject> buttons, bool enabled)
    {
        foreach (var button in buttons) button.Button.Enabled = enabled;
    }

    private IEnumerable<Wait> Star1() => Rate(1);

    private IEnumerable<Wait> Star2() => Rate(2);

    private IEnumerable<Wait> Star3() => Rate(3);

    private IEnumerable<Wait> Star4() => Rate(4);

    private IEnumerable<Wait> Star5() => Rate(5);

    private IEnumerable<Wait> Rate(int stars)
    {
        var rating = StarRating.All[stars - 1];
        // A poor rating closes the pop-up by itself, so the close buttons go off. After a good one
        // they are the way out and stay on.
        if (!rating.IsGood) Enable(CloseButtons, false);
        Marker.MoveLocalX(rating.MarkerX, 0);
        Marker[MarkerEmoji].SetSprite(rating.Emoji);
        // Zip ends with the shorter side, so the number of waits decides how many stars fill:
        // three waits would fill the first three.
        foreach (var (star, wait) in Stars.Zip(rating.WaitsAfterFills))
        {
            Obj3_Sounds.Play(RateUsSound.StarFills);
            star[StarFill].ScaleTo(1, rating.FillSeconds, Ease.OutBack);
            yield return Seconds(wait);
        }

        Obj3_Sounds.Play(RateUsSound.EmojiAppears);
        Marker.ScaleTo(MarkerScale, rating.IsGood ? 0.2f : 0.4f, Ease.OutBack);
        // Counted from the start of the pop: a good rating moves on after 0.13 of its 0.2 seconds,
        // a poor one shows its emoji for 0.48 seconds after the 0.4 it takes to grow.
        yield return Seconds(rating.IsGood ? 0.13f : 0.88f);

        if (rating.IsGood) Links.Open(Links.StorePage);
        else Cross_RatePanel();
    }

    private IEnumerable<Wait> CrossRU_Wait()
    {
        // As long as the shrinking in Cross_RatePanel, so that the marker and stars are reset out
        // of sight. The buttons enabled next do nothing yet, since isOpen is false until the next
        // opening.
        yield return Seconds(0.3f);

        Enable(Stars.Concat(CloseButtons), true);
        Marker.ScaleTo(0, 0);
        foreach (var star in Stars) star[StarFill].ScaleTo(0, 0);
        yield return Seconds(0.05f);

        Panel_RateUs.Hide();
        Dim_RateUs.Hide();
        Results.WinCash_fun();
    }
}

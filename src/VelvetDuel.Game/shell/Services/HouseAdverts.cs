namespace VelvetDuel.Game.Shell;

/// <summary>Stands in for an advertising service with cards of the game's own. It contacts nobody.</summary>
public sealed class HouseAdverts : IAdverts
{
    private const string Advertiser = "house";

    private int shown;

    private static Screens Screens => Engine.Current.Screens;

    public void Initialise() => Screens.Changed += _ => DrawNextAhead();

    public void ShowInterstitial()
    {
        if (Screens.TryFind<InterstitialCard>() is not null) return;
        Screens.Overlay.Add(AdvertLayout.Interstitial(shown++));
        DrawNextAhead();
    }

    public void ShowRewardedVideo(VideoFinished finished)
    {
        if (Screens.TryFind<VideoCard>() is null)
        {
            Screens.Overlay.Add(AdvertLayout.Video(shown++, watched => finished(watched, Advertiser)));
            DrawNextAhead();
        }
        else finished(false, Advertiser);
    }

    /// <summary>
    /// Draws the pictures of the next card, on each screen and after each card, since the pictures go with their screen.
    /// A card's picture is large, and drawn only when the card opened, it stalled that frame.
    /// </summary>
    private void DrawNextAhead()
    {
        var rehearsal = AdvertLayout.Interstitial(shown);
        Engine.Current.Sprites.Prefetch(rehearsal);
        rehearsal.Destroy();
    }
}

/// <summary>Closes by itself or on a click, while the game runs on.</summary>
public sealed class InterstitialCard : Component
{
    public const float Length = 1.5f;

    /// <summary>The fill of the bar that empties as the card's time runs out.</summary>
    public required ScreenObject TimeLeft { get; init; }

    protected override void Start() => Run(Linger());

    private IEnumerable<Wait> Linger()
    {
        TimeLeft.Image.Fill = 1;
        TimeLeft.FillTo(0, Length, Ease.Linear);
        yield return Seconds(Length);
        Owner.Destroy();
    }
}

/// <summary>Counts down while the game stands still. Only running out counts as watching it.</summary>
public sealed class VideoCard(Action<bool> finished) : Component
{
    public const int Length = 3;

    public required ScreenObject Countdown { get; init; }

    public required ScreenObject Progress { get; init; }

    public void Skip() => Finish(watched: false);

    protected override void Created() => Engine.Frozen = true;

    protected override void Start() => Run(Play());

    private IEnumerable<Wait> Play()
    {
        Progress.FillTo(1, Length, Ease.Linear);
        for (var left = Length; left > 0; left--)
        {
            Countdown.Text = $"Your reward in {left}";
            yield return Seconds(1);
        }
        Finish(watched: true);
    }

    private void Finish(bool watched)
    {
        Engine.Frozen = false;
        Owner.Destroy();
        finished(watched);
    }
}

namespace VelvetDuel.Game.Hub;

/// <summary>The theme roulette: the border runs three laps, then on to a card that is never last time's.</summary>
public sealed class SelectTheme_Script : Component
{
    private const int Laps = 3;

    /// <summary>The card that the last roulette chose.</summary>
    private static readonly SavedInt LevelNo = new("LevelNo");

    public required ThemeBoard Themeobject { get; init; }

    public required MatchBoard SelectionObject { get; init; }

    public IReadOnlyList<Vector2> Border_Pos { get; } = ThemeBoard.CardPlaces;

    private static SoundBank<HubSound> Sounds => Screens.Find<SelectionScene>().SoundsObj;

    /// <summary>Starts the border running; an event of the theme board's animation.</summary>
    public void Boarder_fun()
    {
        Themeobject.Border.Image.Enabled = true;
        Run(StartBtn_Wait());
    }

    /// <summary>Draws the card to stop on.</summary>
    public int RandomLevel_fun() => Random.NextUnlike(0, Border_Pos.Count, LevelNo);

    /// <summary>The cards that the border stops on. It lingers on the first one before its last run.</summary>
    private IEnumerable<int> Stops()
    {
        for (var stop = 0; stop <= Laps * Border_Pos.Count; stop++) yield return stop % Border_Pos.Count;
        var last = RandomLevel_fun();
        for (var card = 0; card <= last; card++) yield return card;
    }

    private IEnumerable<Wait> StartBtn_Wait()
    {
        var (border, flash) = (Themeobject.Border, Themeobject.Flash);
        yield return Seconds(0.1f);

        Sounds.Play(HubSound.RouletteSpin);
        foreach (var card in Stops())
        {
            border.LocalPosition = Border_Pos[card];
            yield return Seconds(0.17f);
        }
        Sounds.Stop(HubSound.RouletteSpin);
        yield return Seconds(0.15f);

        flash.Position = border.Position;
        flash.Show();
        yield return Seconds(0.1f);

        Sounds.Play(HubSound.ThemeChosen);
        flash.ScaleTo(1.7f, 0.6f, Ease.Linear);
        yield return Seconds(0.3f);

        flash.FadeTo(0, 0.4f);
        Run(Buttons_fun());
    }

    private IEnumerable<Wait> Buttons_fun()
    {
        yield return Seconds(0.47f);
        Themeobject.Choose(Themeobject.Owner[LevelNo.Value]);
        yield return Seconds(0.16f);

        Sounds.Play(HubSound.StoreOpen);
        Run(SelectionObject.OfferStart());
    }
}

namespace VelvetDuel.Game.Hub;

/// <summary>The roulette's six cards, in the order of <see cref="Theme.Regular"/>, with the border that runs over them.</summary>
public sealed class ThemeBoard : Component
{
    public static IReadOnlyList<Vector2> CardPlaces { get; } =
        [new(-3.43f, 1.42f), new(0.14f, 1.42f), new(3.59f, 1.42f), new(-3.43f, -3.45f), new(0.1f, -3.45f), new(3.53f, -3.45f)];

    public IEnumerable<ScreenObject> Cards => Owner.Children.Take(CardPlaces.Count);

    public IEnumerable<ScreenObject> Covers => Cards.Select(CoverOf);

    public ScreenObject Border => Owner[6];

    public ScreenObject Flash => Owner[7];

    /// <summary>Makes a card's theme the match's, and covers the other five.</summary>
    public void Choose(ScreenObject chosen)
    {
        foreach (var (index, card) in Cards.Index())
        {
            CoverOf(card).Active = card != chosen;
            if (card != chosen) continue;
            GameManager.Instance.ThemeName = Theme.Regular[index];
            Border.LocalPosition = CardPlaces[index];
            Screens.TryFind<VSScreen>()?.DrawAhead(Theme.Regular[index]);
        }
    }

    private static ScreenObject CoverOf(ScreenObject card) => card[0];
}

/// <summary>Sits on each card's cover and notes which was pressed last.</summary>
public sealed class GetName_Script : Component, IPressHandler
{
    public static ScreenObject? clickedCardName => Engine.Shared<LastPressed>().Cover;

    public void PointerDown() => Engine.Shared<LastPressed>().Cover = Owner;

    private sealed class LastPressed
    {
        public ScreenObject? Cover { get; set; }
    }
}

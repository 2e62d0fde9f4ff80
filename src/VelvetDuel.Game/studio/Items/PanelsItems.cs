using static VelvetDuel.Game.Studio.Controllers;

namespace VelvetDuel.Game.Studio;

/// <summary>Looks after the item buttons of all panels together, and fits the masked view's frame to the screen.</summary>
public sealed class PanelsItems : Component
{
    private HashSet<Sprite> drawnAhead = [];

    private IReadOnlyList<ItemButton> Buttons =>
        field ??= [.. Screens.Current.Descendants().Select(it => it.TryGet<ItemButton>()).OfType<ItemButton>()];

    /// <summary>
    /// Takes the badges off what is bought or unlocked, and ticks the skin tone that she starts with. Every list honours
    /// a video unlock, the theme accessories too: an item the player watched for stays hers at the next visit.
    /// </summary>
    public void Panels_Items()
    {
        foreach (var button in Buttons) button.ShowSavedState();
        TickWorn();
    }

    /// <summary>Ticks what she wears and owns, such as what an undone try-on has put back.</summary>
    public void TickWorn()
    {
        foreach (var button in Buttons)
            if (button is WardrobeButton { IsSelected: false, IsWorn: true, MustBeBought: false } worn) worn.Select();
    }

    /// <summary>An item can be pushed off the figure by one from another panel, so every panel is looked through.</summary>
    public void UntickUnworn()
    {
        foreach (var button in Buttons)
            if (button is WardrobeButton { IsSelected: true, IsWorn: false } stale) stale.Unselect();
    }

    /// <summary>
    /// Starts drawing what a panel's items put on the figure, so that a press shows them at once. Only the open panel
    /// can be pressed, so what the last one drew ahead is let go, except what she has on.
    /// </summary>
    public void Prefetch(ScreenObject panel)
    {
        var sprites = Buttons
            .Where(button => button.Owner.IsWithin(panel))
            .SelectMany(button => button.Item.Companions.Values.Append(button.Item.Sprite).Append(button.Item.Back))
            // Every layer shows the figure sheet at the size that the body does.
            .OfType<Sprite>().Where(sprite => sprite.Size == FigureSheet.Size)
            .ToHashSet();
        LetGoOfDrawnAhead(keeping: sprites);
        drawnAhead = sprites;
        foreach (var sprite in sprites) Engine.Sprites.Prefetch(GamePlay.Figure.Owner.Image, sprite);
    }

    /// <summary>Lets go of what was drawn ahead for the figure, except what she has on; all of it once the look is final.</summary>
    public void LetGoOfDrawnAhead(HashSet<Sprite>? keeping = null)
    {
        var worn = GamePlay.Figure.Owner.Descendants().Select(part => part.TryGet<Image>()?.Sprite).ToHashSet();
        foreach (var sprite in drawnAhead.Where(sprite => keeping?.Contains(sprite) != true && !worn.Contains(sprite)))
            Engine.Sprites.Release(sprite);
        drawnAhead = [];
    }

    public void FrameCon()
    {
        var fit = FrameFit.For(Stage.Height, Stage.Width);
        GamePlay.MaskedView.Frame.MoveX(fit.X, fit.MoveSeconds, Ease.Linear);
        GamePlay.MaskedView.Frame.ScaleX(fit.ScaleX, fit.ScaleSeconds, Ease.Linear);
    }

    protected override void Start() => FrameCon();
}

/// <summary>The place and width of the masked view's frame on a screen of some size.</summary>
public readonly record struct FrameFit(float X, float ScaleX, float MoveSeconds = 2.238f, float ScaleSeconds = 1.953773f)
{
    public static FrameFit For(int height, int width) => (height, width) switch
    {
        (960, 640) => new(-0.02f, 1.427356f),
        (800, 600) => new(-0.057f, 1.592978f),
        (2160, 1080) or (2960, 1440) => new(0.071f, 1.10555f, 2.279f, 1.966561f),
        (3040, 1440) => new(0.054f, 1.078042f, 2.279f, 1.966561f),
        (800, 480) => new(0.019f, 1.304621f),
        (1280, 720) or (1920, 1080) or (2560, 1440) => new(0.054f, 1.223722f),
        (1920, 1200) or (2560, 1600) => new(0.017f, 1.339003f),
        (2400, 1080) => new(0.085f, 1.015117f),
        (1400, 2960) => new(0.072f, 1.07699f),
        (1400, 3040) => new(0.021f, 1.05801f),
        (1640, 720) => new(0.103f, 0.9892935f),
        _ => new(0.1f, 1.037017f),
    };
}

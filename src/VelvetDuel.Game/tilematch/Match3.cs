namespace VelvetDuel.Game.TileMatch;

/// <summary>The board of the tile game. This file chooses the level; the others deal the tiles and lay them out.</summary>
public sealed partial class Match3 : Component
{
    /// <summary>
    /// The number of the next level to play, from 0. Below 0 it reads as the first level; at the top it stops at the
    /// last number that a level can be shown and won under.
    /// </summary>
    public static readonly SavedInt NextLevel = new("levels") { Least = 0, Most = int.MaxValue - 1 };

    private Level played = null!;

    public static Match3 instance => Screens.Find<Match3>();

    public required IReadOnlyList<Level> levels { get; init; }

    /// <summary>The faces; a tile of kind 1 shows the first.</summary>
    public required IReadOnlyList<Sprite?> pieces { get; init; }

    /// <summary>The label with the level's number.</summary>
    public required ScreenObject text { get; init; }

    public required ScreenObject rewardCoinTxt { get; init; }

    public required ScreenObject losePanel { get; init; }

    public required ScreenObject winPanel { get; init; }

    /// <summary>The saved number that this game began with. It goes on counting past the end of <see cref="levels"/>.</summary>
    public int level { get; private set; }

    private IReadOnlyList<ArrayLayout> boardLayouts => played.layer;

    private int usePieces => played.usePieces;

    private bool pieceRandomize => played.pieceRandomize;

    public void Home_Btn()
    {
        TileSounds.Home.Play();
        Screens.Load(ScreenName.Hub);
        // The hub brings a music holder of its own.
        Music.Holder?.Destroy();
    }

    protected override void Start()
    {
        Pointer.MultiTouch = false;
        level = NextLevel.Value;
        played = levels[level < levels.Count ? level : Random.Next(LevelFolder.FirstReplayed, levels.Count)];
        rewardCoinTxt.Number = Econmy.instance.perLevelRewardCoins;
        Wallet.Show(Econmy.Coins);
        text.Text = $"Level {level + 1}";
        StartGame();
    }

    private void StartGame()
    {
        ShiftLayers();
        ChooseKinds();
        InitializeBoard();
        InstantiateBoard();
        Run(WaitForAnimation());
    }
}

using SkiaSharp;

namespace VelvetDuel.Game.TileMatch;

/// <summary>The tile game: the board lies on a vanity's mirror, and the bar is a tray on its table.</summary>
public static class TileMatchLayout
{
    private const int SlotCount = 7;
    private const float SlotPitch = 146;
    private const float HeaderY = 858;

    /// <summary>The tray's scale, which its tiles take on whatever the board's. The mirror is laid out at it too.</summary>
    private const float BarScale = 0.86f;

    private static readonly Vector2 TileSize = new(138, 150);
    private static readonly Vector2 TrayPlace = new(0, -836);

    /// <summary>
    /// The mirror's glass is 788 by 1178, less a margin to keep boards clear of its frame and round corners. Small boards
    /// grow up to the tiles' own size; the widest stay at the tray's scale, as they always were.
    /// </summary>
    private static readonly BoardFit Fit = new(Room: new(748, 1138), Smallest: BarScale, Largest: 1, TileSize, BarScale);

    private static readonly SKColor Covered = new(0xFFB498C6);
    private static readonly ParticleStyle Vanishing = Effects.StarBurst with
    {
        Burst = 14,
        Area = new(80),
        Life = (0.35f, 0.7f),
        Speed = (120, 620),
    };

    public static ScreenObject Build() => Build(ContentLibrary.Shared.Levels.All);

    public static ScreenObject Build(IReadOnlyList<Level> levels)
    {
        var faces = ContentLibrary.Shared.Levels.Faces.Select(Resources.Sprite).ToList();
        var slots = AlongTheBar("Slots", () => Ui.Picture("Kit/WellDark", TileSize.X - 4, TileSize.Y - 6));
        var sparkles = AlongTheBar("Sparkles", () => Ui.Effect("Sparkle", Vanishing));

        var canvas = Ui.Canvas("Canvas", 0,
            Ui.Picture("Scenes/Vanity", Stage.Width, Stage.Height),
            Ui.Effect("Twinkles", Effects.Twinkles, playWhenShown: true),
            Ui.Picture("Kit/PanelPlum", 950, 192).At(TrayPlace),
            Ui.Picture("Kit/Pill", 620, 64).At(TrayPlace + new Vector2(0, 122))
                .Holding(Ui.Text("Collect three of a kind", TextStyles.Light with { Size = 36 }, 560, 48)),
            slots,
            // Scaled to fit each level's board when the game starts.
            Ui.Group("Mirror",
                Ui.Group("GameBoard").As(out var board),
                // Never shown: they have the pictures drawn ahead, before the deal says which are needed.
                Ui.Group("Samples", faces.Select(Tile)).Hidden()).At(0, 84).Scaled(BarScale),
            sparkles,
            Ui.RoundButton("Home", Tone.Berry, 104, () => Match3.instance.Home_Btn()).At(-460, HeaderY),
            Ui.Ribbon("Level", 420).At(0, HeaderY - 8).As(out var heading),
            EndPanelsLayout.Lose().As(out var losePanel),
            EndPanelsLayout.Win(out var reward).As(out var winPanel),
            Ui.WalletBar(Econmy.Coins, width: 240).At(400, HeaderY));

        return Ui.Group(ScreenName.TileMatch, canvas, Ui.Group("Sounds", TileSounds.All.Select(sound => sound.Build()))).With(
            new Econmy { perLevelRewardCoins = 50 },
            new SlotController { slots = slots.Children, Sparkles = sparkles.Children },
            new Match3
            {
                levels = levels,
                pieces = faces,
                gameBoard = board,
                fit = Fit,
                nodePiece = () => Tile(null),
                text = heading[0],
                rewardCoinTxt = reward,
                losePanel = losePanel,
                winPanel = winPanel,
            });
    }

    private static ScreenObject AlongTheBar(string name, Func<ScreenObject> cell) =>
        Ui.Row(name, new(SlotPitch), [.. Enumerable.Range(0, SlotCount).Select(_ => cell())]).At(TrayPlace).Scaled(BarScale);

    private static ScreenObject Tile(Sprite? face)
    {
        var tile = Ui.Group("Tile",
            Ui.Picture("Tiles/Shadow").At(6, -14),
            Ui.Picture("Tiles/Tile", TileSize.X, TileSize.Y).As(out var body),
            Ui.Icon(null, 106).At(0, 8).Set(icon => icon.Sprite = face).As(out var print));
        var piece = new NodePiece { Body = body, img = print, unOpenColor = Covered };
        return tile.Sized(NodePiece.Pitch, NodePiece.Pitch).With(new Button { Dips = false }, piece).OnClick(piece.OnClick);
    }
}

using VelvetDuel.Game.Painting;

namespace VelvetDuel.Game.Studio;

// The painted layers of the face, and how those of the eyes follow the blink.
public sealed partial class GamePlay_Script
{
    /// <summary>Holds a group for each painted kind: the canvas with its brush, and the brush's mask.</summary>
    public ScreenObject Painters => Char[FigureLayout.PaintersIndex];

    public IEnumerable<ScribbleImageController> Brushes => Painters.Children.Select(BrushIn);

    public ScribbleImageController Brush(MakeupKind kind) => BrushIn(PainterGroup(kind));

    /// <summary>Whether any canvas holds paint.</summary>
    public bool IsPainted => Brushes.Any(brush => brush._painterCanvas.renderTexture is { IsTransparent: false });

    /// <summary>Whether she shows make-up: paint, or a lens of her own choosing.</summary>
    public bool WearsMakeup => IsPainted || Figure[Layer.Lens].Sprite?.Path is not (null or Figure.DefaultLens);

    /// <summary>
    /// Some make-up came off or is only being tried on. The submit and the rival go by what is noted, so it is forgotten
    /// only once none shows.
    /// </summary>
    public void ForgetMakeup()
    {
        if (!WearsMakeup) GameManager.Instance.MU_Save = null;
    }

    /// <summary>Stops the blink, with the eyes closed or open.</summary>
    public void HoldEyes(bool closed)
    {
        Figure[Layer.ClosedEyes].Animator.Enabled = false;
        Figure.SetWorn(Layer.ClosedEyes, closed);
        Figure.FollowBlink();
        LayerEyes(raised: false);
    }

    public void ResumeBlinking() => Figure[Layer.ClosedEyes].Animator.Enabled = true;

    public ScreenObject PainterGroup(MakeupKind kind) => Painters[(int)kind - 1];

    /// <summary>Gives both canvases of a painted kind a sorting order.</summary>
    public void SortPaint(MakeupKind kind, int order)
    {
        var brush = Brush(kind);
        brush._painterCanvas.sortingOrder = brush.tempPainter.sortingOrder = order;
    }

    protected override void Animate()
    {
        if (BlinkHelper || Blinkhelper_2) LayerEyes(raised: Blinkhelper_2);
    }

    private static ScribbleImageController BrushIn(ScreenObject group) => group[0].Get<ScribbleImageController>();

    private void LayerEyes(bool raised)
    {
        Figure.SetWorn(Layer.EyeLine, !Figure.EyesClosed);
        var orders = EyeOrders.For(Figure.EyesClosed, raised);
        SortPaint(MakeupKind.Eyelash, orders.Lashes);
        SortPaint(MakeupKind.EyeShade, orders.Shade);
    }
}

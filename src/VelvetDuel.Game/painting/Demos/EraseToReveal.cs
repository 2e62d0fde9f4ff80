/*
 * Turns pointer movement into erasing and shows the covered share as a bar and a percentage. In
 * each frame with the pointer down, Update sends the same screen point to the painter, which
 * draws, and to the checker, which counts, and then shows the checker's progress. On release both
 * end their stroke. The two subclasses supply the painter, the checker and the call that draws.
 */
namespace VelvetDuel.Game.Painting.Demos;

/// <summary>Rubbing a cover away, with a bar and a text that tell how much of it is gone.</summary>
public abstract class EraseToReveal : Component
{
    public const float BarWidth = 300;

    /// <summary>The progress bar's fill, which grows from its left edge.</summary>
    public required ScreenObject proBar { get; init; }

    public required Label proTex { get; init; }

    protected abstract StrokePainter Eraser { get; }

    protected abstract CoverageChecker Checker { get; }

    public void OnClickReset()
    {
        // Erasing is off while ShowScribbleComplete runs, and on again before the next stroke.
        Eraser.isErase = false;
        Eraser.ShowScribbleComplete();
        Checker.Reset();
        Eraser.isErase = true;
        Show(0);
    }

    protected abstract void EraseTo(Vector2 screenPoint);

    protected override void Update()
    {
        if (Pointer.IsDown)
        {
            EraseTo(Pointer.Position);
            Checker.Drawing(Pointer.Position);
            Show(Checker.Progress);
        }
        else if (Pointer.WentUp)
        {
            Eraser.EndDraw();
            // Without this the checker would join this stroke's last point to the next one's first
            // and cover what lies between.
            Checker.EndDraw();
        }
    }

    private void Show(float progress)
    {
        var width = progress * BarWidth;
        // The position is the bar's centre, so it moves by half the change in width to keep the
        // left edge still: growing from 0 to 150 moves it right by 75.
        proBar.LocalPosition += new Vector2((width - proBar.Size.X) / 2, 0);
        proBar.Size = proBar.Size with { X = width };
        proBar.Image.Enabled = width > 0;
        proTex.Text = FormattableString.Invariant($"Progress:{progress * 100:G4}%");
    }
}

/// <summary>Erasing with the canvas painter and the checker on its own object.</summary>
public sealed class EarseController : EraseToReveal
{
    protected override StrokePainter Eraser => _painter;

    protected override CoverageChecker Checker => _completeChecker;

    private RenderTexturePainter _painter => Owner.Get<RenderTexturePainter>();

    private PaintCompleteChecker _completeChecker => Owner.Get<PaintCompleteChecker>();

    protected override void EraseTo(Vector2 screenPoint) => _painter.Drawing(screenPoint, drawOutside: true);
}

/// <summary>Erasing with the second painter.</summary>
public sealed class Earse2Controller : EraseToReveal
{
    public required Painter painter { get; init; }

    public required PainterProgressChecker proChecker { get; init; }

    protected override StrokePainter Eraser => painter;

    protected override CoverageChecker Checker => proChecker;

    protected override void EraseTo(Vector2 screenPoint) =>
        painter.Drawing(screenPoint, painter.renderTexture, drawOutside: true);
}

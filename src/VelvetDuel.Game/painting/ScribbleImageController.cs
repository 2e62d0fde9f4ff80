using VelvetDuel.Game.Progression;
using VelvetDuel.Game.Studio;
using static VelvetDuel.Game.Studio.Controllers;

namespace VelvetDuel.Game.Painting;

/// <summary>The brush of one make-up layer: where its tool is dragged, the chosen picture replaces what was there.</summary>
public sealed class ScribbleImageController(MakeupKind kind) : Component
{
    /// <summary>The old colour is erased a little narrower than the new one is laid, so that no seam shows.</summary>
    public const float EraseShare = 0.92f;

    private readonly (VisitCount Count, string Raised, string Lowered)? task = kind switch
    {
        MakeupKind.Lipstick => (new(TaskCounter.UseLipstick), "Use Lipstick", "Remove Lipstick"),
        MakeupKind.BlushOn => (new(TaskCounter.UseBlushon), "Use Blushon", "Remove Blushon"),
        MakeupKind.Eyebrow => (new(TaskCounter.Use2EyeBrows), "Use2EyeBrows", "Remove EyeBrows"),
        _ => null,
    };

    private Vector2 lastTip;

    /// <summary>The mask that holds one frame's stretch of the stroke. It lies exactly over the canvas.</summary>
    public required RenderTexturePainter tempPainter { get; init; }

    public required Draggable Tool { get; init; }

    public RenderTexturePainter _painterCanvas => Owner.Get<RenderTexturePainter>();

    /// <summary>An item was pressed. Every brush goes off, and only an owned item switches its own on again.</summary>
    public void ChangeScribbleTexture(Texture texture)
    {
        var pressed = GamePlay.Selected_Save = Pointer.Selected!;
        Purchases.Obj_Sound.Play(ItemSound.MakeUpChosen);
        foreach (var brush in GamePlay.Brushes) brush.Enabled = false;
        MakeupButton.Select(pressed);
        GamePlay.ChooseMakeup(pressed.Get<MakeupButton>());
        GamePlay.Makeup.ShowTool(kind);
        _painterCanvas.sourceTexture = texture;
    }

    /// <summary>Empties the layer, and leaves the task count alone.</summary>
    public void ClearCanvas_fun()
    {
        Purchases.Obj_Sound.Play(ItemSound.MakeUpCleared);
        MakeupButton.Select(Pointer.Selected!);
        GamePlay.Makeup.PutToolAway();
        _painterCanvas.ClearCanvas();
        tempPainter.ClearCanvas();
        GamePlay.ForgetMakeup();
    }

    /// <summary>Fills the layer with a picture, and takes back a lipstick or eyebrow count.</summary>
    public void ResetTexture_fun(Texture texture)
    {
        ClearCanvas_fun();
        TaskClear_fun();
        tempPainter.sourceTexture = _painterCanvas.sourceTexture = texture;
        _painterCanvas.ResetImage_fun();
    }

    public void TaskClear_fun() => TakeBackCount(kind is MakeupKind.Lipstick or MakeupKind.Eyebrow);

    /// <summary>Takes back a blush-on count.</summary>
    public void fun_Task() => TakeBackCount(kind is MakeupKind.BlushOn);

    /// <summary>Before the painters start, since they make their materials by their paint types.</summary>
    protected override void Created()
    {
        (_painterCanvas.paintType, tempPainter.paintType) = (PaintType.None, PaintType.Scribble);
        _painterCanvas.brushScale = tempPainter.brushScale * EraseShare;
        tempPainter.SegmentStarting += Count;
    }

    protected override void Update()
    {
        if (Pointer.WentDown) tempPainter.sourceTexture = _painterCanvas.sourceTexture;
        if (!Pointer.IsDown) return;

        var tip = Stage.ToScreen(Tool.Owner.Position);
        if (!Tool.IsDragged)
        {
            // The pen only goes down here, so that a drag paints from its very first movement.
            tempPainter.EndDraw();
            _painterCanvas.EndDraw();
        }
        else if (tempPainter.ExitPoint(lastTip, tip) is { } edge)
        {
            // The painters skip a segment that ends off the canvas, however much of the face it crossed.
            PaintTo(edge);
        }
        PaintTo(tip);
        lastTip = tip;
    }

    private void PaintTo(Vector2 tip)
    {
        if (tempPainter.canvasMat is not { } throughMask) return;
        var canvas = _painterCanvas;
        canvas.isErase = true;
        throughMask.SetBlend(BlendFactor.SourceAlpha, BlendFactor.OneMinusSourceAlpha);
        tempPainter.Drawing(tip);
        canvas.Drawing(tip);

        // Copied rather than blended, so that going over a spot again does not darken it.
        throughMask.SetBlend(BlendFactor.One, BlendFactor.Zero);
        canvas.isErase = false;
        canvas.ClickDraw(Stage.ToScreen(tempPainter.Owner.Position), canvas.renderTexture, 1, throughMask);
        tempPainter.ClearCanvas();
    }

    private void Count()
    {
        if (task is var (count, label, _) && count.Raise()) Log.Debug($"{label}{count.Counter.Count.Value}");
    }

    private void TakeBackCount(bool applies)
    {
        if (applies && task is var (count, _, label) && count.Lower()) Log.Debug($"{label}{count.Counter.Count.Value}");
    }
}

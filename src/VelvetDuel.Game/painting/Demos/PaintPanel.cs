using SkiaSharp;

namespace VelvetDuel.Game.Painting.Demos;

/// <summary>The controls of a paint panel.</summary>
/// <param name="leftBar">The pens: each toggle's own picture.</param>
/// <param name="rightBar">The colours: each toggle's own tint.</param>
/// <param name="penLerp">The spacing of the pen's stamps.</param>
/// <param name="isEarseBar">The eraser switch.</param>
public sealed record PanelControls(
    ToggleGroup leftBar, ToggleGroup rightBar, Slider penScaleBar, Slider penAlphaBar, Slider penLerp,
    Toggle isEarseBar, Toggle isColorfulBar);

/// <summary>
/// A canvas with pens, colours, sliders and switches: copies the controls to a painter, and paints under the
/// pointer.
/// </summary>
public abstract class PaintPanel<TPainter>(PanelControls controls, TPainter painter) : Component where TPainter : StrokePainter
{
    private const float PenWidth = 96;

    private readonly Dictionary<Sprite, Texture> pens = [];
    private bool _isMouseDown;

    protected TPainter painterCanvas { get; } = painter;

    public void OnClickClearCanvas() => painterCanvas.ClearCanvas();

    protected abstract void ChooseLine(bool colourful);

    protected abstract void Stamp();

    protected abstract void Stroke();

    protected override void FixedUpdate()
    {
        var pen = controls.leftBar.FirstActive?.Owner;
        if (pen?.Sprite is { } sprite)
        {
            if (!pens.TryGetValue(sprite, out var texture)) pens[sprite] = texture = Texture.Of(sprite, PenWidth / sprite.Size.X);
            painterCanvas.Pen = texture;
        }
        if (!controls.isColorfulBar.IsOn)
        {
            if (pen?.TryGet<PenSetting>() is { isRawImg: true }) painterCanvas.penColor = SKColors.White;
            else if (controls.rightBar.FirstActive is { } colour) painterCanvas.penColor = colour.Owner.Image.Color;
        }
        painterCanvas.PenMaterial?.SetFloat(ShaderProperty.Alpha, controls.penAlphaBar.Value);
        (painterCanvas.brushScale, painterCanvas.drawLerpDamp) = (controls.penScaleBar.Value, controls.penLerp.Value);
        painterCanvas.isErase = controls.isEarseBar.IsOn;
        ChooseLine(controls.isColorfulBar.IsOn);
    }

    protected override void Update()
    {
        if (Pointer.WentDown)
        {
            _isMouseDown = true;
            Stamp();
        }
        else if (_isMouseDown && Pointer.IsDown) Stroke();
        else if (_isMouseDown)
        {
            painterCanvas.EndDraw();
            _isMouseDown = false;
        }
    }
}

/// <summary>What a pen's toggle says about the pen.</summary>
public sealed class PenSetting : Component
{
    public bool isColorful { get; init; }

    /// <summary>The pen's picture has colours of its own, and is not tinted.</summary>
    public bool isRawImg { get; init; }
}

namespace VelvetDuel.Game.Painting.Demos;

/// <summary>Scales a layer of painted rectangles so that their pixels are as large as those of an interface canvas.</summary>
public sealed class Native2DLayerScaler : Component
{
    public ScreenObject? referenceCanvas { get; init; }

    protected override void Start()
    {
        if (referenceCanvas is { } canvas) Owner.LocalScale = canvas.LocalScale * canvas.UnitScale * Mesh.PixelsPerUnit;
    }
}

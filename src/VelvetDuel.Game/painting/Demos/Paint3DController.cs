/*
 * Turns an object and stamps the pen once for each press on the mesh under the pointer. Start
 * wipes the paint textures found on the turning object's descendants. Update turns it, casts a
 * ray, and stamps at the hit's texture coordinates into the texture that PaintOf finds.
 */
using SkiaSharp;

namespace VelvetDuel.Game.Painting.Demos;

/// <summary>Stamping on a slowly turning mesh: each press marks the spot under the pointer.</summary>
public sealed class Paint3DController : Component
{
    private const float DegreesPerSecond = 5;
    private const float RayLength = 100;

    public Texture? pen { get; set; }

    public float penScale { get; set; } = 1;

    /// <summary>The object that turns.</summary>
    public Turntable? map { get; init; }

    public Material? drawMat { get; init; }

    public SKColorF color { get; set; } = SKColors.White;

    protected override void Start()
    {
        foreach (var part in map?.Owner.Descendants() ?? []) PaintOf(part)?.Clear();
    }

    protected override void Update()
    {
        // Comes before the early returns, so it turns without a pen or a press too: a full turn
        // takes 72 seconds.
        map?.Degrees += DeltaTime * DegreesPerSecond;
        if (pen is null || !Pointer.WentDown) return;
        if (Rays.Cast(Pointer.Position, RayLength) is not { } hit || PaintOf(hit.Collider.Owner) is not { } paint) return;

        drawMat?.Color = color;
        paint.Stamp(pen, StrokePainter.Around(StrokePainter.ToPixels(hit.Uv, paint.Size), pen.Size * penScale), drawMat ?? new());
    }

    /// <summary>
    /// Null without a renderer, a material or a render texture in that slot; both callers then skip
    /// the object.
    /// </summary>
    private static RenderTexture? PaintOf(ScreenObject part) =>
        part.TryGet<MeshRenderer>()?.Material?.GetTexture(ShaderProperty.PaintTex) as RenderTexture;
}

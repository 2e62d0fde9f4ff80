/*
 * Builds a demo in which a vase turns and takes heart stamps. Build gives the renderer and the
 * collider the same mesh, so that a hit carries the texture coordinates drawn at that spot, and
 * gives the material a paint texture, which the controller looks up on a press. The mesh starts as
 * a flat grid of texture coordinates, which Surface bends round the axis at the distance that
 * Radius gives.
 */
namespace VelvetDuel.Game.Painting.Demos;

/// <summary>The turning mesh: a porcelain vase to decorate with hearts.</summary>
internal static class VaseLayout
{
    private const int Sides = 48;
    private const int Rings = 40;
    private const float Height = 7.4f;

    public static ScreenObject Build()
    {
        var glaze = Texture.Of(Resources.Sprite("Painting/Glaze")!);
        var material = new Material(Shader.Decal) { MainTexture = glaze };
        // The paint layer has the glaze's size, so one pixel of paint covers one pixel of glaze.
        material.SetTexture(ShaderProperty.PaintTex, new RenderTexture(glaze.Width, glaze.Height));

        var (mesh, turntable) = (Vase(), new Turntable());
        var vase = Ui.Group("Vase")
            .With(turntable, new MeshRenderer { Mesh = mesh, Material = material }, new MeshCollider { Mesh = mesh });
        var controller = new Paint3DController
        {
            pen = DemoKit.Square("Particles/Heart", 96),
            map = turntable,
            drawMat = new(),
            color = DemoKit.Colours[0].Colour,
        };
        var tray = DemoKit.Tray(290,
            DemoKit.Hint("Tap the vase as it turns.").At(0, 75),
            DemoKit.Swatches(colour => controller.color = colour).At(0, -40));
        var niche = Ui.Picture("Kit/WellDark", DemoKit.Side, DemoKit.Side)
            .Holding(Ui.Picture("Kit/Glow", 860, 860).Tinted(Palette.Orchid), Ui.Picture("Kit/FloorShadow", 520, 90).At(0, -372));
        return DemoKit.Build("Porcelain", tray, niche, vase).With(controller);
    }

    /// <summary>From the foot at 0 to the lip at 1: a round belly, a narrow neck, and a flare at either end.</summary>
    private static float Radius(float up) =>
        0.95f + 1.6f * Swell(up, 0.42f, 0.27f) + 0.35f * Swell(up, 0, 0.05f) + 0.6f * Swell(up, 1.03f, 0.1f);

    /// <summary>
    /// A bell curve: 1 at its centre, about 0.37 one width away. Summed in Radius, such curves give
    /// about 1.44 at the foot, 2.55 at the belly (0.42) and 1.51 at the lip.
    /// </summary>
    private static float Swell(float up, float at, float width) => MathF.Exp(-(up - at) * (up - at) / (width * width));

    private static Mesh Vase()
    {
        // A ring has 49 points for 48 sides. The last lies where the first does, but at 1 rather
        // than 0 across the texture; sharing one point would squeeze the whole texture backwards
        // into the closing side.
        Vector2[] uv = [.. from ring in Enumerable.Range(0, Rings + 1)
                           from side in Enumerable.Range(0, Sides + 1)
                           select new Vector2((float)side / Sides, (float)ring / Rings)];
        // Two triangles to a cell: the first cell takes points 0, 49, 50 and 50, 1, 0.
        int[] triangles = [.. from ring in Enumerable.Range(0, Rings)
                              from side in Enumerable.Range(0, Sides)
                              from corner in (int[])[0, Sides + 1, Sides + 2, Sides + 2, 1, 0]
                              select ring * (Sides + 1) + side + corner];
        return new([.. uv.Select(Surface)], uv, triangles);
    }

    /// <summary>The texture's two ends meet at the back.</summary>
    private static Vector3 Surface(Vector2 uv)
    {
        // The remainder turns 1 back into 0, so the seam's two points coincide exactly.
        var (sine, cosine) = float.SinCos(uv.X % 1 * MathF.Tau);
        return new(-sine * Radius(uv.Y), (uv.Y - 0.5f) * Height, cosine * Radius(uv.Y));
    }
}

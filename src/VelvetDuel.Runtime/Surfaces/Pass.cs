using System.Runtime.CompilerServices;
using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>
/// A material's properties, read once for one drawing, and the arithmetic that they stand for. Colours are premultiplied
/// throughout, so soft edges never darken; the source factors One and SourceAlpha therefore weigh a new colour alike.
/// </summary>
internal readonly record struct Pass
{
    private readonly Shader shader;

    /// <summary>
    /// Reads a material; <paramref name="main"/> stands in for its main texture and <paramref name="tint"/> for its
    /// colour.
    /// </summary>
    public Pass(Material material, Texture? main = null, SKColorF? tint = null)
    {
        shader = material.Shader;
        Picture = shader == Shader.Scribble ? material.GetTexture(ShaderProperty.SourceTex) : main ?? material.MainTexture;
        Strokes = shader switch
        {
            Shader.Scribble => material.GetTexture(ShaderProperty.RenderTex),
            Shader.Decal => material.GetTexture(ShaderProperty.PaintTex),
            _ => null,
        };
        Mask = material.GetTexture(ShaderProperty.MaskTex);
        Tint = Rgba.Premultiplied((tint ?? material.Color).WithAlpha(material.GetFloat(ShaderProperty.Alpha, 1)));
        Cutoff = material.GetFloat(ShaderProperty.Cutoff);
        Source = (BlendFactor)material.GetFloat(ShaderProperty.BlendSrc, (int)BlendFactor.SourceAlpha);
        Destination = (BlendFactor)material.GetFloat(ShaderProperty.BlendDst, (int)BlendFactor.OneMinusSourceAlpha);
    }

    public Texture? Picture { get; }

    public Texture? Strokes { get; }

    public Texture? Mask { get; }

    public Vector4 Tint { get; }

    public float Cutoff { get; }

    public BlendFactor Source { get; }

    public BlendFactor Destination { get; }

    /// <summary>
    /// The pixels within <paramref name="limit"/> where it can have any colour when it fills <paramref name="frame"/>.
    /// </summary>
    public SKRectI Reach(SKRect frame, SKRectI limit) => shader switch
    {
        Shader.Scribble when Picture is null || Strokes is null => SKRectI.Empty,
        Shader.Scribble => Strokes.Stretched(Strokes.Ink, frame, limit),
        Shader.Paint or Shader.Silhouette when Picture is not null => Picture.Stretched(Picture.Ink, frame, limit),
        _ => frame.Within(limit),
    };

    /// <summary>Whether a spot without colour leaves the pixel under it as it was.</summary>
    public bool SparesBlanks =>
        shader == Shader.Scribble || Cutoff > 0 || Destination is BlendFactor.One or BlendFactor.OneMinusSourceAlpha;

    /// <summary>How much of a spot the shader draws at all, from 0 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Coverage(Vector2 at) => (shader == Shader.Scribble ? Strokes?.Sample(at).W ?? 0 : 1) * (Mask?.Sample(at).W ?? 1);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector4 Colour(Vector2 at)
    {
        var colour = Picture?.Sample(at) ?? Vector4.One;
        if (shader == Shader.Silhouette) colour = new(colour.W);
        if (shader == Shader.Decal && Strokes?.Sample(at) is { } paint) colour = paint + colour * (1 - paint.W);
        return colour * Tint;
    }

    /// <summary>
    /// The pixel that results from drawing a colour over <paramref name="old"/>. A partly covered pixel gets that part of
    /// the result, so the soft edge of a stroke that replaces pixels does not cut a seam into the stroke before it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public uint Blend(Vector4 colour, float coverage, uint old)
    {
        if (colour.W * coverage < Cutoff) return old;
        var under = Rgba.Unpack(old);
        var ownWeight = Source == BlendFactor.SourceAlpha ? 1 : Weight(Source, colour.W);
        return Rgba.Pack(Vector4.Lerp(under, colour * ownWeight + under * Weight(Destination, colour.W), coverage));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Weight(BlendFactor factor, float alpha) => factor switch
    {
        BlendFactor.Zero => 0,
        BlendFactor.SourceAlpha => alpha,
        BlendFactor.OneMinusSourceAlpha => 1 - alpha,
        _ => 1,
    };
}

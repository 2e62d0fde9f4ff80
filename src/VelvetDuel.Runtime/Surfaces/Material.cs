using SkiaSharp;

namespace VelvetDuel.Runtime;

/// <summary>
/// How a material finds the colour of a spot. Each tints by the colour's red, green and blue and fades by the alpha
/// property.
/// </summary>
public enum Shader
{
    /// <summary>The main texture, or white without one.</summary>
    Paint,

    /// <summary>The source texture where the render texture is painted, and nothing elsewhere.</summary>
    Scribble,

    /// <summary>White in the shape of the main texture.</summary>
    Silhouette,

    /// <summary>The paint texture laid over the main texture.</summary>
    Decal,
}

/// <summary>What a blend multiplies the new or the old colour by.</summary>
public enum BlendFactor { Zero = 0, One = 1, SourceAlpha = 5, OneMinusSourceAlpha = 10 }

/// <summary>Which faces of a mesh are left out.</summary>
public enum CullMode { Off = 0, Front = 1, Back = 2 }

/// <summary>The names of the properties of materials.</summary>
public static class ShaderProperty
{
    public const string BlendSrc = "_BlendSrc";
    public const string BlendDst = "_BlendDst";
    public const string Color = "_Color";
    public const string Cutoff = "_Cutoff";
    public const string Alpha = "_Alpha";
    public const string CullMode = "_CullMode";
    public const string FactorA = "_FactorA";
    public const string MainTex = "_MainTex";
    public const string SourceTex = "_SourceTex";
    public const string RenderTex = "_RenderTex";
    public const string PaintTex = "_PaintTex";

    /// <summary>Any shader draws only where this texture is opaque.</summary>
    public const string MaskTex = "_MaskTex";
}

/// <summary>A shader and its named properties. With none set, it draws its texture as it is over what is there.</summary>
public sealed class Material(Shader shader = Shader.Paint)
{
    private readonly Dictionary<string, float> numbers = [];
    private readonly Dictionary<string, SKColorF> colours = [];
    private readonly Dictionary<string, Texture?> textures = [];

    public Shader Shader { get; } = shader;

    public SKColorF Color
    {
        get => colours.GetValueOrDefault(ShaderProperty.Color, SKColors.White);
        set => colours[ShaderProperty.Color] = value;
    }

    public Texture? MainTexture
    {
        get => GetTexture(ShaderProperty.MainTex);
        set => SetTexture(ShaderProperty.MainTex, value);
    }

    public bool Has(string name) => numbers.ContainsKey(name) || colours.ContainsKey(name) || textures.ContainsKey(name);

    public float GetFloat(string name, float unset = 0) => numbers.GetValueOrDefault(name, unset);

    public void SetFloat(string name, float value) => numbers[name] = value;

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public void SetTexture(string name, Texture? texture) => textures[name] = texture;

    public void SetBlend(BlendFactor source, BlendFactor destination)
    {
        SetFloat(ShaderProperty.BlendSrc, (int)source);
        SetFloat(ShaderProperty.BlendDst, (int)destination);
    }
}

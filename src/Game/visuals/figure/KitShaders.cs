using System.Numerics;
using Engine.Graphics;

namespace Kelvo.Visuals;

/// <summary>
/// The programs of kit pieces, variants of "kit.fs": the pattern texture's red, green and blue weigh
/// "_BaseColor", "_Color" and "_ColorDetail".
/// </summary>
public static class KitShaders
{
    public static Shader Kit { get; } = Variant("Kit", 0);

    /// <summary>The kit look in shades of grey.</summary>
    public static Shader Greyscale { get; } = Variant("Kit/Greyscale", 1);

    /// <summary>A flat black silhouette.</summary>
    public static Shader Silhouette { get; } = Variant("Kit/Silhouette", 2);

    private static Shader Variant(string name, int variant) => new(name, "mesh.vs", "kit.fs", $"#define VARIANT {variant}",
        new ShaderProperty("_MainTex", ShaderPropertyType.Texture, Vector4.One),
        new ShaderProperty("_BaseColor", ShaderPropertyType.Color, Vector4.One),
        new ShaderProperty("_Color", ShaderPropertyType.Color, Vector4.One),
        new ShaderProperty("_ColorDetail", ShaderPropertyType.Color, Vector4.One));
}

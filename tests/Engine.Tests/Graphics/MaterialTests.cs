/*
 * Checks how materials keep their property values: what a copy shares, what an unset property
 * reads as, and when a renderer gets a material of its own. The first two tests use materials
 * alone. The third runs under a headless host, with two renderers pointed at one material.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Rendering;
using Engine.Hosting;
using Engine.Scene;

namespace Engine.Tests.Graphics;

public sealed class MaterialTests
{
    [Fact]
    public void CopiesShareNoValuesButTextures()
    {
        var pattern = new Texture("Pattern", 2, 2, TextureFormat.Rgba32);
        var original = new Material("Tinted", Shader.Lit) { MainTexture = pattern };
        original.SetColor("_Colorizer", Color.Red);
        original.SetFloat("_Progress", 0.5f);

        // The copy is changed only after it is made, so a property store shared by both would show
        // up as changed values in the original.
        var copy = new Material(original);
        copy.SetColor("_Colorizer", Color.Blue);
        copy.SetFloat("_Progress", 0.25f);
        copy.SetTextureOffset("_MainTex", new Vector2(0.5f, 0));

        Assert.Equal(Color.Red, original.GetColor("_Colorizer"));
        Assert.Equal(0.5f, original.GetFloat("_Progress"));
        Assert.Equal(Vector2.Zero, original.MainTextureOffset);
        Assert.Same(pattern, copy.MainTexture);
        Assert.Equal(new Vector2(1, 1), copy.GetTextureScale("_MainTex"));
    }

    [Fact]
    public void UnsetPropertiesReadTheShaderDefaults()
    {
        var material = new Material("Skin", Shader.Lit);

        Assert.Equal(Color.White, material.Color);
        Assert.True(material.HasProperty("_ReflectColor"));
        Assert.Equal(new Vector2(1, 1), material.GetTextureScale("_Distort"));
        // A property the shader does not declare counts as present only once a value has been set
        // on the material.
        Assert.False(material.HasProperty("_teamColor1"));
        material.SetColor("_teamColor1", Color.Green);
        Assert.True(material.HasProperty("_teamColor1"));
    }

    [Fact]
    public void ARenderersOwnMaterialLeavesTheSharedOneAlone()
    {
        using var host = new HeadlessHost();
        var shared = new Material("Shared", Shader.Lit);
        var first = new SceneObject("First").AddComponent<MeshRenderer>();
        var second = new SceneObject("Second").AddComponent<MeshRenderer>();
        first.SharedMaterial = shared;
        second.SharedMaterial = shared;

        // Reading Material gives this renderer its own copy, which also replaces its
        // SharedMaterial; the second renderer keeps the shared one.
        first.Material.SetColor("_Colorizer", Color.Red);
        var own = first.Material;

        Assert.NotSame(shared, own);
        Assert.Same(own, first.SharedMaterial);
        Assert.Same(shared, second.SharedMaterial);
        Assert.Equal(Color.White, shared.GetColor("_Colorizer"));
        // Assigning a shared material drops the earlier copy, so the next read of Material makes
        // another.
        first.SharedMaterial = shared;
        Assert.NotSame(own, first.Material);
    }
}

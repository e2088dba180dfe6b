using System.Numerics;
using Engine.Graphics.Rendering;

namespace Engine.Graphics;

/// <summary>
/// A GPU program from <c>assets/shaders</c> and the named properties it reads. Materials set properties by
/// these names; every property a material leaves unset is drawn with its default. The program is compiled
/// on first use with a window; headless runs never compile it. The engine gives the lit and unlit programs;
/// a game adds its own with the files, defines and properties they take.
/// </summary>
public sealed class Shader
{
    private static readonly Vector4 White = Vector4.One;

    private readonly Dictionary<string, ShaderProperty> _properties;

    /// <param name="vertexFile">Empty for a shader of UI quads, which take the default vertex stage.</param>
    /// <param name="defines">Lines put after the sources' version line, to pick a variant of a shared file.</param>
    public Shader(string name, string vertexFile, string fragmentFile, string defines, params ShaderProperty[] properties)
    {
        Name = name;
        VertexFile = vertexFile;
        FragmentFile = fragmentFile;
        Defines = defines;
        var all = new List<ShaderProperty>(properties);
        foreach (var texture in properties.Where(p => p.Type == ShaderPropertyType.Texture))
            all.Add(new ShaderProperty(texture.Name + "_ST", ShaderPropertyType.Vector, new Vector4(1, 1, 0, 0)));
        _properties = all.ToDictionary(p => p.Name, StringComparer.Ordinal);
    }

    /// <summary>Surfaces lit by the scene's light: texture times "_Color" and "_Colorizer", with a "_ReflectColor" sheen.</summary>
    public static Shader Lit { get; } = new("Lit", "mesh.vs", "lit.fs", "",
        new ShaderProperty("_MainTex", ShaderPropertyType.Texture, White),
        new ShaderProperty("_Color", ShaderPropertyType.Color, White),
        new ShaderProperty("_Colorizer", ShaderPropertyType.Color, White),
        new ShaderProperty("_ReflectColor", ShaderPropertyType.Color, new Vector4(0, 0, 0, 1)));

    /// <summary>Particles, text and effects: texture times "_Color" and the vertex colour, unlit; "_Distort" scrolls.</summary>
    public static Shader Unlit { get; } = new("Unlit", "mesh.vs", "unlit.fs", "",
        new ShaderProperty("_MainTex", ShaderPropertyType.Texture, White),
        new ShaderProperty("_Distort", ShaderPropertyType.Texture, White),
        new ShaderProperty("_Color", ShaderPropertyType.Color, White),
        new ShaderProperty("_Progress", ShaderPropertyType.Float, White));

    public string Name { get; }

    public IReadOnlyCollection<ShaderProperty> Properties => _properties.Values;

    /// <summary>The same, typed so that walking it each draw makes no enumerator object.</summary>
    internal Dictionary<string, ShaderProperty>.ValueCollection PropertyValues => _properties.Values;

    internal string VertexFile { get; }

    internal string FragmentFile { get; }

    internal string Defines { get; }

    internal GpuShader? Gpu { get; set; }

    /// <summary>A UI quad drawn with a material of this shader runs its fragment stage, with the material's floats.</summary>
    public bool ForUi => VertexFile.Length == 0;

    public bool HasProperty(string name) => _properties.ContainsKey(name);

    public bool TryGetProperty(string name, out ShaderProperty property) => _properties.TryGetValue(name, out property);
}

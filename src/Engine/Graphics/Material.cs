using System.Numerics;

namespace Engine.Graphics;

/// <summary>
/// A shader and the values of its named properties ("_MainTex", "_Color", "_BaseColor" …). Copies made with
/// the copy constructor share nothing but textures, so one renderer's colours never leak into another's.
/// The UI draws with the fixed looks of <see cref="Kind"/>, or with a shader made for UI quads
/// (<see cref="Shader.ForUi"/>) and its float properties; 3D drawing uses the shader and the properties.
/// </summary>
public sealed class Material
{
    public static readonly Material Default = new("Default", MaterialKind.Default);
    public static readonly Material Greyscale = new("Greyscale", MaterialKind.Greyscale);

    private readonly Dictionary<string, Vector4> _vectors;
    private readonly Dictionary<string, float> _floats;
    private readonly Dictionary<string, Texture?> _textures;

    public Material(string name, Shader shader)
    {
        Name = name;
        Shader = shader;
        _vectors = new Dictionary<string, Vector4>(StringComparer.Ordinal);
        _floats = new Dictionary<string, float>(StringComparer.Ordinal);
        _textures = new Dictionary<string, Texture?>(StringComparer.Ordinal);
    }

    private Material(string name, MaterialKind kind) : this(name, Shader.Unlit) => Kind = kind;

    /// <summary>A copy of another material's shader and values.</summary>
    public Material(Material source)
    {
        Name = source.Name;
        Kind = source.Kind;
        Shader = source.Shader;
        Transparent = source.Transparent;
        _vectors = new Dictionary<string, Vector4>(source._vectors, StringComparer.Ordinal);
        _floats = new Dictionary<string, float>(source._floats, StringComparer.Ordinal);
        _textures = new Dictionary<string, Texture?>(source._textures, StringComparer.Ordinal);
    }

    public string Name { get; set; }

    /// <summary>How the UI shades pictures drawn with this material.</summary>
    public MaterialKind Kind { get; }

    public Shader Shader { get; set; }

    /// <summary>Blended over what is behind it and drawn after the opaque objects, without writing depth.</summary>
    public bool Transparent { get; set; }

    /// <summary>Moves whenever a value changes; drawing code compares it to skip re-sending unchanged values.</summary>
    public int Version { get; private set; }

    public Color Color
    {
        get => GetColor("_Color");
        set => SetColor("_Color", value);
    }

    public Texture? MainTexture
    {
        get => GetTexture("_MainTex");
        set => SetTexture("_MainTex", value);
    }

    public Vector2 MainTextureOffset
    {
        get => GetTextureOffset("_MainTex");
        set => SetTextureOffset("_MainTex", value);
    }

    /// <summary>Whether the material holds a value of that name or its shader reads one.</summary>
    public bool HasProperty(string name) =>
        _vectors.ContainsKey(name) || _floats.ContainsKey(name) || _textures.ContainsKey(name) || Shader.HasProperty(name);

    public void SetColor(string name, Color color) => SetVector(name, new Vector4(color.R, color.G, color.B, color.A));

    public Color GetColor(string name)
    {
        var v = GetVector(name);
        return new Color(v.X, v.Y, v.Z, v.W);
    }

    public void SetVector(string name, Vector4 value)
    {
        _vectors[name] = value;
        Version++;
    }

    public Vector4 GetVector(string name)
    {
        if (_vectors.TryGetValue(name, out var v)) return v;
        if (Shader.TryGetProperty(name, out var p)) return p.Default;
        return name.EndsWith("_ST", StringComparison.Ordinal) ? new Vector4(1, 1, 0, 0) : Vector4.Zero;
    }

    public void SetFloat(string name, float value)
    {
        _floats[name] = value;
        Version++;
    }

    public float GetFloat(string name) =>
        _floats.TryGetValue(name, out var v) ? v : Shader.TryGetProperty(name, out var p) ? p.Default.X : 0f;

    public void SetInt(string name, int value) => SetFloat(name, value);

    public int GetInt(string name) => (int)GetFloat(name);

    public void SetTexture(string name, Texture? texture)
    {
        _textures[name] = texture;
        Version++;
    }

    public Texture? GetTexture(string name) => _textures.GetValueOrDefault(name);

    public void SetTextureOffset(string name, Vector2 offset)
    {
        var st = GetVector(name + "_ST");
        SetVector(name + "_ST", new Vector4(st.X, st.Y, offset.X, offset.Y));
    }

    public Vector2 GetTextureOffset(string name)
    {
        var st = GetVector(name + "_ST");
        return new Vector2(st.Z, st.W);
    }

    public void SetTextureScale(string name, Vector2 scale)
    {
        var st = GetVector(name + "_ST");
        SetVector(name + "_ST", new Vector4(scale.X, scale.Y, st.Z, st.W));
    }

    public Vector2 GetTextureScale(string name)
    {
        var st = GetVector(name + "_ST");
        return new Vector2(st.X, st.Y);
    }

    public override string ToString() => $"{Name} ({Shader.Name})";
}

using Engine.Diagnostics;
using Engine.Resources;
using Raylib_cs;

namespace Engine.Graphics.Rendering;

/// <summary>A compiled shader program and the uniform locations looked up so far.</summary>
internal sealed class GpuShader
{
    private readonly Dictionary<string, int> _locations = new(StringComparer.Ordinal);
    private Raylib_cs.Shader _native;

    private GpuShader(Raylib_cs.Shader native) => _native = native;

    public uint Id => _native.Id;

    public int Generation { get; } = GpuContext.Generation;

    public bool IsCurrent => Generation == GpuContext.Generation;

    /// <summary>Material of which values were last sent, to skip sending them again.</summary>
    public Material? LastMaterial { get; set; }

    public int LastMaterialVersion { get; set; }

    public static GpuShader Load(Shader shader)
    {
        var vertex = Source(shader.VertexFile, shader.Defines);
        var fragment = Source(shader.FragmentFile, shader.Defines);
        var native = Raylib.LoadShaderFromMemory(vertex, fragment);
        if (!Raylib.IsShaderValid(native)) Log.Error($"Shader {shader.Name} did not compile; drawing with raylib's default.");
        return new GpuShader(native);
    }

    public int Location(string uniform)
    {
        if (_locations.TryGetValue(uniform, out var location)) return location;
        location = Raylib.GetShaderLocation(_native, uniform);
        _locations[uniform] = location;
        return location;
    }

    public void Release()
    {
        if (IsCurrent && _native.Id != 0) Raylib.UnloadShader(_native);
        _native = default;
        _locations.Clear();
    }

    /// <summary>The file's text with the variant's defines placed after its version line.</summary>
    private static string Source(string file, string defines)
    {
        var path = Assets.FullPath(Path.Combine("shaders", file));
        if (path is null || !File.Exists(path)) throw new FileNotFoundException($"Shader source {file} is missing.", path);
        var text = File.ReadAllText(path);
        if (defines.Length == 0) return text;
        var lineEnd = text.IndexOf('\n');
        return lineEnd < 0 ? text + "\n" + defines : text[..(lineEnd + 1)] + defines + "\n" + text[(lineEnd + 1)..];
    }
}

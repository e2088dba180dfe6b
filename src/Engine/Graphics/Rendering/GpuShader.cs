/*
 * Builds a GL program from a shader's source files and remembers its uniform locations. Load
 * assembles each source through Source and Read, then has raylib compile the text. Generation ties
 * the program and its cached locations to one GL context, and Release unloads the program only
 * while that context is still current.
 */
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

    public Raylib_cs.Shader Native => _native;

    public int Generation { get; } = GpuContext.Generation;

    public bool IsCurrent => Generation == GpuContext.Generation;

    /// <summary>Material of which values were last sent, to skip sending them again.</summary>
    public Material? LastMaterial { get; set; }

    public int LastMaterialVersion { get; set; }

    public static GpuShader Load(Shader shader)
    {
        // Given null, raylib uses its built-in vertex shader.
        var vertex = shader.ForUi ? null : Source(shader.VertexFile, shader.Defines);
        var fragment = Source(shader.FragmentFile, shader.Defines);
        var native = Raylib.LoadShaderFromMemory(vertex, fragment);
        if (!Raylib.IsShaderValid(native)) Log.Error($"Shader {shader.Name} did not compile; drawing with raylib's default.");
        return new GpuShader(native);
    }

    public int Location(string uniform)
    {
        // A name the program lacks is cached too, as -1, so it is looked up only once.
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

    /// <summary>The file's text with its includes (lines <c>#include "file"</c>) filled in and the variant's defines after its version line.</summary>
    private static string Source(string file, string defines)
    {
        var lines = Read(file).Split('\n').Select(line =>
        {
            var trimmed = line.Trim();
            // The prefix is ten characters and ^1 drops the closing quote, so #include "fog.glsl"
            // reads fog.glsl. Included text is inserted as it is; include lines inside it are not
            // expanded.
            return trimmed.StartsWith("#include \"", StringComparison.Ordinal) ? Read(trimmed[10..^1]) : line;
        }).ToList();
        // GLSL wants #version before other code, so the defines go in at index 1, which relies on
        // the file's first line being its version line.
        if (defines.Length > 0) lines.Insert(1, defines);
        return string.Join('\n', lines);
    }

    private static string Read(string file)
    {
        var path = Assets.FullPath(Path.Combine("shaders", file));
        if (path is null || !File.Exists(path)) throw new FileNotFoundException($"Shader source {file} is missing.", path);
        return File.ReadAllText(path).Replace("\r\n", "\n");
    }
}

using Engine.Scene;

namespace Engine.Resources;

/// <summary>A builder of an object tree registered under a resource path; instantiate it through <see cref="Templates"/>.</summary>
public sealed class Template(string path, Action<SceneObject> build, Func<Transform>? rootTransform = null)
{
    public string Path { get; } = path;

    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    internal Action<SceneObject> Build { get; } = build;

    /// <summary>Makes the root's transform; a plain transform when not given.</summary>
    internal Func<Transform>? RootTransform { get; } = rootTransform;
}

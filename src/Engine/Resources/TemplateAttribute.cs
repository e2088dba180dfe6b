namespace Engine.Resources;

/// <summary>Marks a static method <c>void Build(SceneObject root)</c> that builds the template at a resource path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;

    /// <summary>The root's transform type, for templates whose root is not a plain transform (UI templates).</summary>
    public Type? RootTransform { get; init; }
}

namespace Engine.Scene;

/// <summary>Marks a static parameterless method that builds the named scene's root objects.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SceneBuilderAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

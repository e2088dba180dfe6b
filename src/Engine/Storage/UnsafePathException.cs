namespace Engine.Storage;

/// <summary>A file name that would leave the folder it is meant for.</summary>
public sealed class UnsafePathException(string name, string reason)
    : IOException($"Refused path \"{name}\": {reason}")
{
    public string Name { get; } = name;
}

namespace Engine.Services;

/// <summary>Stand-in for dynamic links: no link ever arrives.</summary>
public sealed class DynamicLinks
{
    public void Initialize() { }
}

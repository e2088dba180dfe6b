namespace Engine.Services;

/// <summary>Stand-in for the attribution and app-analytics services: events go nowhere.</summary>
public sealed class Attribution
{
    public void SetUserId(string userId) { }

    public void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters = null) { }
}

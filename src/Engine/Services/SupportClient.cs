namespace Engine.Services;

/// <summary>Stand-in for the in-game support client: absent; support goes through the web site.</summary>
public sealed class SupportClient
{
    public void Initialize(string apiKey, string domain, string appId) { }

    public void ShowConversation() { }
}

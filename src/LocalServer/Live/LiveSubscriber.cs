using Newtonsoft.Json.Linq;

namespace LocalServer.Live;

/// <summary>One socket's subscription to a match: the club it plays for, its language and its queue.</summary>
internal sealed class LiveSubscriber(long clubId, string? language, Action<JObject> send)
{
    public long ClubId { get; } = clubId;

    public string? Language { get; } = language;

    public void Send(JObject message) => send(message);
}

using Newtonsoft.Json.Linq;

/// <summary>The yes/no keys of a match-info reply: a key counts only when present and a JSON boolean.</summary>
public static class MatchInfoFlags
{
    public static bool IsTrue(JToken? token) => token is { Type: JTokenType.Boolean } && (bool)token;

    public static bool IsFalse(JToken? token) => token is { Type: JTokenType.Boolean } && !(bool)token;
}

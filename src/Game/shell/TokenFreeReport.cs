using Engine.Diagnostics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>
/// What an error report may carry of a failed call: its address without "token" pairs, the reply it quoted
/// without "token" members, and no known secret anywhere.
/// </summary>
public static class TokenFreeReport
{
    public const string TokenName = APICallManager.Request.TokenField;

    public static string Address(string url)
    {
        var queryStart = url.IndexOf('?');
        if (queryStart < 0) return Text(url);
        var kept = string.Join('&', url[(queryStart + 1)..].Split('&').Where(pair => !IsTokenPair(pair)));
        return Text(kept.Length == 0 ? url[..queryStart] : url[..queryStart] + "?" + kept);
    }

    /// <summary>A JSON reply loses its "token" members at every depth; text that is not JSON stays as it came.</summary>
    public static string Reply(string body)
    {
        JToken reply;
        try
        {
            reply = JToken.Parse(body);
        }
        catch (JsonException)
        {
            return Text(body);
        }
        var tokens = (reply as JContainer)?.Descendants().OfType<JProperty>().Where(p => p.Name == TokenName).ToList() ?? [];
        if (tokens.Count == 0) return Text(body);
        foreach (var token in tokens) token.Remove();
        return Text(reply.ToString(Formatting.None));
    }

    public static string Text(string text) => SecretRedactor.Apply(text);

    private static bool IsTokenPair(string pair) => Uri.UnescapeDataString(pair.Split('=')[0]) == TokenName;
}

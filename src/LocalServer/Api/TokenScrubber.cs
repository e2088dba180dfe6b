using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Api;

/// <summary>
/// Cuts a request's session token from what the server keeps of it: fields named "token" or
/// "params[token]" in any case are dropped, JSON members named "token" are removed, and the token's
/// value is cut from every other text, whatever its case or place (an address, a fragment, a quoted
/// reply, a form body inside a field).
/// </summary>
public sealed class TokenScrubber
{
    private readonly string[] _values;

    private TokenScrubber(string[] values) => _values = values;

    /// <summary>The scrubber of the tokens one request carries; a value too short to be a session stays readable.</summary>
    public static TokenScrubber For(IReadOnlyList<KeyValuePair<string, string>> fields) => new(fields
        .Where(f => IsTokenField(f.Key) && SessionTable.IsStrong(f.Value))
        .SelectMany(f => new[] { f.Value, Uri.EscapeDataString(f.Value) })
        .Distinct(StringComparer.OrdinalIgnoreCase)
        .OrderByDescending(v => v.Length)
        .ToArray());

    public static bool IsTokenField(string name) =>
        name.Equals("token", StringComparison.OrdinalIgnoreCase) || name.Equals("params[token]", StringComparison.OrdinalIgnoreCase);

    public string Text(string text)
    {
        foreach (var value in _values)
            text = text.Replace(value, "", StringComparison.OrdinalIgnoreCase);
        return text;
    }

    public IReadOnlyList<KeyValuePair<string, string>> Fields(IEnumerable<KeyValuePair<string, string>> fields) =>
        fields.Where(f => !IsTokenField(f.Key)).Select(f => new KeyValuePair<string, string>(Text(f.Key), Text(f.Value))).ToList();

    /// <summary>A copy without "token" members and with the token's value cut from names and texts.</summary>
    public JToken Json(JToken json)
    {
        switch (json)
        {
            case JObject members:
                var kept = new JObject();
                foreach (var member in members.Properties().Where(p => !IsTokenField(p.Name)))
                    kept[Text(member.Name)] = Json(member.Value);
                return kept;
            case JArray items:
                return new JArray(items.Select(Json));
            case JValue { Type: JTokenType.String } text:
                return new JValue(Text((string)text!));
            default:
                return json.DeepClone();
        }
    }
}

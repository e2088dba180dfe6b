using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace LocalServer;

/// <summary>
/// What the journal keeps of a call, report or event: texts cut to a few hundred characters and at most a few
/// dozen fields, so a thousand entries of megabyte bodies stay a few megabytes.
/// </summary>
public static class JournalCut
{
    public const int MaxText = 256;
    public const int MaxFields = 32;

    /// <summary>A kept report or event whose cut text is still longer than this keeps only its member names and sizes.</summary>
    public const int MaxEntryChars = 8 * 1024;

    public static string Text(string text) =>
        text.Length <= MaxText ? text : string.Concat(text.AsSpan(0, MaxText), "…(", text.Length.ToString(CultureInfo.InvariantCulture), " chars)");

    public static IReadOnlyList<KeyValuePair<string, string>> Fields(IReadOnlyList<KeyValuePair<string, string>> fields)
    {
        var kept = fields.Take(MaxFields).Select(f => new KeyValuePair<string, string>(Text(f.Key), Text(f.Value))).ToList();
        if (fields.Count > MaxFields) kept.Add(new("…", (fields.Count - MaxFields).ToString(CultureInfo.InvariantCulture) + " more fields"));
        return kept;
    }

    public static JObject Json(JObject entry)
    {
        var cut = (JObject)Cut(entry, depth: 0);
        if (cut.ToString(Formatting.None).Length <= MaxEntryChars) return cut;
        var sizes = new JObject();
        foreach (var member in entry.Properties().Take(MaxFields)) sizes[Text(member.Name)] = member.Value.ToString(Formatting.None).Length;
        return new JObject { ["cut"] = true, ["sizes"] = sizes };
    }

    private static JToken Cut(JToken token, int depth) => token switch
    {
        JObject obj when depth < 8 => new JObject(obj.Properties().Take(MaxFields).Select(p => new JProperty(Text(p.Name), Cut(p.Value, depth + 1)))),
        JArray array when depth < 8 => new JArray(array.Take(MaxFields).Select(t => Cut(t, depth + 1))),
        JContainer => new JValue("…"),
        JValue { Type: JTokenType.String } text => new JValue(Text((string)text!)),
        _ => token.DeepClone(),
    };
}

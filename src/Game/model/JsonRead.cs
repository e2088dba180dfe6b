using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// Key reads of the record builders: a key counts only when it passes the presence check.
/// Looking a key up on a value that is not an object throws, which the builders rely on to stop.
/// </summary>
internal static class JsonRead
{
    public static bool Present(this JToken data, string key, out JToken value)
    {
        RecordGuard.Reading(data, key);
        var found = data[key];
        value = found!;
        return JsonUtilityFunctions.CheckIfJTokenExists(found);
    }

    /// <summary>Whether the object has the key at all; JSON null counts as there.</summary>
    public static bool HasKey(this JToken data, string key)
    {
        RecordGuard.Reading(data, key);
        return ((JObject)data).ContainsKey(key);
    }

    /// <summary>An element with content: not null, not a plain value, not an empty object or array.</summary>
    public static bool HasContent(this JToken? element) => element is JContainer { HasValues: true };

    /// <summary>
    /// The "data" object of a reply the server did not refuse. A present "error" comes out as its text and no
    /// data; a missing reply, or one whose "data" is no object, gives neither.
    /// </summary>
    public static JObject? DataUnlessError(this JObject? reply, out string? error)
    {
        error = null;
        if (reply is null) return null;
        if (reply.Present("error", out var refusal))
        {
            error = refusal.Shown();
            return null;
        }
        return reply["data"] as JObject;
    }
}

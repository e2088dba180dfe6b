/*
 * Converts between the settings store's in-memory dictionary and the text of its JSON file.
 * SettingsStore passes Parse to StoreFile.Load when it opens and calls Serialize on each save. One
 * malformed member fails the whole parse with a FormatException, upon which Load sets the file
 * aside and the store starts empty.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Engine.Storage;

/// <summary>
/// The settings file: one JSON object whose members are the keys, each holding
/// <c>{"int": 1}</c>, <c>{"float": 0.5}</c> or <c>{"text": "…"}</c>.
/// </summary>
internal static class SettingsFile
{
    /// <summary>
    /// These names are stored in the file: after renaming one, existing files that use it no longer
    /// parse.
    /// </summary>
    private const string IntKind = "int";
    private const string FloatKind = "float";
    private const string TextKind = "text";

    public static Dictionary<string, object> Parse(string json)
    {
        var root = StoreFile.ParseObject(json);
        var entries = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var member in root.Properties())
            entries[member.Name] = ParseValue(member);
        return entries;
    }

    public static string Serialize(IReadOnlyDictionary<string, object> entries)
    {
        var root = new JObject();
        foreach (var (key, value) in entries)
        {
            // A new value type needs an arm here and in ParseValue; Save does not catch this
            // exception.
            root[key] = value switch
            {
                int i => new JObject { [IntKind] = i },
                float f => new JObject { [FloatKind] = f },
                string s => new JObject { [TextKind] = s },
                _ => throw new InvalidOperationException($"unexpected setting type {value.GetType().Name}"),
            };
        }
        return root.ToString(Formatting.Indented);
    }

    private static object ParseValue(JProperty member)
    {
        // Requires exactly one scalar member, so a bare 1, {} and {"int": 1, "text": "a"} are
        // refused.
        if (member.Value is not JObject { Count: 1 } holder || holder.First is not JProperty { Value: JValue value } typed)
            throw new FormatException($"setting \"{member.Name}\" is not a typed value");
        try
        {
            // {"float": 1} gives 1f, but {"int": 1.5} is refused, and {"int": 2147483648}
            // overflows the checked cast instead of wrapping negative.
            return typed.Name switch
            {
                IntKind when value.Type == JTokenType.Integer => checked((int)(long)value),
                // Non-finite floats are written as "NaN" / "Infinity" texts.
                FloatKind when value.Type is JTokenType.Float or JTokenType.Integer or JTokenType.String =>
                    Convert.ToSingle(value.Value, CultureInfo.InvariantCulture),
                TextKind when value.Type == JTokenType.String => (string)value!,
                _ => throw new FormatException($"setting \"{member.Name}\" has an unknown kind"),
            };
        }
        catch (Exception e) when (e is OverflowException or InvalidCastException)
        {
            // Rethrown as FormatException because Load would let the other two escape the store's
            // constructor.
            throw new FormatException($"setting \"{member.Name}\" is out of range", e);
        }
    }
}

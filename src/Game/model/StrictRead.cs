using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// Reads of a value that take it only in its own JSON kind: a flag must be true or false and a whole number an
/// integer that fits, where the plain casts would turn 7 into true or "12" into 12. Anything else throws, which
/// the record guard turns into a warning and the defaults.
/// </summary>
internal static class StrictRead
{
    public static bool Flag(this JToken value) =>
        value.Type == JTokenType.Boolean ? (bool)value : throw new FormatException($"a flag was {value.Type}");

    /// <summary>A whole number; one past the 64-bit range throws.</summary>
    public static long Whole(this JToken value) =>
        value.Type == JTokenType.Integer ? (long)value : throw new FormatException($"a whole number was {value.Type}");

    public static int Whole32(this JToken value) => checked((int)value.Whole());

    /// <summary>An integer or a fraction.</summary>
    public static double Number(this JToken value) =>
        value.Type is JTokenType.Integer or JTokenType.Float ? (double)value : throw new FormatException($"a number was {value.Type}");

    public static string Text(this JToken value) =>
        value.Type == JTokenType.String ? (string)value! : throw new FormatException($"a text was {value.Type}");
}

using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// Reads of one value in the kind a record takes it: a flag must be true or false and a whole number an integer
/// that fits, where the plain casts would turn 7 into true or "12" into 12. Anything else throws, which the record
/// guard turns into a warning and the defaults. A value only shown is taken as the text of any plain value.
/// </summary>
internal static class ValueRead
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

    /// <summary>Any plain value's text, as a screen shows it; a list or an object shows nothing.</summary>
    public static string Shown(this JToken value) =>
        value is JValue { Value: not null } plain ? Convert.ToString(plain.Value, System.Globalization.CultureInfo.InvariantCulture) ?? "" : "";
}

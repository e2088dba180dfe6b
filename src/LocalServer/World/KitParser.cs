/*
 * Turns a client's kit text into a KitRecord by walking the record's properties and reading each
 * under its JsonProperty name. A key that is missing or null keeps the record's default, and
 * unknown keys are ignored. A wrong type or a text that fails its pattern throws BadInputException
 * with the key's name, so no half-read kit is returned.
 */
using System.Text.RegularExpressions;
using LocalServer.Api;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>Reads a kit the client sent as JSON text; anything malformed is refused as a whole.</summary>
public static partial class KitParser
{
    private const string Field = "kit";

    public static KitRecord Parse(string text)
    {
        JObject json;
        try
        {
            // Valid JSON that is no object, such as [], becomes null in the cast and is refused
            // like broken text.
            json = JToken.Parse(text) as JObject ?? throw new BadInputException("bad_kit", Field);
        }
        catch (JsonException)
        {
            throw new BadInputException("bad_kit", Field);
        }

        var kit = new KitRecord();
        foreach (var property in typeof(KitRecord).GetProperties())
        {
            // Single throws unless the property has exactly one JsonProperty, so a new KitRecord
            // member needs one.
            var name = property.GetCustomAttributes(typeof(JsonPropertyAttribute), false)
                .Cast<JsonPropertyAttribute>().Single().PropertyName!;
            if (!json.TryGetValue(name, out var value) || value.Type == JTokenType.Null) continue;
            if (property.PropertyType == typeof(bool))
            {
                if (value.Type != JTokenType.Boolean) throw new BadInputException("bad_kit", name);
                property.SetValue(kit, value.Value<bool>());
            }
            else
            {
                var part = value.Type == JTokenType.String ? value.Value<string>()! : throw new BadInputException("bad_kit", name);
                // The name's ending picks the rule: shirt_pattern is checked as a pattern name,
                // while single_color must be six hex digits.
                var valid = name.EndsWith("_pattern", StringComparison.Ordinal) ? PatternName().IsMatch(part) : Colour().IsMatch(part);
                if (!valid) throw new BadInputException("bad_kit", name);
                property.SetValue(kit, part);
            }
        }
        return kit;
    }

    [GeneratedRegex("^#?[0-9A-Fa-f]{6}$")]
    private static partial Regex Colour();

    [GeneratedRegex("^[A-Za-z0-9_]{1,40}$")]
    private static partial Regex PatternName();
}

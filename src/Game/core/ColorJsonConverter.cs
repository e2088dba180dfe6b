/*
 * Turns JSON text into a Color and stops the load with an exception when that fails, instead of
 * putting in a substitute colour.
 */
using Engine.Graphics;
using Newtonsoft.Json;

/// <summary>Reads a colour written as hex text, "#RRGGBB" or "#RRGGBBAA".</summary>
public sealed class ColorJsonConverter : JsonConverter<Color>
{
    public override bool CanWrite => false;

    /// <summary>
    /// A token that isn't a string is passed to the parser as null.
    /// </summary>
    public override Color ReadJson(JsonReader reader, Type objectType, Color existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        Color.TryParseHex(reader.Value as string, out var color)
            ? color
            : throw new JsonSerializationException($"\"{reader.Value}\" at {reader.Path} is no hex colour.");

    public override void WriteJson(JsonWriter writer, Color value, JsonSerializer serializer) => throw new NotSupportedException();
}

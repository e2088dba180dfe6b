/*
 * Picks the loading by JSON token type: a string loads a sheet, an array gives one slot per
 * element in order, and anything else, null included, gives an empty array.
 */
using Engine.Graphics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>Reads pictures listed one path each, or a whole sprite sheet named by its path.</summary>
public sealed class SpriteArrayJsonConverter : JsonConverter<Sprite?[]>
{
    /// <summary>
    /// With false here, the serializer writes such arrays its default way and does not call
    /// WriteJson, which would throw.
    /// </summary>
    public override bool CanWrite => false;

    public override Sprite?[] ReadJson(JsonReader reader, Type objectType, Sprite?[]? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        // Loading the whole token moves the reader to the value's end, even for kinds that are
        // then ignored.
        var token = JToken.Load(reader);
        return token.Type switch
        {
            JTokenType.String => AssetSprites.LoadSheet((string)token!),
            JTokenType.Array => token.Select(path => AssetSprites.Load((string?)path ?? "")).ToArray(),
            _ => [],
        };
    }

    public override void WriteJson(JsonWriter writer, Sprite?[]? value, JsonSerializer serializer) => throw new NotSupportedException();
}

using Engine.Graphics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>Reads a picture named by its path in the assets folder, or by path and slice border ({"path": …, "border": 16}).</summary>
public sealed class SpriteJsonConverter : JsonConverter<Sprite>
{
    public override bool CanWrite => false;

    public override Sprite? ReadJson(JsonReader reader, Type objectType, Sprite? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        var token = JToken.Load(reader);
        return token switch
        {
            JValue { Value: string path } when path.Length > 0 => AssetSprites.Load(path),
            JObject sliced when (string?)sliced["path"] is { Length: > 0 } path => AssetSprites.Load(path, (float?)sliced["border"] ?? 0f),
            _ => null,
        };
    }

    public override void WriteJson(JsonWriter writer, Sprite? value, JsonSerializer serializer) => throw new NotSupportedException();
}

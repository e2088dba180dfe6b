using Engine.Graphics;
using Newtonsoft.Json;

/// <summary>Reads a picture named by its path in the assets folder.</summary>
public sealed class SpriteJsonConverter : JsonConverter<Sprite>
{
    public override bool CanWrite => false;

    public override Sprite? ReadJson(JsonReader reader, Type objectType, Sprite? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        reader.Value is string path && path.Length > 0 ? AssetSprites.Load(path) : null;

    public override void WriteJson(JsonWriter writer, Sprite? value, JsonSerializer serializer) => throw new NotSupportedException();
}

using Engine.Graphics;
using Newtonsoft.Json;

/// <summary>Reads the texture of a picture named by its path in the assets folder.</summary>
public sealed class TextureJsonConverter : JsonConverter<Texture>
{
    public override bool CanWrite => false;

    public override Texture? ReadJson(JsonReader reader, Type objectType, Texture? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        reader.Value is string path && path.Length > 0 ? AssetSprites.Load(path)?.Texture : null;

    public override void WriteJson(JsonWriter writer, Texture? value, JsonSerializer serializer) => throw new NotSupportedException();
}

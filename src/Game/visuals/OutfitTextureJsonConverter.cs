using Engine.Graphics;
using Kelvo.Visuals;
using Newtonsoft.Json;

/// <summary>Reads a kit pattern texture named in an asset file ("FPlayer_Color_PT01").</summary>
public sealed class OutfitTextureJsonConverter : JsonConverter<Texture>
{
    public override bool CanWrite => false;

    public override Texture? ReadJson(JsonReader reader, Type objectType, Texture? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        if (reader.Value is not string name || name.Length == 0) return null;
        var texture = OutfitTextures.Find(name);
        if (texture is null) Engine.Log.Error($"No outfit pattern \"{name}\".");
        return texture;
    }

    public override void WriteJson(JsonWriter writer, Texture? value, JsonSerializer serializer) => throw new NotSupportedException();
}

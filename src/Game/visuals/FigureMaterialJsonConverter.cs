using Engine.Graphics;
using Kelvo.Visuals;
using Newtonsoft.Json;

/// <summary>Reads a material of the figure library named in an asset file ("Skin6", "PlayerOutfit").</summary>
public sealed class FigureMaterialJsonConverter : JsonConverter<Material>
{
    public override bool CanWrite => false;

    public override Material? ReadJson(JsonReader reader, Type objectType, Material? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        if (reader.Value is not string name || name.Length == 0) return null;
        var material = FigureLibrary.Find(name);
        if (material is null) Engine.Log.Error($"No figure material \"{name}\".");
        return material;
    }

    public override void WriteJson(JsonWriter writer, Material? value, JsonSerializer serializer) => throw new NotSupportedException();
}

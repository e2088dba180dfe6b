using Newtonsoft.Json;

/// <summary>Reads an asset named in an asset file by looking the name up; an unknown name is logged and reads as none.</summary>
public abstract class NamedAssetJsonConverter<T> : JsonConverter<T> where T : class
{
    public override bool CanWrite => false;

    /// <summary>What kind of asset the name is of, for the error.</summary>
    protected abstract string Kind { get; }

    protected abstract T? Find(string name);

    public override T? ReadJson(JsonReader reader, Type objectType, T? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        if (reader.Value is not string name || name.Length == 0) return null;
        var asset = Find(name);
        if (asset is null) Engine.Log.Error($"No {Kind} \"{name}\".");
        return asset;
    }

    public override void WriteJson(JsonWriter writer, T? value, JsonSerializer serializer) => throw new NotSupportedException();
}

using Engine.Audio;
using Newtonsoft.Json;

/// <summary>Reads a clip named by its file below the sounds folder ("click").</summary>
public sealed class AudioClipJsonConverter : JsonConverter<AudioClip>
{
    public override bool CanWrite => false;

    public override AudioClip? ReadJson(JsonReader reader, Type objectType, AudioClip? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        reader.Value is string name && name.Length > 0 ? AudioClips.Load(name) : null;

    public override void WriteJson(JsonWriter writer, AudioClip? value, JsonSerializer serializer) => throw new NotSupportedException();
}

using Engine.Resources;
using Newtonsoft.Json;

/// <summary>
/// The data assets the holders point at (colours, pictures, sounds), shipped as JSON files in the assets folder.
/// Each is read once and then shared by every holder that names it, as one asset is in an editor.
/// </summary>
public static class DataAssets
{
    private static readonly Dictionary<string, object> Loaded = new(StringComparer.Ordinal);

    private static readonly JsonSerializerSettings Settings = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        Converters = [new ColorJsonConverter(), new SpriteJsonConverter(), new SpriteArrayJsonConverter(), new TextureJsonConverter(), new AudioClipJsonConverter()],
    };

    /// <summary>The asset of a type from its file of the same name in "config/" ("config/SoundConfig.json").</summary>
    public static T Load<T>() where T : class, new() => Load<T>("config/" + typeof(T).Name);

    /// <summary>The asset at the path; an empty one, with an error logged, when the file is missing or unreadable.</summary>
    public static T Load<T>(string path) where T : class, new()
    {
        if (Loaded.TryGetValue(path, out var cached) && cached is T known) return known;
        var asset = Read<T>(path) ?? new T();
        Loaded[path] = asset;
        return asset;
    }

    private static T? Read<T>(string path) where T : class
    {
        if (Assets.Load<TextAsset>(path) is not { } file)
        {
            Engine.Log.Error($"No data asset \"{path}\".");
            return null;
        }
        try
        {
            return JsonConvert.DeserializeObject<T>(file.Text, Settings);
        }
        catch (JsonException e)
        {
            Engine.Log.Error($"Data asset \"{path}\" is unreadable: {e.Message}");
            return null;
        }
    }
}

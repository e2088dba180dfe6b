using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>The country codes of the flag sheet the client ships, read once: the nationalities a manager may take.</summary>
public static class FlagCodes
{
    public static string FilePath => Path.Combine(ServerFiles.Root, "flags_atlas.json");

    private static readonly Lazy<IReadOnlySet<string>> Codes = new(Load);

    public static bool Contains(string code) => Codes.Value.Contains(code);

    private static IReadOnlySet<string> Load()
    {
        if (!File.Exists(FilePath)) return new HashSet<string>();
        var names = JObject.Parse(File.ReadAllText(FilePath))["names"] as JArray ?? [];
        return names.Where(n => n.Type == JTokenType.String).Select(n => (string)n!).ToHashSet(StringComparer.Ordinal);
    }
}

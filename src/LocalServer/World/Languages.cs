using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>The languages the server offers, as the client's language list reads them.</summary>
public static class Languages
{
    public const string Default = "zh-CN";

    private static readonly (string Code, string Own, string English, string TwoChar, string PackageName, string Country)[] Known =
    [
        ("zh-CN", "简体中文", "Chinese (Simplified)", "zh", "Chinese (Simplified)", "cn"),
        ("en", "English", "English", "en", "English", "gb"),
    ];

    public static bool IsKnown(string code) => Known.Any(l => l.Code == code);

    public static string PackageName(string code) => Known.FirstOrDefault(l => l.Code == code).PackageName ?? Known[0].PackageName;

    public static JArray List() => new(Known.Select(l => new JObject
    {
        ["suffix"] = l.Code,
        ["language"] = l.Own,
        ["language_en"] = l.English,
        ["suffix_2char"] = l.TwoChar,
        ["language_unity"] = l.PackageName,
        ["country"] = l.Country,
    }));
}

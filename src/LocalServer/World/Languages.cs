using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>The languages the server offers, as the client's language list reads them.</summary>
public static class Languages
{
    public const string Default = "zh-CN";

    private static readonly (string Code, string Own, string English, string TwoChar, string PackageName, string Country)[] Known =
    [
        ("zh-CN", "简体中文", "Chinese (Simplified)", "zh", "Chinese (Simplified)", "cn"),
        ("en-GB", "English", "English", "en", "English", "en"),
    ];

    /// <summary>Worlds and clients from before the regional codes say "en".</summary>
    private const string OldEnglish = "en";

    /// <summary>The code as the list spells it: an old "en" reads as "en-GB".</summary>
    public static string Normalize(string code) => code == OldEnglish ? "en-GB" : code;

    public static bool IsKnown(string code) => Known.Any(l => l.Code == Normalize(code));

    /// <summary>Only a code exactly as listed, as the language choice sends it.</summary>
    public static bool IsListed(string code) => Known.Any(l => l.Code == code);

    public static string PackageName(string code) => Known.FirstOrDefault(l => l.Code == Normalize(code)).PackageName ?? Known[0].PackageName;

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

namespace Engine.Localization;

/// <summary>
/// The languages the package knows by name and code. Names are the package's own ("Portuguese (Brazil)");
/// the older "Portuguese/Brazil" spelling of a region is accepted too, as servers still send it.
/// </summary>
public static class Languages
{
    public static readonly IReadOnlyList<Language> All =
    [
        new("en", "English"),
        new("zh-CN", "Chinese (Simplified)"),
        new("zh-TW", "Chinese (Traditional)"),
        new("pt-BR", "Portuguese (Brazil)"),
        new("pt", "Portuguese"),
        new("es", "Spanish"),
        new("fr", "French"),
        new("de", "German"),
        new("it", "Italian"),
        new("nl", "Dutch"),
        new("da", "Danish"),
        new("sv", "Swedish"),
        new("no", "Norwegian"),
        new("fi", "Finnish"),
        new("pl", "Polish"),
        new("ru", "Russian"),
        new("tr", "Turkish"),
        new("ja", "Japanese"),
        new("ko", "Korean"),
        new("id", "Indonesian"),
        new("th", "Thai"),
        new("vi", "Vietnamese"),
        new("ar", "Arabic", IsRightToLeft: true),
        new("he", "Hebrew", IsRightToLeft: true),
        new("fa", "Persian", IsRightToLeft: true),
        new("ur", "Urdu", IsRightToLeft: true),
    ];

    public static Language? FindByCode(string? code) =>
        code is null ? null : All.FirstOrDefault(l => string.Equals(l.Code, code, StringComparison.OrdinalIgnoreCase));

    public static Language? FindByName(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return null;
        var wanted = NormalizeName(name);
        return All.FirstOrDefault(l => string.Equals(l.Name, wanted, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>A language given either by code or by name.</summary>
    public static Language? Find(string? nameOrCode) => FindByCode(nameOrCode) ?? FindByName(nameOrCode);

    // "Portuguese/Brazil" -> "Portuguese (Brazil)"
    private static string NormalizeName(string name)
    {
        var trimmed = name.Trim();
        var slash = trimmed.IndexOf('/');
        if (slash <= 0 || slash == trimmed.Length - 1) return trimmed;
        return $"{trimmed[..slash].Trim()} ({trimmed[(slash + 1)..].Trim()})";
    }
}

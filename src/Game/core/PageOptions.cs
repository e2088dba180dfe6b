using System.Globalization;
using Newtonsoft.Json.Linq;

/// <summary>
/// The parameters that go with a page change: values by exact (case-sensitive) key, the reply that opened
/// the page, the slide to open and the slide that was current when the page was last left. Shared by whoever
/// holds it, so the page manager's notes on the slide reach the page's history element too.
/// </summary>
public sealed class PageOptions
{
    private readonly Dictionary<string, object?> _dictObject = new(StringComparer.Ordinal);

    private string? _slideWithHierarchyName;

    public JObject? Data { get; set; }

    public string? Slide { get; set; }

    public string? SlideWithHierarchyName => _slideWithHierarchyName;

    public static PageOptions GetInstance() => new();

    public static PageOptions GetSetInstance(string key, object? val) => new PageOptions().Add(key, val);

    public PageOptions Add(string key, object? value)
    {
        _dictObject[key] = value;
        return this;
    }

    public bool Has(string key) => _dictObject.ContainsKey(key);

    public string GetString(string key, string def) => _dictObject.TryGetValue(key, out var value) ? TextOf(value) : def;

    /// <summary>Reads the value's text form, as push data fills options with texts.</summary>
    public int GetInt(string key, int def) =>
        _dictObject.TryGetValue(key, out var value) && int.TryParse(TextOf(value), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : def;

    public long GetLong(string key, long def) =>
        _dictObject.TryGetValue(key, out var value) && long.TryParse(TextOf(value), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : def;

    /// <summary>Only a stored boolean counts; a text such as "true" reads as false.</summary>
    public bool GetBool(string key) => _dictObject.TryGetValue(key, out var value) && value is true;

    public object? GetObject(string key, object? def) => _dictObject.TryGetValue(key, out var value) ? value : def;

    public PageOptions SetSlide(string? slide)
    {
        Slide = slide;
        return this;
    }

    /// <summary>Notes the page manager's current slide object, so the page reopens on it.</summary>
    public PageOptions SetCurrentSlide()
    {
        if (PageManager.IsInstantiated && PageManager.Instance.CurrentSlide is { } slide) _slideWithHierarchyName = slide.Owner.Name;
        return this;
    }

    public PageOptions SetData(JObject? data)
    {
        Data = data;
        return this;
    }

    private static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}

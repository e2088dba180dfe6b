using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Engine.Services;

/// <summary>
/// An engagement answer of the analytics service for one decision point. Setting <see cref="Raw"/> parses
/// it into <see cref="Json"/>: objects become maps of text to values, arrays lists, and leaves plain values.
/// </summary>
public sealed class Engagement
{
    private string _raw = "";

    public Engagement(string decisionPoint)
    {
        DecisionPoint = decisionPoint;
    }

    public string DecisionPoint { get; }

    public IReadOnlyDictionary<string, object?> Json { get; private set; } = new Dictionary<string, object?>();

    public int StatusCode { get; set; }

    /// <summary>Set when the answer could not be read, or by whoever fetched it.</summary>
    public string Error { get; set; } = "";

    public string Flavour { get; set; } = "";

    public string Raw
    {
        get => _raw;
        set
        {
            _raw = value ?? "";
            Json = new Dictionary<string, object?>();
            if (_raw.Length == 0) return;
            try
            {
                if (JToken.Parse(_raw) is JObject root) Json = ToMap(root);
                else Error = "engagement answer is not a JSON object";
            }
            catch (JsonReaderException e)
            {
                Error = "engagement answer is not JSON: " + e.Message;
            }
        }
    }

    private static Dictionary<string, object?> ToMap(JObject json) =>
        json.Properties().ToDictionary(p => p.Name, p => ToValue(p.Value), StringComparer.Ordinal);

    private static object? ToValue(JToken token) => token switch
    {
        JObject o => ToMap(o),
        JArray a => a.Select(ToValue).ToList(),
        JValue v => v.Value,
        _ => null,
    };
}

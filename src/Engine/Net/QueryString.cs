namespace Engine.Net;

/// <summary>Builds request addresses whose query fields cannot change the query's shape.</summary>
public static class QueryString
{
    public static string Encode(IEnumerable<KeyValuePair<string, string>> fields) =>
        string.Join("&", fields.Select(f => Uri.EscapeDataString(f.Key) + "=" + Uri.EscapeDataString(f.Value ?? "")));

    public static string Append(string url, IEnumerable<KeyValuePair<string, string>>? fields)
    {
        if (fields is null) return url;
        var query = Encode(fields);
        if (query.Length == 0) return url;
        return url + (url.Contains('?') ? "&" : "?") + query;
    }
}

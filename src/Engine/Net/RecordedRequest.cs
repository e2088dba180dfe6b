namespace Engine.Net;

/// <summary>
/// A request as the fake transport saw it: method, address, path, and the fields in the order they were
/// given (form fields or query fields; a PUT keeps its JSON text in <see cref="Body"/>).
/// </summary>
public sealed record RecordedRequest(
    string Method,
    string Url,
    string Path,
    IReadOnlyList<KeyValuePair<string, string>> Fields,
    IReadOnlyList<FormFile> Files,
    string Body)
{
    /// <summary>The value of the first field of that name, or null.</summary>
    public string? Field(string name)
    {
        foreach (var field in Fields)
            if (field.Key == name) return field.Value;
        return null;
    }

    public IEnumerable<string> FieldNames => Fields.Select(f => f.Key);
}

namespace Engine.Net;

/// <summary>
/// Fields of a form POST in the order they were added; a form that holds a file goes out as multipart.
/// </summary>
public sealed class WebForm
{
    private readonly List<KeyValuePair<string, string>> _fields = new();
    private readonly List<FormFile> _files = new();

    public IReadOnlyList<KeyValuePair<string, string>> Fields => _fields;

    public IReadOnlyList<FormFile> Files => _files;

    public bool HasFiles => _files.Count > 0;

    public WebForm AddField(string name, string? value)
    {
        ArgumentNullException.ThrowIfNull(name);
        _fields.Add(new KeyValuePair<string, string>(name, value ?? ""));
        return this;
    }

    public WebForm AddFile(string name, byte[] content, string fileName, string contentType)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(content);
        _files.Add(new FormFile(name, content, fileName, contentType));
        return this;
    }
}

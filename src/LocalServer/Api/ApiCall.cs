using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Api;

/// <summary>
/// One call to an API route: its fields with readers that refuse missing or malformed values, and the
/// server's world, journal and addresses.
/// </summary>
public sealed class ApiCall
{
    public const int MaxTextLength = 200;

    internal ApiCall(string path, RequestFields request, ServerContext server)
    {
        Path = path;
        Request = request;
        Server = server;
        Scrubber = TokenScrubber.For(request.Fields);
    }

    public string Path { get; }

    public RequestFields Request { get; }

    public ServerContext Server { get; }

    public WorldStore World => Server.World;

    /// <summary>Cuts this call's token from whatever is kept or logged of it.</summary>
    public TokenScrubber Scrubber { get; }

    public IReadOnlyList<KeyValuePair<string, string>> Fields => Request.Fields;

    /// <summary>A client's value as a log line may show it: without this call's token, cut and escaped.</summary>
    public string ForLog(string? value) => LogText.Of(value is null ? null : Scrubber.Text(value));

    public string? Token => Field("token");

    /// <summary>The "token" a client brings to become a session; one too short to be safe is refused.</summary>
    public string SessionToken()
    {
        var token = Exact("token");
        return SessionTable.IsStrong(token) ? token : throw new BadInputException("weak_token", "token");
    }

    /// <summary>The first field of that name, or null.</summary>
    public string? Field(string name)
    {
        foreach (var field in Request.Fields)
            if (field.Key == name) return field.Value;
        return null;
    }

    /// <summary>A non-blank text of at most <paramref name="maxLength"/> characters.</summary>
    public string Text(string name, int maxLength = MaxTextLength)
    {
        var value = Field(name);
        if (string.IsNullOrWhiteSpace(value)) throw new BadInputException("missing_field", name);
        if (value.Length > maxLength) throw new BadInputException("field_too_long", name);
        return value.Trim();
    }

    /// <summary>A non-blank value as sent, not trimmed: credentials are compared exactly.</summary>
    public string Exact(string name, int maxLength = MaxTextLength)
    {
        var value = Field(name);
        if (string.IsNullOrWhiteSpace(value)) throw new BadInputException("missing_field", name);
        return value.Length <= maxLength ? value : throw new BadInputException("field_too_long", name);
    }

    public string OptionalText(string name, string fallback, int maxLength = MaxTextLength)
    {
        var value = Field(name);
        return string.IsNullOrWhiteSpace(value) ? fallback : Text(name, maxLength);
    }

    /// <summary>A name others see, checked by <see cref="NameText"/>.</summary>
    public string Name(string name, int maxLength)
    {
        var value = Field(name);
        if (string.IsNullOrWhiteSpace(value)) throw new BadInputException("missing_field", name);
        return NameText.Check(value.Trim(), name, maxLength);
    }

    public string OptionalName(string name, string fallback, int maxLength) =>
        string.IsNullOrWhiteSpace(Field(name)) ? fallback : Name(name, maxLength);

    public long Long(string name)
    {
        var value = Text(name);
        return long.TryParse(value, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new BadInputException("not_a_number", name);
    }

    /// <summary>A member of the JSON body that must be an object.</summary>
    public JObject JsonObject(string name) =>
        Request.Json?[name] as JObject ?? throw new BadInputException("missing_field", name);
}

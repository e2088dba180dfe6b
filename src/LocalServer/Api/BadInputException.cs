namespace LocalServer.Api;

/// <summary>Raised while reading a request's fields; the route answers with an "error" reply instead.</summary>
public sealed class BadInputException(string error, string field) : Exception($"{error}: {field}")
{
    public string Error { get; } = error;

    public string Field { get; } = field;
}

namespace LocalServer.Api;

/// <summary>One API call as the server received it; the token's value is not kept.</summary>
public sealed record ApiCallRecord(string Method, string Path, IReadOnlyList<KeyValuePair<string, string>> Fields);

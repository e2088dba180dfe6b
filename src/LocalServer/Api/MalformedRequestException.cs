namespace LocalServer.Api;

/// <summary>A request whose body cannot be read at all; answered with its status before anything else is looked at.</summary>
public sealed class MalformedRequestException(int status, string error, string reason) : Exception(reason)
{
    public int Status { get; } = status;

    public string Error { get; } = error;
}

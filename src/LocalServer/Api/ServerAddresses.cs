namespace LocalServer.Api;

/// <summary>The addresses a running server is reached at.</summary>
public sealed record ServerAddresses(Uri Base)
{
    /// <summary>The API base the client appends paths to: ".../api/v1/".</summary>
    public Uri Api => new(Base, "api/v1/");

    /// <summary>The live-match base (the client appends "/" and its app id).</summary>
    public string Live => "ws://" + Base.Authority;

    /// <summary>"http://127.0.0.1:port": the domain the client appends "/api/v1" and "/kelvo" to.</summary>
    public string Domain => Base.GetLeftPart(UriPartial.Authority);
}

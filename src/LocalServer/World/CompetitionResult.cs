namespace LocalServer.World;

/// <summary>How far each club of a season's cup ("cup") or tournament (its code) went, as the season stats name stages.</summary>
public sealed class CompetitionResult
{
    public string Code { get; set; } = "";

    public Dictionary<long, string> Stages { get; set; } = new();
}

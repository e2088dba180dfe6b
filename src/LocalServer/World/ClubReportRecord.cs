namespace LocalServer.World;

/// <summary>A manager's report of another club, kept as sent; nobody reads it here.</summary>
public sealed class ClubReportRecord
{
    public long ClubId { get; set; }
    public string Message { get; set; } = "";
    public long ReportedUnix { get; set; }
}

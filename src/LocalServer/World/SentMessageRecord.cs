namespace LocalServer.World;

/// <summary>A message the manager wrote to another manager, kept as sent; nobody answers it here.</summary>
public sealed class SentMessageRecord
{
    public long ToUserId { get; set; }
    public long ToClubId { get; set; }
    public string Content { get; set; } = "";
    public long SentUnix { get; set; }
}

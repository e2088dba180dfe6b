namespace LocalServer.World;

/// <summary>A gift of credits sent to one social friend, with the social network's request it went with.</summary>
public sealed class SentFriendGiftRecord
{
    public long ToUserId { get; set; }
    public string Request { get; set; } = "";
    public long SentUnix { get; set; }
}

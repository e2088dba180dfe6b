namespace LocalServer.World;

/// <summary>The social friends' gifts: whether the credits they sent were claimed, and the gifts sent to them.</summary>
public sealed class FriendGiftsRecord
{
    public bool WaitingClaimed { get; set; }

    /// <summary>One entry per friend a gift went to, the latest (<see cref="KeptTexts"/>), oldest first.</summary>
    public List<SentFriendGiftRecord> Sent { get; set; } = new();
}

using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// One message of the career's inbox: its id and sending time, whether it was read and its gift claimed, the
/// gift's kind ("pro" credits or "cash") and amount, and the keys it is sent with. Buttons name a squad player or
/// another manager's club by id ("player_id", "club_id"), resolved when the message is read out.
/// </summary>
public sealed class InboxMessageRecord
{
    public long Id { get; set; }
    public long TimeUnix { get; set; }
    public bool IsRead { get; set; }
    public bool Claimed { get; set; }
    public string? GiftType { get; set; }
    public long GiftAmount { get; set; }
    public JObject Body { get; set; } = new();

    /// <summary>The guide this message is (<see cref="GuideMessages"/>); none for the others.</summary>
    public string? Guide { get; set; }
}

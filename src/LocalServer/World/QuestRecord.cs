namespace LocalServer.World;

/// <summary>One daily quest in one of the hub's three slots; open until it is claimed or cancelled.</summary>
public sealed class QuestRecord
{
    public long Id { get; set; }
    public int Slot { get; set; }
    public string Type { get; set; } = "";
    public int Goal { get; set; }
    public long RewardCash { get; set; }

    /// <summary>The kind's count over all results when the quest was given; progress is what came since.</summary>
    public int StartAmount { get; set; }

    public long GivenUnix { get; set; }

    /// <summary>When the quest was claimed or cancelled; 0 while open.</summary>
    public long ClosedUnix { get; set; }
}

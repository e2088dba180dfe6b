namespace LocalServer.World;

/// <summary>A reward the server armed with an engagement, payable once against its id.</summary>
public sealed class EngagementTransaction
{
    public string Id { get; set; } = "";
    public string DecisionPoint { get; set; } = "";
    public long Credits { get; set; }

    /// <summary>Pays the world tour's video ticket instead of credits; a world from before it has none.</summary>
    public bool WorldTourTicket { get; set; }

    /// <summary>Zero-based, as the server sends it.</summary>
    public int Rarity { get; set; }

    public long IssuedUnix { get; set; }
}

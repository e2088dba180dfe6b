namespace LocalServer.World;

/// <summary>A duel of the own franchise against a rival on one kind of contest, from its start for three days.</summary>
public sealed class FanDuelRecord
{
    public long FranchiseId { get; set; }
    public long RivalFranchiseId { get; set; }
    public string Kind { get; set; } = "";
    public long StartUnix { get; set; }
}

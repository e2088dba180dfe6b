namespace LocalServer.World;

/// <summary>One match of the cup bracket: its round code (9 the first round, 1 the final), its place in the round and its fixture.</summary>
public sealed class CupTie
{
    public int Round { get; set; }
    public int Slot { get; set; }
    public long MatchId { get; set; }

    /// <summary>The shoot-out's goals, when a level match went to penalties; none otherwise.</summary>
    public int? HomeShootOut { get; set; }

    public int? AwayShootOut { get; set; }
}

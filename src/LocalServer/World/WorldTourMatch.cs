namespace LocalServer.World;

/// <summary>One match of a tour: the computer-run opponent, and the match once it is made (0 before).</summary>
public sealed class WorldTourMatch
{
    public ClubRecord Opponent { get; set; } = new();

    public long MatchId { get; set; }
}

namespace LocalServer.World;

/// <summary>A franchise to play in a country, and the match made against its club once kicked off (0 before).</summary>
public sealed class CountryTourOpponent
{
    public long FranchiseId { get; set; }

    public long MatchId { get; set; }
}

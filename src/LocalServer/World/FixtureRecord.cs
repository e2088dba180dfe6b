namespace LocalServer.World;

/// <summary>One scheduled league match; scores stay -1 until it is played.</summary>
public sealed class FixtureRecord
{
    public long Id { get; set; }
    public long MatchId { get; set; }

    /// <summary>Seeds the match (<see cref="WorldStreams"/>); 0 for a world from before, whose matches are seeded by their ids.</summary>
    public int Seed { get; set; }

    [Newtonsoft.Json.JsonIgnore]
    public long MatchSeed => Seed != 0 ? Seed : MatchId;
    public int Round { get; set; }
    public string MatchType { get; set; } = "league";
    public long HomeClubId { get; set; }
    public long AwayClubId { get; set; }
    public long MatchTimeUnix { get; set; }
    public int HomeScore { get; set; } = -1;
    public int AwayScore { get; set; } = -1;

    /// <summary>The manager has prepared the match; a world from before it was kept has none prepared.</summary>
    public bool Prepared { get; set; }

    /// <summary>The round's second meeting of the two clubs, venues swapped; a one-leg world has none.</summary>
    public bool ReturnLeg { get; set; }

    /// <summary>A ladder challenge's points for each result; null for every other match.</summary>
    public LadderOffer? Ladder { get; set; }
}

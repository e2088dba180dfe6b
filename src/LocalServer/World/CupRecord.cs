namespace LocalServer.World;

/// <summary>
/// This season's national cup: the 32 clubs drawn into its first phase (in draw order, pairs by index), the 30 that
/// join for the second (none until the first phase ends), and the matches made so far. Rounds are made once both their sides are known.
/// </summary>
public sealed class CupRecord
{
    /// <summary>When the draw is made: the league's first matchday.</summary>
    public long DrawUnix { get; set; }

    /// <summary>The length of a game day, as the league's.</summary>
    public long DaySeconds { get; set; }

    public List<long> PhaseOneClubIds { get; set; } = new();

    public List<long> PhaseTwoClubIds { get; set; } = new();

    public List<CupTie> Ties { get; set; } = new();

    /// <summary>Last season's clubs the second phase is drawn from before any new club is made; none in a first season.</summary>
    [Newtonsoft.Json.JsonProperty(NullValueHandling = Newtonsoft.Json.NullValueHandling.Ignore)]
    public List<long>? PhaseTwoDrawFrom { get; set; }
}

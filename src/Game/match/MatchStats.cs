using Kelvo;

/// <summary>The running statistics of one club.</summary>
public class MatchStats
{
    public int goals;
    /// <summary>Penalty shots taken.</summary>
    public int penalty;
    public int shots;
    public int shotsOnTarget;
    public int setPieces;
    public int yellowCards;
    public int redCards;
    /// <summary>The goals of each minute, in the order they came.</summary>
    public Dictionary<int, List<MatchReport.Shot>> scoredPlayers = [];
    /// <summary>The last names of each minute's sent-off players, in the order they came.</summary>
    public Dictionary<int, List<string>> redCardPlayers = [];
}

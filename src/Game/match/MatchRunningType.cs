/// <summary>How the match runs: fed live by the server, replayed from its report, or scripted as the tutorial.</summary>
public enum MatchRunningType
{
    LIVEMATCH = 0,
    RELIVE = 1,
    POSTMATCH = 2,
    TUTORIALMATCH = 3,
}

/// <summary>The period the match clock is in.</summary>
public enum MatchState
{
    PREMATCH = 0,
    FIRSTHALF = 1,
    SECONDHALF = 2,
    INJURYTIME = 3,
    FIRSTEXTRATIME = 4,
    SECONDEXTRATIME = 5,
    PENALTIES = 6,
    ENDGAME = 7,
}

namespace LocalServer.World;

/// <summary>One club's line of a league table, from the results kept so far.</summary>
public sealed record LeagueStanding(long ClubId, int Won, int Drawn, int Lost, int Goals, int Against, IReadOnlyList<int> Form)
{
    public const int WinPoints = 3;
    public const int FormShown = 5;

    public int Played => Won + Drawn + Lost;

    public int Points => Won * WinPoints + Drawn;

    public int Difference => Goals - Against;
}

/// <summary>Whether the club plays a league this season, as the replies' "league_status" says.</summary>
public enum LeagueStatus
{
    ENTERED = 0,
    NOT_ENTERED = 1,
    PENDING = 2,
}

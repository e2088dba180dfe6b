using Kelvo;

/// <summary>A club of the club-strength ranking: its place, names, flag, shirt, league level, line strengths and whether it is the user's.</summary>
public sealed class FanClubRankScrollerData : ScrollerData
{
    public string rankPosition = "";
    public string clubName = "";
    public string managerName = "";
    /// <summary>The manager's country, whose flag follows the name.</summary>
    public string countryId = "";
    public long userId;
    public long clubId;
    public ClubKit? clubKit;
    public bool isOwnClub;
    public int leagueLevel;
    public bool hasLeagueType;
    public Club.LeaguelLevelType leagueLevelType;
    public int attackSkill, midSkill, defenseSkill, keeperSkill;
}

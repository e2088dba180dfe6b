/// <summary>One row of the league ranks: a club by its four team strengths.</summary>
public sealed class LeagueRanksScrollerData
{
    public string clubName = "", managerName = "", leagueLevel = "";

    public string attackSkill = "", midSkill = "", defenseSkill = "", keeperSkill = "";

    public int totalTeamStrenght;

    /// <summary>Club rows carry no player, so this stays 0.</summary>
    public long playerID;
}

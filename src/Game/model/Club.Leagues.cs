namespace Kelvo;

public partial class Club
{
    /// <summary>League code and division to tier: the super league splits at division 4.</summary>
    public static LeaguelLevelType ClubLeagueTypeFromToken(string? leagueTypeData, int leagueDivisionNumber) =>
        leagueTypeData switch
        {
            "sl" => leagueDivisionNumber < 4 ? LeaguelLevelType.silver : LeaguelLevelType.bronze,
            "pd" => LeaguelLevelType.gold,
            _ => LeaguelLevelType.normal,
        };

    public static string GetLeagueTypeString(LeaguelLevelType leagueTypeToConvert) =>
        leagueTypeToConvert switch
        {
            LeaguelLevelType.bronze or LeaguelLevelType.silver => "sl",
            LeaguelLevelType.gold => "pd",
            _ => "ll",
        };
}

/// <summary>One cup match: index 0 the home side, 1 the away side.</summary>
public sealed class CupScheduleMatchCellData
{
    public string[]? clubNames, managerNames;

    public long[]? clubIDs, franchiseIDs;

    public int[]? results;

    public bool homeTeamPresent, awayTeamPresent, matchHasBeenPlayed, isLastDivision;
}

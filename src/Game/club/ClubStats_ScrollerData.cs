/// <summary>One season's row: the season's figures, its place in the list and the season that is current.</summary>
public sealed class ClubStats_ScrollerData
{
    public int season;
    public string division = "";
    public string division_type = "";
    public int matches, win, draw, lost, goalsFor, goalsAgainst, goalDifference, points, placement;
    public int cupRank, clRank, proRank, confRank, mastRank;
    public string? cupRound, clRound, proRound, confRound, mastRound;

    /// <summary>The row's position, from 1.</summary>
    public int cellNumber;

    /// <summary>The season of the first row, the current one.</summary>
    public int seasonCount;

    public static ClubStats_ScrollerData Of(ClubStats stats, int cellNumber, int seasonCount) => new()
    {
        season = stats.season,
        division = stats.division ?? "",
        division_type = stats.league_type ?? "",
        matches = stats.matches,
        win = stats.win,
        draw = stats.draw,
        lost = stats.lost,
        goalsFor = stats.goalsFor,
        goalsAgainst = stats.goalsAgainst,
        goalDifference = stats.goalDifference,
        points = stats.points,
        placement = stats.rank,
        cupRank = stats.cupRank,
        clRank = stats.clRank,
        proRank = stats.proRank,
        confRank = stats.confRank,
        mastRank = stats.mastRank,
        cupRound = stats.cupRound,
        clRound = stats.clRound,
        proRound = stats.proRound,
        confRound = stats.confRound,
        mastRound = stats.mastRound,
        cellNumber = cellNumber,
        seasonCount = seasonCount,
    };
}

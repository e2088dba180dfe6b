namespace LocalServer.World;

/// <summary>
/// A league's table from its kept league results: points, then goal difference, then goals, clubs level on all
/// three in the league's own order. Form is the last five results, oldest first (3 a win, 1 a draw, 0 a loss).
/// </summary>
public static class LeagueTable
{
    public static List<LeagueStanding> Of(WorldState world, IReadOnlyList<long> clubIds) => Of(world.Fixtures, clubIds);

    /// <summary>The table among the fixtures given, a past season's among them.</summary>
    public static List<LeagueStanding> Of(IEnumerable<FixtureRecord> fixtures, IReadOnlyList<long> clubIds)
    {
        var members = clubIds.ToHashSet();
        var results = fixtures
            .Where(f => f.MatchType == DailyQuests.LeagueMatchType && f.HomeScore >= 0 && members.Contains(f.HomeClubId) && members.Contains(f.AwayClubId))
            .OrderBy(f => f.MatchTimeUnix).ToList();
        return clubIds.Select(id => Standing(id, results))
            .OrderByDescending(s => s.Points).ThenByDescending(s => s.Difference).ThenByDescending(s => s.Goals).ToList();
    }

    private static LeagueStanding Standing(long clubId, List<FixtureRecord> results)
    {
        var scores = results.Where(f => f.HomeClubId == clubId || f.AwayClubId == clubId)
            .Select(f => f.HomeClubId == clubId ? (Own: f.HomeScore, Other: f.AwayScore) : (Own: f.AwayScore, Other: f.HomeScore)).ToList();
        var outcomes = scores.Select(s => s.Own > s.Other ? LeagueStanding.WinPoints : s.Own == s.Other ? 1 : 0).ToList();
        return new LeagueStanding(clubId,
            Won: outcomes.Count(o => o == LeagueStanding.WinPoints),
            Drawn: outcomes.Count(o => o == 1),
            Lost: outcomes.Count(o => o == 0),
            Goals: scores.Sum(s => s.Own),
            Against: scores.Sum(s => s.Other),
            Form: outcomes.TakeLast(LeagueStanding.FormShown).ToList());
    }
}

namespace LocalServer.World;

/// <summary>A played fixture from one club's side: its goals, the opponent's, and who it was against.</summary>
public sealed record ClubResult(FixtureRecord Fixture, long OpponentId, int Own, int Other)
{
    public bool Won => Own > Other;
    public bool Drawn => Own == Other;
    public bool Lost => Own < Other;

    /// <summary>A club's played fixtures of the type (every type when null), by kick-off.</summary>
    public static List<ClubResult> Of(WorldState world, long clubId, string? matchType = null) => Of(world.Fixtures, clubId, matchType);

    /// <summary>As <see cref="Of(WorldState, long, string)"/> over every season played, this one last.</summary>
    public static List<ClubResult> AllTime(WorldState world, long clubId, string? matchType = null) =>
        Of((world.PastSeasons ?? []).SelectMany(s => s.Fixtures).Concat(world.Fixtures), clubId, matchType);

    public static List<ClubResult> Of(IEnumerable<FixtureRecord> fixtures, long clubId, string? matchType = null) => fixtures
        .Where(f => f.HomeScore >= 0 && (f.HomeClubId == clubId || f.AwayClubId == clubId) && (matchType is null || f.MatchType == matchType))
        .OrderBy(f => f.MatchTimeUnix)
        .Select(f => f.HomeClubId == clubId ? new ClubResult(f, f.AwayClubId, f.HomeScore, f.AwayScore) : new ClubResult(f, f.HomeClubId, f.AwayScore, f.HomeScore))
        .ToList();

    /// <summary>The widest winning margin, the higher score of equal ones; null before a win.</summary>
    public static ClubResult? BiggestWin(IEnumerable<ClubResult> results) =>
        results.Where(r => r.Won).OrderByDescending(r => r.Own - r.Other).ThenByDescending(r => r.Own).FirstOrDefault();
}

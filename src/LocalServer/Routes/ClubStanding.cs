/*
 * Derives a club's league standing from the world's fixtures and league groups on each call;
 * WonLeague builds on SeasonPlayed and Place, so a leader counts as winner only once its league
 * fixtures are all played.
 */
using LocalServer.World;

namespace LocalServer.Routes;

/// <summary>A club's place in its league's table, ranked as the season's evaluation ranks it, and whether its season is played.</summary>
public static class ClubStanding
{
    public static (int Place, int Clubs) Place(WorldState world, long clubId)
    {
        // A club with no league group, or an empty one, is ranked in a table of itself alone.
        var clubIds = LeagueGroups.OfClub(world, clubId)?.ClubIds is { Count: > 0 } ids ? ids : [clubId];
        var table = LeagueTable.Of(world, clubIds);
        // FindIndex counts from 0 and gives -1 for no row, so places start at 1 and 0 means not in
        // the table.
        return (table.FindIndex(row => row.ClubId == clubId) + 1, table.Count);
    }

    public static bool HasLeague(WorldState world, long clubId) => LeagueFixtures(world, clubId).Any();

    /// <summary>
    /// HasLeague is needed because All is true of an empty sequence; a negative HomeScore marks a
    /// fixture as not yet played.
    /// </summary>
    public static bool SeasonPlayed(WorldState world, long clubId) =>
        HasLeague(world, clubId) && LeagueFixtures(world, clubId).All(f => f.HomeScore >= 0);

    public static bool WonLeague(WorldState world, long clubId) => SeasonPlayed(world, clubId) && Place(world, clubId).Place == 1;

    private static IEnumerable<FixtureRecord> LeagueFixtures(WorldState world, long clubId) =>
        world.Fixtures.Where(f => f.MatchType == DailyQuests.LeagueMatchType && (f.HomeClubId == clubId || f.AwayClubId == clubId));
}

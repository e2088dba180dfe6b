using LocalServer.Match;
using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// The career's first own league win takes the club into its league: the live telling of that match says so in
/// its post-match summary, once, and keeping its result marks the league as entered.
/// </summary>
public static class LeagueEntry
{
    /// <summary>Whether a league match not yet kept is the own club's first win: its post-match then carries "entering_league".</summary>
    public static bool IsFirstWin(WorldState world, FixtureMatch fixture, JObject match)
    {
        if (fixture.MatchType != FixtureMatches.MatchTypeCode(DailyQuests.LeagueMatchType) || fixture.HasResult || Entered(world)) return false;
        var (home, away) = MatchGenerator.FinalScore(match);
        var ownId = world.OwnClubId;
        return ownId != 0 && (((long?)fixture.Home["id"] == ownId && home > away) || ((long?)fixture.Away["id"] == ownId && away > home));
    }

    /// <summary>A kept own league win marks the league as entered.</summary>
    public static void Kept(WorldState world, FixtureRecord fixture)
    {
        if (fixture.MatchType == DailyQuests.LeagueMatchType && IsOwnWin(world, fixture)) world.User.EnteredLeague = true;
    }

    /// <summary>A world from before the flag has entered once it keeps an own league win.</summary>
    private static bool Entered(WorldState world) =>
        world.User.EnteredLeague ?? world.Fixtures.Any(f => f.MatchType == DailyQuests.LeagueMatchType && IsOwnWin(world, f));

    private static bool IsOwnWin(WorldState world, FixtureRecord fixture) =>
        fixture.HomeScore >= 0 && world.OwnClubId != 0
        && ((fixture.HomeClubId == world.OwnClubId && fixture.HomeScore > fixture.AwayScore)
            || (fixture.AwayClubId == world.OwnClubId && fixture.AwayScore > fixture.HomeScore));
}

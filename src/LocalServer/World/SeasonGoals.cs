/*
 * Matches each goal shot's scorer and assister by id against the two clubs' current players and
 * raises their season counters in place, so a second call for the same match counts its goals
 * again.
 */
using LocalServer.Match;
using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>A kept league result's goals and assists, added to the scorers' and assisters' season records.</summary>
public static class SeasonGoals
{
    public static void Kept(WorldState world, FixtureRecord fixture, JObject match)
    {
        if (fixture.MatchType != DailyQuests.LeagueMatchType) return;
        var players = world.Players.Where(p => p.ClubId == fixture.HomeClubId || p.ClubId == fixture.AwayClubId).ToDictionary(p => p.Id);
        foreach (var shot in MatchGenerator.GoalShots(match))
        {
            // A missing id is looked up as 0, and an id found at neither club is skipped.
            if (players.TryGetValue((long?)shot["player"] ?? 0, out var scorer)) scorer.Season.Goals++;
            if (players.TryGetValue((long?)shot["assist"] ?? 0, out var assister)) assister.Season.Assists++;
        }
    }
}

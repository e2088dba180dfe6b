using LocalServer.Match;
using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// The season's evaluation, waiting once the own club's last fixture has been played: its league place and a
/// prize by place. There is no next season offline, so it is claimed once.
/// </summary>
public static class SeasonEvaluation
{
    public const long PrizePerPlaceBelow = 25_000;

    public static bool IsWaiting(FixtureCalendar calendar) =>
        !calendar.World.User.SeasonEvaluationClaimed && calendar.OwnFixtures.Any() && calendar.NextOwn is null;

    /// <summary>Marks it claimed and pays its prize; null when none waits.</summary>
    public static JObject? Claim(FixtureCalendar calendar)
    {
        if (!IsWaiting(calendar) || calendar.World.OwnClub is not { } club) return null;
        var world = calendar.World;
        var (place, clubs, points) = LeaguePlace(world);
        var prize = (clubs - place + 1) * PrizePerPlaceBelow;
        world.User.SeasonEvaluationClaimed = true;
        club.Cash += prize;
        return new JObject
        {
            ["tournament_status"] = new JObject { ["league"] = $"{place} / {clubs}", ["points"] = points },
            ["rewards"] = new JArray(new JObject { ["type"] = "cash", ["amount"] = prize }),
        };
    }

    /// <summary>The own club's place by points (3 a win, 1 a draw), then goal difference, among the league's clubs.</summary>
    private static (int Place, int Clubs, int Points) LeaguePlace(WorldState world)
    {
        var clubIds = world.League?.ClubIds is { Count: > 0 } ids ? ids : [world.OwnClubId];
        var table = clubIds.Select(id =>
        {
            var results = world.Fixtures.Where(f => f.MatchType == DailyQuests.LeagueMatchType && f.HomeScore >= 0 && (f.HomeClubId == id || f.AwayClubId == id))
                .Select(f => f.HomeClubId == id ? (Own: f.HomeScore, Other: f.AwayScore) : (Own: f.AwayScore, Other: f.HomeScore)).ToList();
            var points = results.Sum(r => r.Own > r.Other ? 3 : r.Own == r.Other ? 1 : 0);
            return (Id: id, Points: points, Difference: results.Sum(r => r.Own - r.Other));
        }).OrderByDescending(row => row.Points).ThenByDescending(row => row.Difference).ToList();
        var own = table.FindIndex(row => row.Id == world.OwnClubId);
        return (own + 1, table.Count, table[Math.Max(0, own)].Points);
    }
}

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
        !calendar.World.User.SeasonEvaluationClaimed && calendar.OwnLeagueFixtures.Any() && calendar.NextOwnLeague is null;

    /// <summary>Marks it claimed and pays its prize; null when none waits.</summary>
    public static JObject? Claim(FixtureCalendar calendar)
    {
        if (!IsWaiting(calendar) || calendar.World.OwnClub is not { } club) return null;
        var world = calendar.World;
        var (place, clubs, points) = LeaguePlace(world);
        var prize = (clubs - place + 1) * PrizePerPlaceBelow;
        world.User.SeasonEvaluationClaimed = true;
        Ledger.Book(world, club, LedgerLine.PrizeMoney, prize);
        return new JObject
        {
            ["tournament_status"] = new JObject { ["league"] = $"{place} / {clubs}", ["points"] = points },
            ["rewards"] = new JArray(new JObject { ["type"] = "cash", ["amount"] = prize }),
        };
    }

    /// <summary>The own club's place in its league's table.</summary>
    private static (int Place, int Clubs, int Points) LeaguePlace(WorldState world)
    {
        var clubIds = world.League?.ClubIds is { Count: > 0 } ids ? ids : [world.OwnClubId];
        var table = LeagueTable.Of(world, clubIds);
        var own = table.FindIndex(row => row.ClubId == world.OwnClubId);
        return (own + 1, table.Count, table[Math.Max(0, own)].Points);
    }
}

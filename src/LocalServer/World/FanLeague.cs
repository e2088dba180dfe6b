using System.Globalization;
using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// The weekly fan league of seven game days, ending Sundays at 20:00 (UTC with standard days): the own
/// franchise and nine others drawn from the week, ranked by fan score; the manager's own points from the week's results (win 3, draw 1) beside his
/// franchise's average. Nine points earn a personal chest a week; a top-three week leaves a team chest.
/// </summary>
public static class FanLeague
{
    public const int Rivals = 9;
    public const int PersonalChestPoints = 9;
    public const int WeekDays = 7;

    public static long WeekSeconds(WorldState world) => WeekDays * GameDay.Seconds(world);

    /// <summary>
    /// The end of the week running at <paramref name="now"/>: 20:00 of the next Sunday in game days, which with
    /// standard days is Sunday 20:00 UTC. Game day 0 began on a Thursday.
    /// </summary>
    public static long WeekEnd(WorldState world, long now)
    {
        var day = GameDay.Seconds(world);
        var today = GameDay.Of(world, now);
        var weekday = (int)((today % WeekDays + WeekDays + (int)DayOfWeek.Thursday) % WeekDays);
        var end = (today + ((int)DayOfWeek.Sunday - weekday + WeekDays) % WeekDays) * day + day * 20 / 24;
        return end <= now ? end + WeekSeconds(world) : end;
    }

    /// <summary>The own club's points from its matches played from <paramref name="from"/> until <paramref name="until"/>.</summary>
    public static int PersonalPoints(WorldState world, long from, long until)
    {
        var points = 0;
        foreach (var f in world.Fixtures.Where(f => f.HomeScore >= 0 && f.AwayScore >= 0 && f.MatchTimeUnix >= from && f.MatchTimeUnix < until))
        {
            int own, other;
            if (f.HomeClubId == world.OwnClubId) (own, other) = (f.HomeScore, f.AwayScore);
            else if (f.AwayClubId == world.OwnClubId) (own, other) = (f.AwayScore, f.HomeScore);
            else continue;
            points += own > other ? 3 : own == other ? 1 : 0;
        }
        return points;
    }

    /// <summary>The average points of the franchise's managers in the week ending at <paramref name="weekEnd"/>.</summary>
    public static float FranchisePoints(WorldState world, long franchiseId, long weekEnd) =>
        new Random(unchecked(world.Seed * 17 + (int)(weekEnd / 3600) + (int)franchiseId)).Next(20, 110) / 10f;

    /// <summary>The week's table, best first, each entry with its "rank".</summary>
    public static List<JObject> Standings(WorldState world, long franchiseId, long weekEnd, long now, FranchiseStandings supporters)
    {
        var random = new Random(unchecked(world.Seed * 41 + (int)(weekEnd / 3600)));
        var others = world.Franchises.Where(f => f.Id != franchiseId && supporters.Supporters(f.Id) > 0).OrderBy(_ => random.Next()).Take(Rivals);
        var progress = Math.Clamp(1 - (weekEnd - now) / (double)WeekSeconds(world), 0, 1);
        var rows = world.Franchises.Where(f => f.Id == franchiseId).Concat(others).Select(f =>
        {
            var drawn = new Random(unchecked(world.Seed * 59 + (int)(weekEnd / 3600) + (int)f.Id));
            var won = (int)(drawn.Next(3, 40) * progress);
            var draw = (int)(drawn.Next(1, 15) * progress);
            var score = won * 3 + draw + (f.Id == franchiseId ? PersonalPoints(world, weekEnd - WeekSeconds(world), Math.Min(now, weekEnd)) : 0);
            return (Franchise: f, Won: won, Draw: draw, Score: score);
        }).OrderByDescending(r => r.Score).ThenBy(r => r.Franchise.Id).ToList();
        return rows.Select((r, i) => new JObject
        {
            ["id"] = r.Franchise.Id,
            ["name"] = r.Franchise.Name,
            ["kit"] = WorldJson.Kit(r.Franchise.Kit),
            ["season_goal"] = 3,
            ["won"] = r.Won,
            ["draw"] = r.Draw,
            ["p"] = r.Score.ToString(CultureInfo.InvariantCulture),
            ["fan_score"] = r.Score,
            ["rank"] = i + 1,
            ["reputation"] = supporters.Supporters(r.Franchise.Id),
        }).ToList();
    }

    /// <summary>The own franchise's place in the week's table.</summary>
    public static int OwnRank(WorldState world, long franchiseId, long weekEnd, long now, FranchiseStandings supporters) =>
        Standings(world, franchiseId, weekEnd, now, supporters).FindIndex(r => (long)r["id"]! == franchiseId) + 1;

    public static bool PersonalClaimable(WorldState world, long weekEnd, long now) =>
        (world.Fans?.PersonalClaimedWeekEnd ?? 0) != weekEnd && PersonalPoints(world, weekEnd - WeekSeconds(world), now + 1) >= PersonalChestPoints;

    /// <summary>The team chest's index left by the finished week, or none.</summary>
    public static int? TeamChest(WorldState world, long franchiseId, long weekEnd, FranchiseStandings supporters)
    {
        var last = weekEnd - WeekSeconds(world);
        if ((world.Fans?.TeamClaimedWeekEnd ?? 0) == last) return null;
        var rank = OwnRank(world, franchiseId, last, last, supporters);
        return rank is >= 1 and <= 3 ? 4 - rank : null;
    }
}

using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// The leagues a club can look at: the career's own and the upper tiers' groups, the premier division ("pd", one
/// group) above five super league divisions ("sl"). An upper group is 14 computer-run clubs with squads, made the
/// first time it is asked for and kept, on the own league's calendar.
/// </summary>
public static class LeagueGroups
{
    public const string Normal = "ll";
    public const string SuperLeague = "sl";
    public const string PremierDivision = "pd";

    /// <summary>Groups per super league division, division 1 first.</summary>
    public static readonly int[] SuperLeagueGroups = [2, 4, 8, 16, 40];

    /// <summary>How many groups the division has; 0 for a division the world does not have.</summary>
    public static int GroupsOf(string leagueType, int division) => leagueType switch
    {
        PremierDivision => division == 1 ? 1 : 0,
        SuperLeague => division >= 1 && division <= SuperLeagueGroups.Length ? SuperLeagueGroups[division - 1] : 0,
        _ => 0,
    };

    public static bool IsUpperGroup(string leagueType, int division, int group) => group >= 1 && group <= GroupsOf(leagueType, division);

    /// <summary>The upper divisions as the division picker lists them: the premier division, then super league 1 to 5.</summary>
    public static JArray Divisions()
    {
        var divisions = new JArray(new JObject { ["division"] = 1, ["league_type"] = PremierDivision, ["groups"] = 1 });
        for (var division = 1; division <= SuperLeagueGroups.Length; division++)
            divisions.Add(new JObject { ["division"] = division, ["league_type"] = SuperLeague, ["groups"] = SuperLeagueGroups[division - 1] });
        return divisions;
    }

    /// <summary>The league of that tier, division and group, or null: the own one, or an upper group already made.</summary>
    public static LeagueRecord? Find(WorldState world, string leagueType, int division, int group) =>
        All(world).FirstOrDefault(l => l.LeagueType == leagueType && l.Division == division && l.Group == group);

    /// <summary>The league the club plays in, or null.</summary>
    public static LeagueRecord? OfClub(WorldState world, long clubId) => All(world).FirstOrDefault(l => l.ClubIds.Contains(clubId));

    /// <summary>Makes the upper group unless it is there already; answers whether the world changed.</summary>
    public static bool Ensure(WorldState world, string leagueType, int division, int group, DateTimeOffset now)
    {
        if (!IsUpperGroup(leagueType, division, group) || Find(world, leagueType, division, group) is not null) return false;
        var random = new Random(unchecked(world.Seed * 7919 + (leagueType == PremierDivision ? 0 : 1000) + division * 101 + group));
        var day = world.League?.DaySeconds ?? (long)SeasonCalendar.StandardDay.TotalSeconds;
        var league = new LeagueRecord
        {
            Id = world.AllocateId(),
            Name = $"{leagueType.ToUpperInvariant()}{division} {group}",
            LeagueType = leagueType,
            Division = division,
            Group = group,
            DaySeconds = day,
        };
        var home = WorldGenerator.FranchisesOf(world, world.OwnClub?.Country ?? "");
        for (var i = 0; i < WorldGenerator.LeagueSize; i++)
        {
            var club = WorldGenerator.NewOpponent(world, random, now, home);
            club.LeagueType = leagueType;
            club.Division = division;
            club.Group = group;
            world.Clubs.Add(club);
            league.ClubIds.Add(club.Id);
            WorldGenerator.AddSquad(world, random, club.Id, club.Country);
        }
        world.OtherLeagues.Add(league);
        LineupDefaults.Prepare(world);
        SquadRecords.Prepare(world);
        SeasonCalendar.Schedule(WorldGenerator.ScheduleSeason(world, league), FirstKickOff(world, now), TimeSpan.FromSeconds(day));
        LeaguePurchases.Seed(world, league);
        return true;
    }

    private static IEnumerable<LeagueRecord> All(WorldState world) =>
        world.League is { } own ? world.OtherLeagues.Prepend(own) : world.OtherLeagues;

    /// <summary>The own league's first kick-off, so every group plays its matchdays at the same times.</summary>
    private static DateTimeOffset FirstKickOff(WorldState world, DateTimeOffset now)
    {
        var own = world.League?.ClubIds.ToHashSet() ?? [];
        var first = world.Fixtures.Where(f => f.MatchType == DailyQuests.LeagueMatchType && f.Round == 1 && !f.ReturnLeg && own.Contains(f.HomeClubId))
            .Select(f => (long?)f.MatchTimeUnix).Min();
        return first is { } unix ? DateTimeOffset.FromUnixTimeSeconds(unix) : now + SeasonCalendar.FirstRoundAfterFirstMatch;
    }
}
